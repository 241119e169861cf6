namespace Tebrovan.LiveOps;

/// <summary>What a day's gift can be.</summary>
public enum DailyRewardType
{
    SC,
    HC,
    MITOSIS_KEY,
    BOSS_RUSH_KEY,
    PILL_SHARDS,
    EQUIPMENT_PARTS,
    EQUIPMENT,
}
