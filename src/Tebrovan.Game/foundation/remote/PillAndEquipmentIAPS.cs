namespace RemoteClasses;

/// <summary>Whether the paid offers for pills, accessories and progress run.</summary>
public sealed class PillAndEquipmentIAPS : RemoteSwitch<PillAndEquipmentIAPS>
{
    public bool enableSystem;
}
