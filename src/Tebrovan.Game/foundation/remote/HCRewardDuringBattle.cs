namespace RemoteClasses;

/// <summary>Whether the newest battle's hard currency is paid by wave milestones rather than for the win.</summary>
public sealed class HCRewardDuringBattle : RemoteSwitch<HCRewardDuringBattle>
{
    public bool enableSystem;
}
