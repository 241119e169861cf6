/*
 * Connects both kinds of bonus to the game's phases, currency and purchases. Wake loads the
 * bonuses and the purchased features and subscribes to the events, Start handles unlocks and draws
 * everything once, and Update runs the timers while a battle is on. The three feature flags are
 * copies of saved values, kept current by OnIAPFeatureUnlocked, and the other halves of the class
 * read them to decide on prices, timers and views.
 */
namespace Tebrovan.LiveOps;

/// <summary>Runs the speed bonus and the incremental bonuses, whose timers count only the real time of battles.</summary>
public sealed partial class TimedBonusManager : SingletonMB<TimedBonusManager>
{
    private const string c_OfferShownLog = "OnRewardedVideoButtonShown off RVButton  Display ....";

    private bool m_IsPlaying;
    private bool m_SkipFrame;
    private bool m_HasFreeRVFeature;
    private bool m_HasPermaSpeedFeature;
    private bool m_HasPermaBoostFeature;

    private static SaveManager Save => SaveManager.Instance;

    protected override void Wake()
    {
        // Both loads must precede KeepPermanentBonusesActive, which works on the loaded copies.
        LoadSpeedBonus();
        LoadIncrementalBonuses();
        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;

        // The flags are read before the two calls below, which depend on them.
        m_HasFreeRVFeature = Save.IsIAPFeatureUnlocked(Constants.c_FreeRVFeature);
        m_HasPermaSpeedFeature = Save.IsIAPFeatureUnlocked(Constants.c_PermaSpeedFeature);
        m_HasPermaBoostFeature = Save.IsIAPFeatureUnlocked(Constants.c_PermaBoostFeature);
        KeepPermanentBonusesActive();
        RefreshShopOffer();

        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;
        ShopManager.Instance.onIAPInitialized += RefreshShopOffer;
        ShopManager.Instance.onIAPFeatureUnlocked += OnIAPFeatureUnlocked;
        TimedBonusPopup.onShow += OnPopupShown;
    }

    protected override void Start()
    {
        StartSpeedBonus();
        StartIncrementalBonuses();
        Refresh();
    }

    protected override void Update()
    {
        // The mark is used up by the next frame, whether or not a battle is on.
        if (m_SkipFrame)
        {
            m_SkipFrame = false;
        }
        else if (m_IsPlaying)
        {
            RunSpeedTimer();
            RunIncrementalTimers();
        }
    }

    // The first frame back is as long as the absence, which must not count.
    protected override void OnAppFocus(bool focused) => m_SkipFrame |= focused;

    /// <summary>
    /// The mark is only added here, so a pause that follows a return within the same frame does not
    /// clear it.
    /// </summary>
    protected override void OnAppPause(bool paused) => m_SkipFrame |= !paused;

    protected override void OnDestroySpecific()
    {
        // These publishers can outlive the manager and would go on calling it after its end.
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
        TimedBonusPopup.onShow -= OnPopupShown;
        CurrencyManager.Instance.onCurrencyChanged -= OnCurrencyChanged;
        ShopManager.Instance.onIAPInitialized -= RefreshShopOffer;
        ShopManager.Instance.onIAPFeatureUnlocked -= OnIAPFeatureUnlocked;
    }

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase) => m_IsPlaying = newPhase == GamePhase.GAME;

    private void OnCurrencyChanged(GameCurrencyType currency)
    {
        // The number of tickets decides whether the buttons offer a ticket or a video, and appears
        // in their text.
        if (currency == GameCurrencyType.VIDEO_TICKET)
            Refresh();
    }

    private void OnIAPFeatureUnlocked(string feature)
    {
        switch (feature)
        {
            case Constants.c_FreeRVFeature:
                m_HasFreeRVFeature = true;
                break;
            case Constants.c_PermaSpeedFeature:
                m_HasPermaSpeedFeature = true;
                break;
            case Constants.c_PermaBoostFeature:
                m_HasPermaBoostFeature = true;
                // The flag has to be set by now, since RefreshShopOffer hides the offer because of
                // it.
                RaiseToTopLevels();
                RefreshShopOffer();
                break;
            default:
                // Any other feature does not concern the bonuses and causes neither a save nor a
                // redraw.
                return;
        }

        KeepPermanentBonusesActive();
        // Activate forces a save of its own, but bonuses that were already active skip it, and
        // their raised levels would then stay unsaved.
        Save.ForceSave();
        Refresh();
    }

    private void KeepPermanentBonusesActive()
    {
        // A bonus that is active already is left alone, so its timer is not refilled and no save
        // is forced at each start. One activation is enough, because permanent bonuses do not
        // count down.
        if (IsSpeedPermanent && !m_SpeedTimedBonus.IsActive())
            m_SpeedTimedBonus.Activate();
        foreach (var bonus in m_IncrementalTimedBonuses.Where(bonus => m_HasPermaBoostFeature && !bonus.IsActive()))
            bonus.Activate();
    }

    private void Refresh()
    {
        RefreshSpeedBonus();
        RefreshTimedBonuses();
    }
}
