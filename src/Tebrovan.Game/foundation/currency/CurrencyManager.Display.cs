/*
 * Supplies the visible side of the currencies: icons, the colour of a price out of reach, the HC
 * and SC counters, and the amounts that fly over the bonus overlay. Earning by type stores the new
 * balance first, then starts the animation if one is wanted, then refreshes the counter. Nothing
 * here changes a balance, so an absent view costs the player only the effect.
 */
namespace Tebrovan.Foundation;

/// <summary>How currencies are shown: their icons, the top bar's counters and the amounts that fly to them.</summary>
public sealed partial class CurrencyManager
{
    public Template<CurrencyLine> m_CurrencyLinePrefab = Template.Of<CurrencyLine>();

    /// <summary>Where earnings fly to, as shares of the screen's width and height.</summary>
    public Vector2 m_RewardUITarget;

    public Color m_NotEnoughColor;
    public Sprite? m_HCRewardIcon;
    public Sprite? m_SCRewardIcon;
    public Sprite? m_MitosisKeyRewardIcon;
    public Sprite? m_BossRushKeyRewardIcon;
    public Sprite? m_CrowdKeyRewardIcon;
    public Sprite? m_EquipmentPartRewardIcon;
    public Sprite? m_SkillChoiceIcon;
    public Sprite? m_RaidTicketRewardIcon;
    public Sprite? m_LeaguePointRewardIcon;
    public Sprite? m_VideoTicketIcon;
    public Template<Component>? m_ShardUIPrefab;
    public Vector2 m_ShardUITarget;

    /// <summary>
    /// Gives null for a type outside the list, and for a listed one whose sprite is not set.
    /// </summary>
    public Sprite? GetCurrencyIcon(GameCurrencyType _Type) =>
        _Type switch
        {
            GameCurrencyType.SC => m_SCRewardIcon,
            GameCurrencyType.HC => m_HCRewardIcon,
            GameCurrencyType.MITOSIS_KEY => m_MitosisKeyRewardIcon,
            GameCurrencyType.BOSS_RUSH_KEY => m_BossRushKeyRewardIcon,
            GameCurrencyType.EQUIPMENT_PART => m_EquipmentPartRewardIcon,
            GameCurrencyType.SKILL_CHOICE => m_SkillChoiceIcon,
            GameCurrencyType.CROWD_KEY => m_CrowdKeyRewardIcon,
            GameCurrencyType.RAID_TICKET => m_RaidTicketRewardIcon,
            GameCurrencyType.LEAGUE_POINT => m_LeaguePointRewardIcon,
            GameCurrencyType.VIDEO_TICKET => m_VideoTicketIcon,
            _ => null,
        };

    public string GetNotEnoughHexaColor() => m_NotEnoughColor.ToHex();

    /// <summary>The text of a price, in the warning colour when the player cannot pay it.</summary>
    public string MarkPrice(string text, bool isAffordable) =>
        isAffordable ? text : $"<color={GetNotEnoughHexaColor()}>{text}</color>";

    public void PlayEarnAnim(int _Amount, Sprite? _Sprite, bool _FromWorldSpace, Vector3 _FromPos) =>
        PlayEarnAnim(_Amount, _Sprite, _FromWorldSpace, _FromPos, new Vector3(m_RewardUITarget, 0));

    public void PlayEarnAnim(int _Amount, Sprite? _Sprite, bool _FromWorldSpace, Vector3 _FromPos, Vector3 _ToPos)
    {
        // Leaves before a line is built, so that none is made without a visible overlay to carry
        // it. EarnCurrency has already stored the amount by then.
        if (BonusFeedbacksView.InstanceOrNull is not { } overlay || !overlay.IsVisible())
            return;

        var line = m_CurrencyLinePrefab.Build();
        line.SetIcon(_Sprite);
        line.SetCount(_Amount);
        overlay.PlayBonusAnim(line.Element, _FromWorldSpace, _FromPos, _ToPos.AsVector2());
    }

    /// <summary>
    /// Reads the balance back from the save, so it must run after the change is stored. Types other
    /// than HC and SC are ignored, as is the call when no CurrencyView exists.
    /// </summary>
    private void RefreshCounter(GameCurrencyType type)
    {
        if (type == GameCurrencyType.HC)
            CurrencyView.InstanceOrNull?.SetHC(GetCurrency(type));
        else if (type == GameCurrencyType.SC)
            CurrencyView.InstanceOrNull?.SetSC(GetCurrency(type));
    }
}
