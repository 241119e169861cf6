namespace Tebrovan.Ui;

/// <summary>What the colour of a button, ribbon or tag says.</summary>
public enum Tone
{
    /// <summary>Confirms.</summary>
    Go,

    /// <summary>Spends.</summary>
    Gold,

    /// <summary>A video or a ticket.</summary>
    Sky,

    /// <summary>Cannot be used now.</summary>
    Off,

    /// <summary>Wants attention, or closes.</summary>
    Alert,

    /// <summary>Leads somewhere, and says no more.</summary>
    Raised,
    Gem,
    Teal,
}

/// <summary>The fills that a panel comes in.</summary>
public enum Surface
{
    Panel,
    Raised,
    Night,
    Paper,
}
