namespace Tebrovan.Progression;

/// <summary>Whose shards a summon brings.</summary>
public enum InvocationType
{
    PILL,
    ACCESSORY,
}

/// <summary>The size of a summon.</summary>
public enum InvocationOffer
{
    SMALL,
    BIG,

    /// <summary>A free summon, whose giver names the amount.</summary>
    OTHER,
}
