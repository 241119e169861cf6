/*
 * Fills the shop panel, the pass popup and the skill popups, and keeps m_OffersOnSale in step with
 * what they show. The Init methods are called from InitIAPs, each loading or reading its offers,
 * putting them on sale and passing them to Present. The two Refresh methods recompute the passes
 * and the skill pack from the saved features, and UnlockIAPFeature calls them again after a
 * feature is unlocked. Bundles and equipment offers are also copied to the daily recommendation if
 * it has a tile for them.
 */
using static Tebrovan.Ui.PanelUI_Shop;

namespace Tebrovan.Progression;

/// <summary>Fills each place where paid offers are sold: the panel's sections, the passes and the skill offers.</summary>
public sealed partial class ShopManager
{
    private const string SoldOutText = "Sold Out";

    /// <summary>Puts each pass on sale unless it is owned; the VIP pass includes the premium one.</summary>
    public void RefreshBattlePassIAPs()
    {
        if (!m_HasPaidOffers)
            return;

        // Owning VIP makes both flags false; owning only premium leaves sellsVip true and
        // sellsPremium false; owning neither leaves both true.
        var sellsVip = !Save.IsIAPFeatureUnlocked(Constants.c_VIPBattlePassFeature);
        var sellsPremium = sellsVip && !Save.IsIAPFeatureUnlocked(Constants.c_PremiumBattlePassFeature);
        SetOnSale(m_PremiumBattlePassOffer, sellsPremium);
        SetOnSale(m_VIPBattlePassOffer, sellsVip);
        BattlePassPopup.Instance.EnableActivatePremiumButton(sellsPremium);
        BattlePassPopup.Instance.EnableActivateVIPButton(sellsVip);
        BattlePassOffersPopup.Instance.SetPremiumPassPrice(sellsPremium, sellsPremium ? PriceText : SoldOutText);
        BattlePassOffersPopup.Instance.SetVIPPassPrice(sellsVip, sellsVip ? PriceText : SoldOutText);
    }

    private static void Recommend(ShopOfferData_IAP offer)
    {
        if (DailyRecoPopup.Instance.HasOffer(offer.m_OfferKey))
            Present(offer, DailyRecoPopup.Instance.Tile(offer.m_OfferKey));
    }

    private void InitSmallIAPs(
        string _ResourcePath,
        SmallIAPType _Type,
        bool _AvailableInShop,
        List<ShopOfferData_IAP> _IAPs
    )
    {
        // Adds to the caller's own list, which is how the read-only list fields get their packs; a
        // second call would duplicate them.
        _IAPs.AddRange(LoadOffers<ShopOfferData_IAP>(_ResourcePath));
        if (!_AvailableInShop)
            return;

        foreach (var pack in _IAPs)
        {
            // With the ticket system disabled, ticket packs still get a row, but taking them from
            // it is refused.
            SetOnSale(pack, _Type != SmallIAPType.VIDEO_TICKET_PACKS || SellsVideoTickets);
            m_Panel.RegisterSmallIAPOffer(pack.m_OfferKey, _Type, PriceText);
            ShowRewards(
                pack.m_RewardVisuals,
                (i, title, amount, icon) => m_Panel.SetSmallIAPOfferReward(pack.m_OfferKey, i, title, amount, icon)
            );
        }
    }

    private void InitBundleIAPs()
    {
        m_Panel.EnableBundleIAPs(true);
        // A switched-off bundle is dropped from the list itself, so a lookup by key no longer
        // finds it.
        m_BundleOffers = LoadOffers<ShopOfferData_IAP>("Shop/IAPBundles")
            .FindAll(offer => !IsSwitchedOff(offer.m_OfferKey));
        foreach (var offer in m_BundleOffers)
        {
            var key = offer.m_OfferKey;
            Log.Info("Init " + key);
            // Runs for every bundle, so that the row of one that can't be bought is disabled
            // before the loop skips it.
            SetBundleOnSale(offer, offer.IsBuyable());
            if (!offer.IsBuyable())
                continue;

            Present(offer, m_Panel.BundleRow(key));
            // The no-ads popup gets title, price and art but no reward lines.
            if (PopupOf(key) is { } popup)
                Present(offer, popup, withRewards: key != Constants.c_NoAdsIAPName);
            Recommend(offer);
        }
    }

    private void SetBundleOnSale(ShopOfferData_IAP bundle, bool onSale)
    {
        SetOnSale(bundle, onSale);
        m_Panel.SetBundleIAPEnabled(bundle.m_OfferKey, onSale);
    }

    private void InitEquipmentIAPs()
    {
        m_Panel.EnableEquipmentIAPs(true);
        Menu.m_AccessoryPanel.EnableShopRedirectionButton(true);
        foreach (var offer in m_EquipmentOffers)
        {
            Log.Info("Init " + offer.m_OfferKey);
            // Offers specific to equipments lose their row and are not put on sale here, yet stay
            // in m_EquipmentOffers, where RegisterTimedOffer can find them.
            m_Panel.SetEquipmentIAPEnabled(offer.m_OfferKey, !offer.m_IsSpecificToEquipments);
            if (offer.m_IsSpecificToEquipments)
                continue;

            SetOnSale(offer, true);
            Present(offer, m_Panel.EquipmentRow(offer.m_OfferKey));
            Recommend(offer);
        }
    }

    private void InitBattlePassIAPs()
    {
        var popup = BattlePassOffersPopup.Instance;
        PresentSingle(m_PremiumBattlePassOffer, popup.m_PremiumPassUI);
        PresentSingle(m_VIPBattlePassOffer, popup.m_VIPPassUI);
        // Has to come last: PresentSingle puts both passes on sale regardless of ownership, and
        // this takes the owned ones off again.
        RefreshBattlePassIAPs();
    }

    private void InitSkillIAPs()
    {
        PresentSingle(m_SkillPackOffer, SkillBoosterPopup.Instance);
        PresentSingle(m_SkillTicketsOffer, SkillTicketsPopup.Instance);
        Menu.m_SkillPanel.EnableFreeUnlockPackContainer(true);
        RefreshSkillIAPs();
    }

    /// <summary>
    /// Checks m_HasPaidOffers itself because UnlockIAPFeature can call it while paid offers are
    /// hidden; the pack must then stay hidden.
    /// </summary>
    private void RefreshSkillIAPs()
    {
        var sellsPack = m_HasPaidOffers && !Save.IsIAPFeatureUnlocked(Constants.c_SkillPackFeature);
        SetOnSale(m_SkillPackOffer, sellsPack);
        Menu.m_SkillPanel.EnableSkillPack(sellsPack);
    }

    /// <summary>Puts an offer that the scene names on sale, on the one tile that is kept for it.</summary>
    private void PresentSingle(ShopOfferData_IAP? offer, IOfferDisplay display)
    {
        if (offer is null)
            return;

        SetOnSale(offer, true);
        // The tile is not tied to one offer in advance, so it is given the key before its content.
        display.SetOfferKey(offer.m_OfferKey);
        Present(offer, display);
    }
}
