namespace RemoteClasses;

/// <summary>Whether the pills that a purchase unlocks are in the game.</summary>
public sealed class NewPillIAP : RemoteSwitch<NewPillIAP>
{
    public bool enableSystem = true;
}
