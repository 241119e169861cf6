using RemoteClasses;

namespace Tebrovan.Progression;

/// <summary>The popups that the shop queues when the menu opens: at most one promotion, and one progression offer.</summary>
public sealed partial class ShopManager
{
    public int m_MaxStarterPackPopupDisplayCount;

    /// <summary>The battles lost in a row that bring the starter pack back.</summary>
    public int m_StarterPackLoseStreakPopup;

    public int m_MaxPermaBoostPopupDisplayCount;
    public int m_PermaBoostPopupMinBattleIndex;
    public int m_DailyRecoPopupMinHourDelay;
    public int m_VideoTicketPopupMinHourDelay;

    /// <summary>How many tiles the daily recommendation shows.</summary>
    public int m_MaxDailyRecoCount;

    public List<ProgressionOffer> m_ProgressionOffers = [];

    private static void OnRVAsked(string _Name)
    {
        const string Popup = Constants.c_VideoTicketPopupName;
        if (SellsVideoTickets)
            Save.SetRVUsageCount(Popup, Save.GetRVUsageCount(Popup) + 1);
    }

    /// <summary>Queues the popup of an offer, unless that is bought or has had all its showings.</summary>
    private static bool QueueWhileUnsold(string offerKey, int maxShowings, PopupType popup)
    {
        var showings = Save.GetPopupDisplayCount(offerKey);
        if (Save.IsShopIAPBought(offerKey) || showings >= maxShowings)
            return false;

        Save.SetPopupDisplayCount(offerKey, showings + 1);
        PopupManager.Instance.RegisterPopup(popup);
        return true;
    }

    /// <summary>Queues a popup, unless it was shown within the last hours; a date that cannot be read counts as long ago.</summary>
    private static bool QueueAfterDelay(string popupKey, int hours, PopupType popup)
    {
        if (Calendar.Now - SavedDate.Read(Save.GetPopupLastDate(popupKey)) < TimeSpan.FromHours(hours))
            return false;

        NoteShowing(popupKey);
        PopupManager.Instance.RegisterPopup(popup);
        return true;
    }

    private static void NoteShowing(string popupKey) => Save.SetPopupLastDate(popupKey, SavedDate.Write(Calendar.Now));

    private void QueuePromotion()
    {
        if (m_Unlocked && !CheckStarterPackPopup() && !CheckPermaBoostPopup() && !CheckVideoTicketPopup())
            CheckDailyRecoPopup();
    }

    private bool CheckStarterPackPopup() =>
        (m_JustUnlocked || Save.GetLoseStreak() >= m_StarterPackLoseStreakPopup)
        && QueueWhileUnsold(
            Constants.c_StarterPackIAPName,
            m_MaxStarterPackPopupDisplayCount,
            PopupType.STARTER_PACK_IAP
        );

    private bool CheckPermaBoostPopup() =>
        Save.GetBattle() >= m_PermaBoostPopupMinBattleIndex
        && QueueWhileUnsold(
            Constants.c_PermaBoostPackIAPName,
            m_MaxPermaBoostPopupDisplayCount,
            PopupType.PERMA_BOOST_IAP
        );

    private bool CheckVideoTicketPopup()
    {
        const string Popup = Constants.c_VideoTicketPopupName;
        var needsTickets =
            SellsVideoTickets
            && CurrencyManager.Instance.GetCurrency(GameCurrencyType.VIDEO_TICKET) <= 0
            && Save.GetRVUsageCount(Popup) != 0;
        if (!needsTickets || !QueueAfterDelay(Popup, m_VideoTicketPopupMinHourDelay, PopupType.VIDEO_TICKET_IAP))
            return false;

        Save.SetRVUsageCount(Popup, 0);
        return true;
    }

    private bool CheckDailyRecoPopup()
    {
        if (!Save.AreAccessoriesUnlocked())
            return false;

        var buyable = 0;
        foreach (var key in DailyRecoPopup.Instance.m_OfferKeys)
        {
            var isBuyable = FindOfferOnSale(key) is not null;
            DailyRecoPopup.Instance.EnableOffer(key, isBuyable && ++buyable <= m_MaxDailyRecoCount);
        }
        return buyable > 0
            && QueueAfterDelay(Constants.c_DailyRecoPopupName, m_DailyRecoPopupMinHourDelay, PopupType.DAILY_RECO_IAP);
    }

    private void QueueProgressionOffer()
    {
        if (
            !PillAndEquipmentIAPS.GetConfig().enableSystem
            || m_ProgressionOffers.Find(IsDue) is not { m_Offer: var offer }
        )
            return;

        Save.SetProgressionOfferTriggered(offer.m_OfferKey, true);
        PresentSingle(offer, ProgressionPackPopup.Instance);
        PopupManager.Instance.RegisterPopup(PopupType.PROGRESSION_OFFER);

        static bool IsDue(ProgressionOffer entry) =>
            Save.GetBattle() >= entry.m_BattleIndex && !Save.IsProgressionOfferTriggered(entry.m_Offer.m_OfferKey);
    }

    /// <summary>A paid offer that is proposed once, when a battle is reached.</summary>
    public sealed class ProgressionOffer
    {
        public required ShopOfferData_IAP m_Offer;
        public int m_BattleIndex;
    }
}
