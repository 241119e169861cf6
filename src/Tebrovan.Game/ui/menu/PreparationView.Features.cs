/*
 * Connects the features to their widgets in the menu: managers push state in through the setters,
 * and taps go out through the On...Button handlers. The setters write straight to elements that
 * the constructor built and keep no copy of the state. The exception is the timed offers, whose
 * buttons are created and destroyed at run time and tracked by type in m_TimedOfferUIs. The
 * handlers, apart from the profile's, go through AfterTapSound.
 */
namespace Tebrovan.Ui;

/// <summary>The profile, the side buttons and the timed offers.</summary>
public sealed partial class PreparationView
{
    private readonly Image m_AvatarImage;
    private readonly Image m_FrameImage;
    private readonly Label m_PseudoText;

    private readonly Button m_DailyRewardButton;
    private readonly Element m_DailyRewardNotif;
    private readonly Button m_DailyQuestButton;
    private readonly Element m_DailyQuestNotif;
    private readonly Button m_BattlePassButton;
    private readonly Element m_BattlePassNotif;
    private readonly Button m_SpecialBattleButton;
    private readonly Element m_SpecialBattleNotif;
    private readonly Button m_LeagueButton;
    private readonly TimedBonusButton m_TimedBonusButton;
    /// <summary>
    /// The NoAds button itself, held as a plain Element because only its visibility is changed.
    /// </summary>
    private readonly Element m_NoAdsButtonContainer;

    private readonly Element m_TimedOfferContainer;
    /// <summary>
    /// Holds an entry for a type just as long as its button exists: RegisterTimedOffer adds it, and
    /// UnregisterTimedOffer removes it and destroys the button.
    /// </summary>
    private readonly Dictionary<ShopManager.TimedOfferType, TimedOfferUI> m_TimedOfferUIs = [];

    public void SetPseudo(string pseudo) => m_PseudoText.Text = pseudo;

    public void SetProfileAvatar(Sprite? avatar) => m_AvatarImage.Sprite = avatar;

    public void SetProfileFrame(Sprite? frame) => m_FrameImage.Sprite = frame;

    public void EnableDailyRewardButton(bool enabled) => m_DailyRewardButton.SetActive(enabled);

    public void EnableDailyQuestButton(bool enabled) => m_DailyQuestButton.SetActive(enabled);

    public void EnableBattlePassButton(bool enabled) => m_BattlePassButton.SetActive(enabled);

    public void EnableSpecialBattleButton(bool enabled) => m_SpecialBattleButton.SetActive(enabled);

    public void EnableLeagueButton(bool enabled) => m_LeagueButton.SetActive(enabled);

    public void EnableTimedBonusButton(bool enabled) => m_TimedBonusButton.Node.SetActive(enabled);

    public void EnableNoAdsButton(bool enabled)
    {
        // The text says in Chinese whether the button is to be shown. It is logged on each call,
        // even if the state stays the same.
        Log.Warning($"是否显示异常广告按钮：{enabled}");
        m_NoAdsButtonContainer.SetActive(enabled);
    }

    /// <summary>
    /// The dot is a child of its button, so switching it on has no visible effect while the button
    /// is hidden.
    /// </summary>
    public void EnableDailyRewardNotif(bool enabled) => m_DailyRewardNotif.SetActive(enabled);

    public void EnableDailyQuestNotif(bool enabled) => m_DailyQuestNotif.SetActive(enabled);

    public void EnableBattlePassNotif(bool enabled) => m_BattlePassNotif.SetActive(enabled);

    public void EnableSpecialBattleNotif(bool enabled) => m_SpecialBattleNotif.SetActive(enabled);

    public void SetTimedBonusIcon(int index, Sprite icon) => m_TimedBonusButton.SetSpotIcon(index, icon);

    public void SetTimedBonusActive(int index, bool active) => m_TimedBonusButton.SetSpotActive(index, active);

    public void RegisterTimedOffer(ShopManager.TimedOfferType type, Sprite? icon, string timer)
    {
        // Registering a type again replaces its button. Without this call the assignment below
        // would drop the reference to the old button and leave it in the row.
        UnregisterTimedOffer(type);
        var button = m_TimedOfferUIs[type] = Template.Of<TimedOfferUI>().SpawnUnder(m_TimedOfferContainer);
        button.Init(type, icon);
        button.SetTimer(timer);
    }

    /// <summary>
    /// A type without a button is ignored, so a late timer update after the offer has gone does no
    /// harm.
    /// </summary>
    public void SetTimedOfferTimer(ShopManager.TimedOfferType type, string timer) =>
        m_TimedOfferUIs.GetValueOrDefault(type)?.SetTimer(timer);

    public void UnregisterTimedOffer(ShopManager.TimedOfferType type)
    {
        // An unknown type is no error, which is why RegisterTimedOffer can call this without
        // checking first.
        if (m_TimedOfferUIs.Remove(type, out var button))
            button.Node.Destroy();
    }

    /// <summary>
    /// Goes straight to ProfileManager, without asking for the tap sound here.
    /// </summary>
    public void OnProfileButton() => ProfileManager.Instance.OnProfileButton();

    /// <summary>
    /// Instance is read when the delegate is made, before the sound plays, so the popup has to
    /// exist by the time of the tap.
    /// </summary>
    public void OnDailyRewardButton() => AfterTapSound(DailyRewardPopup.Instance.Show);

    public void OnDailyQuestButton() => AfterTapSound(DailyQuestManager.Instance.OnDailyQuestButton);

    public void OnBattlePassButton() => AfterTapSound(BattlePassManager.Instance.OnBattlePassButton);

    public void OnSpecialBattleButton() => AfterTapSound(SpecialBattleManager.Instance.OnSpecialBattleButton);

    public void OnLeagueButton() => AfterTapSound(LeagueManager.Instance.OnLeagueButton);

    public void OnTimedBonusButton() => AfterTapSound(TimedBonusPopup.Instance.Show);

    public void OnNoAdsButton() => AfterTapSound(NoAdsPackPopup.Instance.Show);

    public void OnSettingsButton() => AfterTapSound(SettingsPopup.Instance.Show);
}
