namespace Tebrovan.Foundation;

/// <summary>One kind of pill: how it is unlocked, what stands on the base, and how it grows with its level.</summary>
public sealed class PillData : ShardableData
{
    public bool m_UnlockedAtStart;
    public int m_Order;
    public string m_PillDescLocaId = "";
    public string m_PillTrackingKey = "";
    public Template<Pill> m_PillPrefab = null!;
    public PillUnlockCondition m_UnlockCondition;

    /// <summary>The index of the battle from which a <see cref="PillUnlockCondition.BATTLE"/> pill is unlocked.</summary>
    public int m_UnlockValue;

    /// <summary>The shop offer that unlocks an <see cref="PillUnlockCondition.IAP"/> pill.</summary>
    public string m_IAPOfferKey = "";

    public List<PillStatData> m_Stats = [];
    public List<PillUnlockData> m_Unlocks = [];
    public Color m_Color = Color.White;

    /// <summary>The timed offer that goes with the pill; empty for none.</summary>
    public string m_PremiumIAPOfferKey = "";

    public enum PillUnlockCondition
    {
        BATTLE,
        IAP,
    }

    public override bool IsElligible() => IsUnlocked();

    public override bool IsUnlocked() => m_UnlockedAtStart || SaveManager.Instance.IsShardableUnlocked(m_Key);

    public override void Unlock() => SaveManager.Instance.UnlockShardable(m_Key);

    public string GetDesc() => LocaManager.Instance.GetText(m_PillDescLocaId);
}
