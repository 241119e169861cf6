namespace Tebrovan.Battle;

/// <summary>A number that a card hands to its effect and shows in its description.</summary>
public abstract record CardValue
{
    public float m_Value;

    /// <summary>Shows a factor as the change that it makes: 1.25 as 25%.</summary>
    public bool m_FormatToPercent;
    public bool m_FormatDisplaySign;
    public int m_FormatDigitCount;

    /// <summary>What stands for it, in braces, in the description.</summary>
    public abstract string Placeholder { get; }
}

/// <summary>A value that is passed on by its place in the card's list.</summary>
public abstract record CardParameter : CardValue
{
    public string m_ParameterKey = "";

    public override string Placeholder => m_ParameterKey;
}
