namespace Tebrovan.Progression;

/// <summary>One offer of the shop, and what taking it grants.</summary>
public abstract partial class ShopOfferData : DataAsset
{
    /// <summary>Pixels between the points from which the gains of one offer fly.</summary>
    private const float GainSpacing = 150;

    public int m_Order;

    /// <summary>Names the offer's tile and its saved values.</summary>
    public required string m_OfferKey;

    public List<ShopOfferReward> m_Rewards = [];

    /// <param name="_FromUIPos">The point of the screen from which the gains fly.</param>
    /// <param name="_DisplayUI">Off credits the currencies without their animation.</param>
    public virtual void GiveRewards(Vector2 _FromUIPos, TrackingCurrencyPlacement _Placement, bool _DisplayUI)
    {
        var gains = 0;
        foreach (var reward in m_Rewards)
        {
            var amount = reward.DrawAmount();
            if (reward.Currency is { } currency)
            {
                var from = new Vector3(_FromUIPos.X, _FromUIPos.Y + GainSpacing * gains++, 0);
                CurrencyManager.Instance.EarnCurrency(
                    currency,
                    amount,
                    _DisplayUI,
                    false,
                    from,
                    _Placement,
                    m_OfferKey
                );
                continue;
            }

            switch (reward.m_RewardType)
            {
                case RewardType.PILL_SHARD:
                    InvocationManager.Instance.SummonShards(InvocationType.PILL, amount);
                    break;
                case RewardType.EQUIPMENT:
                    GiveEquipment(reward);
                    break;
                case RewardType.SKILL when reward.m_SkillData is { } skill:
                    SkillManager.Instance.UpgradeSkill(skill);
                    break;
                case RewardType.PILL_LEVEL:
                    PillManager.Instance.UpgradePill(reward.m_PillKey, reward.m_Amount, _FromUIPos);
                    gains++;
                    break;
            }
        }
    }

    /// <summary>The two kinds of chest give nothing here: only a chest offer opens them.</summary>
    private static void GiveEquipment(ShopOfferReward reward)
    {
        if (reward.m_EquipmentOffer == EquipmentOffer.SPECIFIC_RARITY_AND_TYPE)
            EquipmentManager.Instance.GiveEquipmentByRarityAndType(reward.m_EquipmentType, reward.m_EquipmentRarity);
        else if (reward.m_EquipmentOffer == EquipmentOffer.SPECIFIC_RARITY)
            EquipmentManager.Instance.GiveEquipmentByRarity(
                reward.m_EquipmentRarity,
                false,
                EquipmentOffer.REGULAR_OFFER
            );
    }
}
