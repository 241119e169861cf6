namespace RemoteClasses;

/// <summary>Whether the longer battles replace those of 15 waves.</summary>
public sealed class BattleLength : RemoteSwitch<BattleLength>
{
    public bool enableLongerBattles;

    /// <summary>0 for 25 waves, 1 for 35.</summary>
    public int variantIndex;
}
