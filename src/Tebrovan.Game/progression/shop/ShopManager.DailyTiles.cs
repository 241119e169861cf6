/*
 * Builds the shop's daily tiles once the day's offers are settled, then redraws them from the
 * offers' own state. RefreshDailyOffers is the single way to redraw: it covers video, priced and
 * free tiles, the gift in the packs popup and the dot on the shop's tab. Takings call it directly,
 * while changes of currency or of video availability go through RefreshIfOpen. Tiles are addressed
 * by offer key, so they must be registered before the first refresh.
 */
using static Tebrovan.Ui.PanelUI_Shop;

namespace Tebrovan.Progression;

/// <summary>Keeps the daily tiles, and the dot on the shop's tab, in step with the offers.</summary>
public sealed partial class ShopManager
{
    public Sprite? m_RVIcon;

    /// <summary>The daily free gift's tile reads the same in every language; the packs popup's gift is translated.</summary>
    private const string FreeText = "Free";

    private bool m_IsRVAvailable;
    private bool m_HasFreeRVFeature;

    public void RefreshDailyOffers()
    {
        var hasTicket = CurrencyManager.Instance.GetCurrency(GameCurrencyType.VIDEO_TICKET) > 0;
        foreach (var offer in m_DailyRVOffers)
        {
            // At most one of the two icon flags is on: the first without a ticket, the second with
            // one. With the free feature both are off, whatever tickets the player holds.
            m_Panel.SetDailyOfferIconEnabled(
                offer.m_OfferKey,
                !m_HasFreeRVFeature && !hasTicket,
                !m_HasFreeRVFeature && hasTicket
            );
            m_Panel.SetDailyOfferText(offer.m_OfferKey, offer.GetUsageDesc());
            // Needs the free feature or an available video, and an offer not yet used up for the
            // day.
            RefreshTile(offer, (m_HasFreeRVFeature || m_IsRVAvailable) && !offer.IsValidated());
        }
        foreach (var offer in m_DailyCurrencyOffers)
            RefreshTile(offer, offer.CanBeTaken());
        foreach (var gift in FreeGifts)
            RefreshGift(gift);

        RefreshPopupGift();
        RefreshPanelButtonNotif();
    }

    private void CreateDailyOfferUIs()
    {
        foreach (var offer in m_DailyRVOffers)
            CreateTile(offer, offer.GetUsageDesc(), m_RVIcon);
        foreach (var offer in m_DailyCurrencyOffers)
            CreateTile(
                offer,
                $"{offer.m_PriceAmount}",
                CurrencyManager.Instance.GetCurrencyIcon(offer.m_PriceCurrencyType)
            );
        // A section without a gift simply gets no tile.
        CreateGiftTile(SmallIAPType.SC_PACKS);
        CreateGiftTile(SmallIAPType.HC_PACKS);
        // Comes last, since it sets interactability and notification marks on the tiles registered
        // above.
        RefreshDailyOffers();
    }

    private void CreateTile(ShopOfferData_Daily offer, string price, Sprite? icon)
    {
        m_Panel.RegisterDailyOffer(offer.m_OfferKey, price, icon, offer.IsValidated());
        FillTile(offer);
    }

    private void CreateGiftTile(SmallIAPType section)
    {
        if (GiftOf(section) is not { } gift)
            return;

        m_Panel.RegisterFreeDailyOffer(gift.m_OfferKey, section, FreeText, null, gift.IsValidated());
        FillTile(gift);
    }

    private void FillTile(ShopOfferData_Daily offer) =>
        ShowRewards(
            offer.m_RewardVisuals,
            (i, title, amount, icon) => m_Panel.SetDailyOfferReward(offer.m_OfferKey, i, title, amount, icon)
        );

    /// <summary>
    /// Only the two currency sections have a daily gift; any other section gives null, which
    /// callers take as nothing to show.
    /// </summary>
    private ShopOfferData_DailyFree? GiftOf(SmallIAPType section) =>
        section switch
        {
            SmallIAPType.SC_PACKS => m_FreeDailySCOffer,
            SmallIAPType.HC_PACKS => m_FreeDailyHCOffer,
            _ => null,
        };

    private void RefreshTile(ShopOfferData_Daily offer, bool canBeTaken)
    {
        m_Panel.SetDailyOfferInteractable(offer.m_OfferKey, canBeTaken);
        m_Panel.SetDailyOfferValidated(offer.m_OfferKey, offer.IsValidated());
    }

    /// <summary>
    /// A waiting gift is interactable, marked and glowing; taking it turns all three off together.
    /// </summary>
    private void RefreshGift(ShopOfferData_DailyFree gift)
    {
        var isWaiting = !gift.IsValidated();
        RefreshTile(gift, isWaiting);
        m_Panel.SetDailyOfferNotifEnabled(gift.m_OfferKey, isWaiting);
        m_Panel.SetDailyOfferGlowEnabled(gift.m_OfferKey, isWaiting);
    }

    private void RefreshPopupGift()
    {
        var popup = IAPPacksPopup.Instance;
        // The popup shows one section at a time, so it is touched only while visible and on a
        // section that has a gift.
        if (!popup.IsVisible() || GiftOf(popup.GetIAPType()) is not { } gift)
            return;

        var isWaiting = !gift.IsValidated();
        popup.SetFreeDailyOfferInteractable(isWaiting);
        popup.SetFreeDailyOfferValidated(!isWaiting);
        popup.SetFreeDailyOfferNotifEnabled(isWaiting);
        popup.SetFreeDailyOfferGlowEnabled(isWaiting);
    }

    /// <summary>
    /// The dot needs the shop unlocked and both gifts present, and stays until both are taken. With
    /// the SC gift taken and the HC gift waiting it is still on; if either gift has no data it is
    /// off.
    /// </summary>
    private void RefreshPanelButtonNotif() =>
        Menu.EnableShopNotif(
            m_Unlocked
                && m_FreeDailySCOffer is { } soft
                && m_FreeDailyHCOffer is { } hard
                && !(soft.IsValidated() && hard.IsValidated())
        );

    private void OnRVAvailable(bool _Available)
    {
        // Stored even while the shop is not ready, so that the first refresh afterwards uses the
        // right value.
        m_IsRVAvailable = _Available;
        RefreshIfOpen();
    }

    private void OnCurrencyChanged(GameCurrencyType _CurrencyType) => RefreshIfOpen();

    private void RefreshIfOpen()
    {
        // Events can arrive before the shop is unlocked and set up, when there may be no tiles to
        // redraw.
        if (m_Unlocked && m_Initialized)
            RefreshDailyOffers();
    }

    private void OnPanelChanged(PreparationView.Panel _Panel)
    {
        if (_Panel != PreparationView.Panel.SHOP)
            return;

        foreach (var offer in m_DailyRVOffers)
            Log.Info("OnRewardedVideoButtonShown off RVButton  Display ...." + offer.m_OfferKey);
    }
}
