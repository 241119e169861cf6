namespace Tebrovan.Progression;

public abstract partial class ShopOfferData
{
    public enum RewardType
    {
        EQUIPMENT_PART,
        PILL_SHARD,
        HC,
        SC,
        MITOSIS_KEY,
        BOSS_RUSH_KEY,
        EQUIPMENT,
        SKILL_CHOICE,
        SKILL,
        PILL_LEVEL,
        VIDEO_TICKET,
    }

    /// <summary>How the item of an equipment reward is chosen.</summary>
    public enum EquipmentOffer
    {
        REGULAR_OFFER,
        ELITE_OFFER,
        SPECIFIC_RARITY,
        SPECIFIC_RARITY_AND_TYPE,
    }

    /// <summary>One thing that an offer grants.</summary>
    public sealed class ShopOfferReward
    {
        public required RewardType m_RewardType;
        public EquipmentOffer m_EquipmentOffer;
        public EquipmentType m_EquipmentType;
        public EquipmentRarity m_EquipmentRarity;
        public SkillData? m_SkillData;
        public string m_PillKey = "";
        public bool m_HasAmountRange;
        public int m_Amount;

        /// <summary>Its end is never drawn.</summary>
        public IntRange m_AmountRange;

        /// <summary>None for a reward that is no currency.</summary>
        public GameCurrencyType? Currency =>
            m_RewardType switch
            {
                RewardType.EQUIPMENT_PART => GameCurrencyType.EQUIPMENT_PART,
                RewardType.HC => GameCurrencyType.HC,
                RewardType.SC => GameCurrencyType.SC,
                RewardType.MITOSIS_KEY => GameCurrencyType.MITOSIS_KEY,
                RewardType.BOSS_RUSH_KEY => GameCurrencyType.BOSS_RUSH_KEY,
                RewardType.SKILL_CHOICE => GameCurrencyType.SKILL_CHOICE,
                RewardType.VIDEO_TICKET => GameCurrencyType.VIDEO_TICKET,
                _ => null,
            };

        public string GetRewardStr() => m_HasAmountRange ? $"{m_AmountRange.x}-{m_AmountRange.y}" : $"{m_Amount}";

        public int DrawAmount() => m_HasAmountRange ? Chance.Play.Range(m_AmountRange.x, m_AmountRange.y) : m_Amount;
    }

    /// <summary>One line of an offer's tile. It is authored apart from what the offer grants.</summary>
    public sealed class RewardVisual
    {
        public string? m_RewardLocaId;
        public string m_RewardAmount = "";
        public Sprite? m_RewardIcon;

        public string GetRewardTitle() =>
            string.IsNullOrEmpty(m_RewardLocaId) ? "" : LocaManager.Instance.GetText(m_RewardLocaId);

        /// <summary>The title of a gift of pill levels, which holds their number.</summary>
        public string GetLevelTitle() => GetRewardTitle().Replace("{LevelCount}", m_RewardAmount);
    }
}
