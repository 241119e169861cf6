namespace Tebrovan.Foundation;

/// <summary>What the other currencies cost in hard currency.</summary>
public sealed partial class CurrencyManager
{
    /// <summary>The price of a deal is rounded up to a multiple of this.</summary>
    public float m_HCDealRoundValue = 1;

    public float m_SCValueForOneHC = 1;
    public float m_MitosisKeyValueForOneHC = 1;
    public float m_BossRushKeyValueForOneHC = 1;
    public float m_CrowdKeyValueForOneHC = 1;
    public float m_EquipmentPartValueForOneHC = 1;
    public float m_RaidTicketValueForOneHC = 1;

    /// <returns>False for a currency that hard currency does not buy.</returns>
    public bool FindHCConversionDeal(GameCurrencyType _AskedCurrencyType, int _AskedCurrencyAmount, out int _HCAmount)
    {
        var rate = ValueForOneHC(_AskedCurrencyType);
        _HCAmount = rate is { } value
            ? Scalar.Ceiling(_AskedCurrencyAmount / value / m_HCDealRoundValue) * Scalar.Round(m_HCDealRoundValue)
            : 0;
        return rate.HasValue;
    }

    private float? ValueForOneHC(GameCurrencyType type) =>
        type switch
        {
            GameCurrencyType.SC => m_SCValueForOneHC,
            GameCurrencyType.MITOSIS_KEY => m_MitosisKeyValueForOneHC,
            GameCurrencyType.BOSS_RUSH_KEY => m_BossRushKeyValueForOneHC,
            GameCurrencyType.EQUIPMENT_PART => m_EquipmentPartValueForOneHC,
            GameCurrencyType.CROWD_KEY => m_CrowdKeyValueForOneHC,
            _ => null,
        };
}
