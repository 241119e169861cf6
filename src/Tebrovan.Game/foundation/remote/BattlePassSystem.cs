namespace RemoteClasses;

/// <summary>Whether the battle pass runs, with its button and its quests.</summary>
public sealed class BattlePassSystem : RemoteSwitch<BattlePassSystem>
{
    public bool enableSystem;
}
