using Nomvara.Api;

namespace Tebrovan.Publisher;

/// <summary>What a reward that is offered for a video costs the player now.</summary>
public enum VideoPrice
{
    Free,
    Ticket,
    Video,
}

/// <summary>The one rule for rewards that cost a video: free with "FreeRV", else a ticket, else a video, which pays once.</summary>
public static class VideoRequest
{
    public static int Tickets => CurrencyManager.Instance.GetCurrency(GameCurrencyType.VIDEO_TICKET);

    /// <summary>Where there are no videos at all it is a ticket, also for a player who has none.</summary>
    public static VideoPrice Price =>
        IsFree ? VideoPrice.Free
        : Tickets > 0 || !NomvaraAdvert.HasAdvertisements ? VideoPrice.Ticket
        : VideoPrice.Video;

    public static bool CanBePaid => IsFree || Tickets > 0 || AdManager.Instance.IsRVAvailable();

    /// <summary>Asking is not hopeless: there is a ticket, or there are videos, even if none is ready just now.</summary>
    public static bool CanBeAsked => Price != VideoPrice.Ticket || Tickets > 0;

    private static bool IsFree => SaveManager.Instance.IsIAPFeatureUnlocked(Constants.c_FreeRVFeature);

    /// <summary>Takes the price and calls exactly one of the two actions, once: at once, or when the video closes.</summary>
    /// <param name="ticketDetail">The sub-placement of a spent ticket, where it is not the video's placement.</param>
    public static void Ask(string placement, Action granted, Action? refused = null, string? ticketDetail = null)
    {
        if (IsFree)
        {
            granted();
        }
        else if (Tickets > 0)
        {
            CurrencyManager.Instance.SpendCurrency(
                GameCurrencyType.VIDEO_TICKET,
                1,
                TrackingCurrencyPlacement.VideoTicket,
                ticketDetail ?? placement
            );
            granted();
        }
        else
        {
            Watch(placement, granted, refused);
        }
    }

    /// <summary>As <see cref="Ask"/>, for a reward that only a video pays. While one plays, other requests are refused.</summary>
    public static void Watch(string placement, Action granted, Action? refused = null)
    {
        var ads = AdManager.Instance;
        if (ads.IsShowingRV)
        {
            refused?.Invoke();
            return;
        }

        ads.onRVWatched += OnWatched;
        ads.onRVFailed += OnFailed;
        if (!ads.ShowRV(placement))
            OnFailed();

        void OnWatched() => Finish(granted);

        void OnFailed() => Finish(refused);

        void Finish(Action? outcome)
        {
            ads.onRVWatched -= OnWatched;
            ads.onRVFailed -= OnFailed;
            if (ads.Exists())
                outcome?.Invoke();
        }
    }
}
