/*
 * Turns a tap on a daily tile into its reward: a gift at once, a priced offer after payment, a
 * video offer once the video has been watched. The key is looked up among today's offers only, and
 * the kind of offer found selects the handler. Video offers wait in m_PendingOfferRV between the
 * request and its callback; the tiles are redrawn after each taking.
 */
namespace Tebrovan.Progression;

/// <summary>Taking the daily offers. A tile may be out of date, so every handler tests its offer again.</summary>
public sealed partial class ShopManager
{
    /// <summary>
    /// The offer whose video is being asked for or watched. While it is set, further video taps are
    /// ignored, so the callback knows which offer to pay.
    /// </summary>
    private ShopOfferData_DailyRV? m_PendingOfferRV;

    public void OnDailyOfferButtonTap(string _OfferKey)
    {
        ShopOfferData_Daily[] today = [.. m_DailyRVOffers, .. m_DailyCurrencyOffers, .. FreeGifts];
        // A key that is not among today's offers matches no case, and the tap does nothing.
        switch (Array.Find(today, offer => offer.m_OfferKey == _OfferKey))
        {
            case ShopOfferData_DailyRV video:
                OnDailyRVOfferButtonTap(video);
                break;
            case ShopOfferData_DailyCurrency priced:
                OnDailyCurrencyOfferButtonTap(priced);
                break;
            case ShopOfferData_DailyFree gift:
                OnFreeFailyOfferButtonTap(gift);
                break;
        }
    }

    public void OnDailyRVOfferButtonTap(ShopOfferData_DailyRV _DailyRVOffer)
    {
        if (_DailyRVOffer.IsValidated() || m_PendingOfferRV is not null)
            return;

        // Set before the request, so that a callback arriving at once already finds its offer.
        m_PendingOfferRV = _DailyRVOffer;
        VideoRequest.Ask(_DailyRVOffer.m_OfferKey, OnDailyOffserRVWatched, OnDailyOffserRVFailed, ticketDetail: "");
    }

    public void OnDailyCurrencyOfferButtonTap(ShopOfferData_DailyCurrency _DailyCurrencyOffer)
    {
        if (_DailyCurrencyOffer.CanBeTaken())
        {
            // Marked as taken before the payment, so that a refresh set off by the spending
            // already draws the tile as taken.
            _DailyCurrencyOffer.SetValidated(true);
            CurrencyManager.Instance.SpendCurrency(
                _DailyCurrencyOffer.m_PriceCurrencyType,
                _DailyCurrencyOffer.m_PriceAmount,
                TrackingCurrencyPlacement.ShopDailyOffer,
                _DailyCurrencyOffer.m_OfferKey
            );
            GiveFromTile(_DailyCurrencyOffer);
        }
        // Runs after a refusal too, which brings an outdated tile back in step.
        RefreshDailyOffers();
    }

    public void OnFreeFailyOfferButtonTap(ShopOfferData_DailyFree _DailyFreeOffer)
    {
        if (_DailyFreeOffer.IsValidated())
            return;

        _DailyFreeOffer.SetValidated(true);
        // The same gift can be taken from the packs popup or from the shop's panel; this only
        // chooses where the rewards start from.
        if (IAPPacksPopup.Instance.IsVisible())
            _DailyFreeOffer.GiveRewards(
                IAPPacksPopup.Instance.GetFreeDailyOfferOfferPos(),
                TrackingCurrencyPlacement.ShopOffer,
                true
            );
        else
            GiveFromTile(_DailyFreeOffer);
        RefreshDailyOffers();

        // The device's store can reach the disk alone; after a crash it would keep the gift, and the file offer it again.
        Save.ForceSave();
    }

    private void OnDailyOffserRVWatched() => GivePendingOfferRVReward();

    private void OnDailyOffserRVFailed() => m_PendingOfferRV = null;

    private void GivePendingOfferRVReward()
    {
        if (m_PendingOfferRV is not { } offer)
            return;

        // Cleared before anything is given, so a second callback for the same video pays nothing.
        m_PendingOfferRV = null;
        offer.SetUsageCount(offer.GetUsageCount() + 1);
        // With an m_MaxUsagePerDay of 3, the second video leaves the offer open and the third
        // closes it.
        if (offer.GetUsageCount() >= offer.m_MaxUsagePerDay)
            offer.SetValidated(true);
        RefreshDailyOffers();
        GiveFromTile(offer);
    }

    private void GiveFromTile(ShopOfferData_Daily offer) =>
        offer.GiveRewards(m_Panel.GetDailyOfferPos(offer.m_OfferKey), TrackingCurrencyPlacement.ShopOffer, true);
}
