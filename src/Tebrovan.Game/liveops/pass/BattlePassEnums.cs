namespace Tebrovan.LiveOps;

/// <summary>Who may claim a quest or a reward; the value is also the index of a reward track.</summary>
public enum BattlePassClass
{
    NORMAL,
    PREMIUM,
    VIP,
}

/// <summary>The two tabs of the pass.</summary>
public enum BattlePassPanel
{
    QUEST,
    REWARD,
}

/// <summary>Where the player stands with one reward.</summary>
public enum BattlePassRewardStatus
{
    LOCKED,
    CLAIMABLE,
    CLAIMED,
}

/// <summary>What a level of the pass can give.</summary>
public enum BattlePassReward
{
    SOFT_CURRENCY,
    HARD_CURRENCY,
    MITOSIS_KEY,
    BOSS_RUSH_KEY,
    SPECIAL_BATTLE_3_KEY,
    PILL_SHARDS,
    EQUIPMENT_PARTS,
    NORMAL_EQUIPMENT_CHEST,
    ELITE_EQUIPMENT_CHEST,

    // In the order of EquipmentRarity.
    EQUIPMENT_NORMAL,
    EQUIPMENT_COMMON,
    EQUIPMENT_UNCOMMON,
    EQUIPMENT_RARE,
    EQUIPMENT_EPIC,
}
