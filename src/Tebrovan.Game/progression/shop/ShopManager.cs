/*
 * Drives the shop's life cycle and holds the helpers that its other parts share. Wake initialises
 * the remote settings, reads the saved state, unlocks the shop if the battle is reached, and
 * subscribes to events. Start relies on that state to set the menu button, then runs Init before
 * InitIAPs, so that paid offers begin hidden and are shown only if allowed. Update then keeps the
 * timed offers counting, and OnDestroySpecific undoes each subscription.
 */
using RemoteClasses;

namespace Tebrovan.Progression;

/// <summary>Runs the shop: its unlock, the daily offers, the paid offers and the features that they switch on.</summary>
public sealed partial class ShopManager : SingletonMB<ShopManager>
{
    private const string SCOffersFolder = "Shop/IAPSCOffers";
    private const string HCOffersFolder = "Shop/IAPHCOffers";

    public int m_UnlockBattleIndex;

    private PanelUI_Shop m_Panel = null!;
    private bool m_JustUnlocked;
    private bool m_Initialized;

    private delegate void RewardLineSetter(int index, string title, string amount, Sprite? icon);

    public bool m_Unlocked { get; private set; }

    private static SaveManager Save => SaveManager.Instance;

    private static PreparationView Menu => PreparationView.Instance;

    protected override void Wake()
    {
        // These come before any GetConfig call of this class, such as the one behind
        // SellsVideoTickets.
        NewPillIAP.Init();
        PillAndEquipmentIAPS.Init();
        RVTickets.Init();

        m_Panel = Menu.m_ShopPanel;
        m_IsRVAvailable = AdManager.Instance.IsRVAvailable();
        m_HasFreeRVFeature = Save.IsIAPFeatureUnlocked(Constants.c_FreeRVFeature);
        m_Unlocked = Save.IsShopUnlocked();
        if (!m_Unlocked && Save.GetBattle() >= m_UnlockBattleIndex)
            Unlock();

        AdManager.Instance.onRVAvailable += OnRVAvailable;
        AdManager.Instance.onRVAsked += OnRVAsked;
        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;
        Menu.onPanelChanged += OnPanelChanged;
        TimedOfferPackPopup.onHide += OnTimedOfferPopupClosed;
    }

    protected override void Start()
    {
        // The label is one above the index: an m_UnlockBattleIndex of 4 reads as battle 5.
        if (m_Unlocked)
            Menu.UnlockShopButton();
        else
            Menu.LockShopButton(LocaManager.Format("General_BattleNumber", ("Number", m_UnlockBattleIndex + 1)));

        Init();
        InitIAPs();
    }

    protected override void Update()
    {
        // Waits for InitIAPs, which restores the saved timed offers.
        if (m_IAPInitialized)
            RefreshTimedOffers();
    }

    protected override void OnDestroySpecific()
    {
        AdManager.Instance.onRVAvailable -= OnRVAvailable;
        AdManager.Instance.onRVAsked -= OnRVAsked;
        CurrencyManager.Instance.onCurrencyChanged -= OnCurrencyChanged;
        Menu.onPanelChanged -= OnPanelChanged;
        TimedOfferPackPopup.onHide -= OnTimedOfferPopupClosed;
    }

    /// <summary>
    /// Sorts by m_Order, and offers with equal values keep the order in which they were loaded.
    /// </summary>
    private static List<T> LoadOffers<T>(string folder)
        where T : ShopOfferData => [.. Assets.LoadAll<T>(folder).OrderBy(offer => offer.m_Order)];

    private static void ShowRewards(List<ShopOfferData.RewardVisual> visuals, RewardLineSetter setLine)
    {
        foreach (var (index, visual) in visuals.Index())
            setLine(index, visual.GetRewardTitle(), visual.m_RewardAmount, visual.m_RewardIcon);
    }

    private void Unlock()
    {
        // m_JustUnlocked lets CheckStarterPackPopup pass without a losing streak; only the unlock
        // itself is saved.
        m_Unlocked = m_JustUnlocked = true;

        // The daily recommendation waits its whole delay from here.
        NoteShowing(Constants.c_DailyRecoPopupName);
        Save.UnlockShop();
        Save.ForceSave();
    }

    private void Init()
    {
        m_Initialized = true;
        InitDailyOffers();
        HidePaidOffers();
    }
}
