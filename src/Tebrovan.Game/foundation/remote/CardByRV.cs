namespace RemoteClasses;

/// <summary>Whether one card of a choice may cost a video, in place of the offer to take all.</summary>
public sealed class CardByRV : RemoteSwitch<CardByRV>
{
    public bool enableSystem;
}
