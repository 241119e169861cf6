namespace Tebrovan.Battle;

/// <summary>How a card's entry changes a stat, or a card modifier changes an entry.</summary>
public enum ModifierType
{
    OFFSET,
    MULTIPLIER,

    /// <summary>Has no effect on either.</summary>
    OVERRIDE,
}
