namespace Tebrovan.Foundation;

/// <summary>Where a pill wears an accessory.</summary>
public enum AccessoryType
{
    WEAPON,
    SHIELD,
    HELMET,
    BELT,
}

/// <summary>An accessory of one pill, which gives it a stat and bonuses by the accessory's own level.</summary>
public sealed class AccessoryData : ShardableData
{
    public int m_Order;
    public string m_PillKey = "";
    public AccessoryType m_Type;
    public PillStatData m_Stat = null!;
    public List<PillUnlockData> m_Unlocks = [];

    public PillData? GetPillData() => PillManager.Instance.GetPillData(m_PillKey);

    public override bool IsElligible() => GetPillData()?.IsElligible() == true;

    public override bool IsUnlocked() => GetPillData()?.IsUnlocked() == true && (GetLevel() > 0 || GetShardCount() > 0);

    /// <summary>Does nothing: an accessory is unlocked by its first shard.</summary>
    public override void Unlock() { }
}
