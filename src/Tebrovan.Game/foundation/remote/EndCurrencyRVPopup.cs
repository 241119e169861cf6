namespace RemoteClasses;

/// <summary>Whether, and when, a video for currency is offered after a battle.</summary>
public sealed class EndCurrencyRVPopup : RemoteSwitch<EndCurrencyRVPopup>
{
    public bool enableSystem = true;

    /// <summary>0 after a win, 1 after a loss, 2 after every third battle.</summary>
    public int variant = 1;
}
