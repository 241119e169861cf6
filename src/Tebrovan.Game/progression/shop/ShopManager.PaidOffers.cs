/*
 * Loads the paid offers once, in InitIAPs, and keeps the state that decides which of them can be
 * taken. The lists hold what exists, while m_OffersOnSale holds what a screen presents;
 * FindOfferOnSale demands both. HidePaidOffers runs first from Init and turns the related buttons
 * and sections off, and InitIAPs turns them on again only when the publisher's setting allows it.
 * Present and PopupOf connect an offer to the displays that show it.
 */
using Nomvara.Analytics;
using RemoteClasses;
using static Tebrovan.Ui.PanelUI_Shop;

namespace Tebrovan.Progression;

/// <summary>Builds the paid offers and hands them to the screens, where the publisher wants them shown.</summary>
public sealed partial class ShopManager
{
    private const string InstantRVOfferKey = "InstantRV";

    /// <summary>
    /// The four single offers may be null, which PresentSingle and SetOnSale accept by doing
    /// nothing.
    /// </summary>
    public ShopOfferData_IAP? m_PremiumBattlePassOffer;
    public ShopOfferData_IAP? m_VIPBattlePassOffer;
    public ShopOfferData_IAP? m_SkillTicketsOffer;
    public ShopOfferData_IAP? m_SkillPackOffer;

    private readonly List<ShopOfferData_IAP> m_VideoTicketOffers = [];
    private readonly List<ShopOfferData_IAP> m_IAPSCOffers = [];
    private readonly List<ShopOfferData_IAP> m_IAPHCOffers = [];
    private readonly List<ShopOfferData_IAP> m_PillOffers = [];
    private List<ShopOfferData_IAP> m_BundleOffers = [];
    private List<ShopOfferData_IAP> m_EquipmentOffers = [];
    private List<ShopOfferData_IAP> m_IAPTimedOffers = [];

    /// <summary>The paid offers that a screen presents now; no other can be taken.</summary>
    private readonly HashSet<ShopOfferData_IAP> m_OffersOnSale = [];

    /// <summary>
    /// Stays false until InitIAPs has read the setting. While false, FindIAPOfferWithKey returns
    /// null for every key, so no paid offer can be taken.
    /// </summary>
    private bool m_HasPaidOffers;

    /// <summary>Raised once the paid offers are built, so never while they are hidden.</summary>
    public event Action? onIAPInitialized;

    /// <summary>The set-up of the paid offers has run, also where it built nothing because they are hidden.</summary>
    public bool m_IAPInitialized { get; private set; }

    /// <summary>No store stands behind the paid offers, and their price labels say so.</summary>
    private static string PriceText => LocaManager.Instance.GetText("Shop_TestPrice");

    private static bool SellsVideoTickets => RVTickets.GetConfig().enableSystem;

    public bool IsIAPInitialized() => m_IAPInitialized;

    /// <summary>Whether the publisher wants paid offers shown at all.</summary>
    public bool IsIapDisplay() => NomvaraAnalytics.ConfigValueForKey("iap_display", "false") == "true";

    public void InitIAPs()
    {
        if (m_IAPInitialized)
            return;

        // Set before the setting is checked, so a second call does nothing even when the offers
        // are hidden, and Update can start ticking timed offers.
        m_IAPInitialized = true;
        m_HasPaidOffers = IsIapDisplay();
        if (!m_HasPaidOffers)
            return;

        Log.Info("[ShopManager] InitIAPs");
        m_Panel.EnableVideoTicketIAPs(SellsVideoTickets);
        // Only the last of these four calls passes false: pill packs are loaded but get no row in
        // the panel and are not on sale yet.
        InitSmallIAPs("Shop/IAPVideoTicketOffers", SmallIAPType.VIDEO_TICKET_PACKS, true, m_VideoTicketOffers);
        InitSmallIAPs(SCOffersFolder, SmallIAPType.SC_PACKS, true, m_IAPSCOffers);
        InitSmallIAPs(HCOffersFolder, SmallIAPType.HC_PACKS, true, m_IAPHCOffers);
        InitSmallIAPs("Shop/IAPPills", SmallIAPType.PILL_PACKS, false, m_PillOffers);
        m_IAPTimedOffers = LoadOffers<ShopOfferData_IAP>("Shop/IAPTimedOffers");
        InitBundleIAPs();
        // Loaded even while accessories are locked, so that a timed offer can still find an
        // equipment offer by its key.
        m_EquipmentOffers = LoadOffers<ShopOfferData_IAP>("Shop/IAPEquipments");
        if (AccessoryManager.Instance.m_Unlocked)
            InitEquipmentIAPs();
        InitBattlePassIAPs();
        InitSkillIAPs();
        // Must follow the loading of all lists, because a saved timed offer is restored only if
        // FindIAPOfferWithKey finds its key.
        LoadTimedOffers();
        Menu.EnableNoAdsButton(!AdManager.Instance.IsPremium());

        // Must follow the sections' set-up: the daily recommendation counts only offers already on
        // sale, and would find none if queued earlier.
        QueuePromotion();
        QueueProgressionOffer();
        Save.ForceSave();
        onIAPInitialized?.Invoke();
    }

    private static void Present(ShopOfferData_IAP offer, IOfferDisplay display, bool withRewards = true)
    {
        display.SetIAPTitle(offer.GetTitle());
        display.SetIAPPrice(PriceText);
        display.SetIAPArt(offer.m_OfferIcon, offer.m_OfferColor);
        if (withRewards)
            ShowRewards(offer.m_RewardVisuals, display.SetIAPOfferReward);
    }

    /// <summary>
    /// The two conditions point in opposite ways: selling video tickets removes the InstantRV
    /// bundle, whereas the plasma pill bundle is removed when its own system is disabled. Other
    /// bundles always stay.
    /// </summary>
    private static bool IsSwitchedOff(string bundleKey) =>
        bundleKey switch
        {
            InstantRVOfferKey => SellsVideoTickets,
            Constants.c_PlasmaPillIAPName => !NewPillIAP.GetConfig().enableSystem,
            _ => false,
        };

    /// <summary>The popup that is about this offer alone, if it has one.</summary>
    private IOfferPopup? PopupOf(string key) =>
        key switch
        {
            Constants.c_NoAdsIAPName => NoAdsPackPopup.Instance,
            Constants.c_StarterPackIAPName => StarterPackPopup.Instance,
            Constants.c_PermaBoostPackIAPName => PermaBoostPopup.Instance,
            Constants.c_PlasmaPillIAPName => PlasmaPillPopup.Instance,
            _ when key == m_SkillPackOffer?.m_OfferKey => SkillBoosterPopup.Instance,
            _ when key == m_SkillTicketsOffer?.m_OfferKey => SkillTicketsPopup.Instance,
            _ when key.Contains("ProgressionPack") => ProgressionPackPopup.Instance,
            _ => null,
        };

    /// <summary>
    /// Touches only the displays, not m_OffersOnSale, so it has to run before InitIAPs; run
    /// afterwards, it would hide offers that still count as on sale.
    /// </summary>
    private void HidePaidOffers()
    {
        BattlePassPopup.Instance.EnableActivatePremiumButton(false);
        BattlePassPopup.Instance.EnableActivateVIPButton(false);
        m_Panel.EnableVideoTicketIAPs(false);
        m_Panel.EnableEquipmentIAPs(false);
        m_Panel.EnableBundleIAPs(false);
        Menu.EnableNoAdsButton(false);
        Menu.m_AccessoryPanel.EnableShopRedirectionButton(false);
        Menu.m_SkillPanel.EnableFreeUnlockPackContainer(false);
        Menu.m_SkillPanel.EnableSkillPack(false);
    }

    /// <summary>
    /// The set ignores a repeated add or remove, so refreshes may call this freely with the state
    /// they want.
    /// </summary>
    private void SetOnSale(ShopOfferData_IAP? offer, bool onSale)
    {
        if (offer is null)
            return;

        if (onSale)
            m_OffersOnSale.Add(offer);
        else
            m_OffersOnSale.Remove(offer);
    }
}
