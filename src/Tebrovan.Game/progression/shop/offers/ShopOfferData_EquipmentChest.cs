namespace Tebrovan.Progression;

/// <summary>A chest of the legacy equipment, which is sure to hold a rarity after a number of chests without it.</summary>
public sealed class ShopOfferData_EquipmentChest : ShopOfferData
{
    public List<OfferPrice> m_Prices = [];

    /// <summary>Hexadecimal, without the "#".</summary>
    public string m_GuaranteeEquipmentColor = "FFFFFF";

    /// <inheritdoc cref="m_GuaranteeEquipmentColor"/>
    public string m_GuaranteeCountColor = "FFFFFF";

    public string m_GuaranteeEquipmentLocaId = "";
    public string m_GuaranteeLocaId = "";
    public int m_MaxGuaranteeCount;
    public EquipmentRarity m_GuaranteedRarity;

    /// <summary>The chests opened in a row without the guaranteed rarity.</summary>
    public int GetGuaranteeCount() => SaveManager.Instance.GetEquipmentOfferGuaranteeCount(m_OfferKey);

    public void SetGuaranteeCount(int _Count)
    {
        SaveManager.Instance.SetEquipmentOfferGuaranteeCount(m_OfferKey, _Count);
        SaveManager.Instance.ForceSave();
    }

    public string GetGuaranteeText() =>
        LocaManager.Format(
            m_GuaranteeLocaId,
            (
                "Equipment",
                $"<color=#{m_GuaranteeEquipmentColor}>{LocaManager.Instance.GetText(m_GuaranteeEquipmentLocaId)}</color>"
            ),
            ("Value", $"<color=#{m_GuaranteeCountColor}>{m_MaxGuaranteeCount - GetGuaranteeCount()}</color>")
        );

    public override void GiveRewards(Vector2 _FromUIPos, TrackingCurrencyPlacement _Placement, bool _DisplayUI)
    {
        base.GiveRewards(_FromUIPos, _Placement, _DisplayUI);

        var misses = GetGuaranteeCount();
        var isForced = misses >= m_MaxGuaranteeCount - 1;
        foreach (var reward in m_Rewards.Where(reward => reward.m_RewardType == RewardType.EQUIPMENT))
        {
            var chest =
                reward.m_EquipmentOffer == EquipmentOffer.ELITE_OFFER
                    ? EquipmentChestOffer.ELITE
                    : EquipmentChestOffer.REGULAR;
            var item = EquipmentManager.Instance.GiveChestOffer(
                chest,
                _FromUIPos,
                isForced,
                m_GuaranteedRarity,
                _DisplayUI
            );
            SetGuaranteeCount(isForced || item.m_EquipmentRarity == m_GuaranteedRarity ? 0 : misses + 1);
        }
    }

    /// <summary>One way to pay for the chest.</summary>
    public sealed class OfferPrice
    {
        public GameCurrencyType m_Currency;
        public int m_Amount;

        /// <summary>"%c" stands for the price, and "%v" for the player's balance.</summary>
        public string m_AmountFormatStr = "%c";

        public string GetFormatedAmount() =>
            m_AmountFormatStr
                .Replace("%c", $"{m_Amount}")
                .Replace("%v", $"{CurrencyManager.Instance.GetCurrency(m_Currency)}");
    }
}
