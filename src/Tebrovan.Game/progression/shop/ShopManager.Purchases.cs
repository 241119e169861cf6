namespace Tebrovan.Progression;

/// <summary>Taking a paid offer, and the features that paid offers switch on.</summary>
public sealed partial class ShopManager
{
    private TrackingCurrencyPlacement m_PendingIAPPlacement;

    /// <summary>Raised with the offer's key, after its rewards were granted.</summary>
    public event Action<string>? onIAPBought;

    /// <summary>Raised with the feature's key, after it was saved.</summary>
    public event Action<string>? onIAPFeatureUnlocked;

    /// <summary>Takes a paid offer at once, unless no screen presents it or it can no longer be bought.</summary>
    public void OnIAPButton(string _OfferKey, TrackingCurrencyPlacement _Placement)
    {
        Log.Info($"Ask to buy {_OfferKey} from {_Placement}");
        m_PendingIAPPlacement = _Placement;
        if (FindOfferOnSale(_OfferKey) is { } offer)
            Take(offer);
    }

    public ShopOfferData_IAP? FindIAPOfferWithKey(string _OfferKey)
    {
        if (!m_HasPaidOffers)
            return null;

        ShopOfferData_IAP?[] offers =
        [
            .. m_VideoTicketOffers,
            .. m_IAPSCOffers,
            .. m_IAPHCOffers,
            .. m_BundleOffers,
            .. m_PillOffers,
            .. m_IAPTimedOffers,
            .. m_EquipmentOffers,
            .. m_ProgressionOffers.Select(entry => entry.m_Offer),
            m_PremiumBattlePassOffer,
            m_VIPBattlePassOffer,
            m_SkillTicketsOffer,
            m_SkillPackOffer,
        ];
        return Array.Find(offers, offer => offer?.m_OfferKey == _OfferKey);
    }

    public void UnlockIAPFeature(string _FeatureKey)
    {
        Save.SetIAPFeatureUnlocked(_FeatureKey);
        Save.ForceSave();
        switch (_FeatureKey)
        {
            case Constants.c_NoAdsIAPName:
                Menu.EnableNoAdsButton(false);
                break;
            case Constants.c_FreeRVFeature:
                m_HasFreeRVFeature = true;
                break;
            case Constants.c_PremiumBattlePassFeature or Constants.c_VIPBattlePassFeature:
                RefreshBattlePassIAPs();
                break;
            case Constants.c_SkillPackFeature:
                RefreshSkillIAPs();
                break;
        }
        RefreshDailyOffers();
        onIAPFeatureUnlocked?.Invoke(_FeatureKey);
    }

    private ShopOfferData_IAP? FindOfferOnSale(string key) =>
        FindIAPOfferWithKey(key) is { } offer && m_OffersOnSale.Contains(offer) && offer.IsBuyable() ? offer : null;

    private void Take(ShopOfferData_IAP offer)
    {
        Log.Info("Bought " + offer.m_OfferKey);
        offer.GiveRewards(Canvas.Screen.Center, m_PendingIAPPlacement, true);
        if (offer.m_CanBeBoughtOnce)
            RecordAsBought(offer);
        ClosePopupsOf(offer.m_OfferKey);
        onIAPBought?.Invoke(offer.m_OfferKey);
    }

    private void RecordAsBought(ShopOfferData_IAP offer)
    {
        Save.SetShopIAPBought(offer.m_OfferKey);
        Save.ForceSave();
        foreach (var bundle in m_BundleOffers)
        {
            if (bundle == offer || offer.m_IAPToDisableWhenBought.Contains(bundle.m_OfferKey))
                SetBundleOnSale(bundle, false);
        }
    }

    /// <summary>Only a popup that is on show is hidden: the queue takes any hiding as its turn to go on.</summary>
    private void ClosePopupsOf(string key)
    {
        // Hiding one popup may open the next of the queue, which must stay even if it has this offer too.
        var wasRecommended = DailyRecoPopup.Instance.IsVisible() && DailyRecoPopup.Instance.HasOffer(key);

        if (PopupOf(key) is { } popup && popup.IsVisible())
            popup.Hide();

        var isPass = key == m_PremiumBattlePassOffer?.m_OfferKey || key == m_VIPBattlePassOffer?.m_OfferKey;
        if (isPass && BattlePassOffersPopup.Instance.IsVisible())
            BattlePassOffersPopup.Instance.Hide();

        if (m_IsTimedOfferDisplayed && m_DisplayedTimedOffer.m_OfferKey == key)
        {
            EndTimedOffer(m_DisplayedTimedOffer);
            TimedOfferPackPopup.Instance.Hide();
        }

        if (wasRecommended)
            DailyRecoPopup.Instance.Hide();
    }
}
