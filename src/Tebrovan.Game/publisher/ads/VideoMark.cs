/*
 * Switches between a video icon, a ticket icon with a count, and nothing at all, following
 * VideoRequest.Price. Video availability, the ticket balance and the free-video feature can each
 * alter that price, so an event for each leads to Refresh. It redraws the mark and then raises
 * Changed, on which RVButton updates its own state.
 */
using static System.FormattableString;

namespace Tebrovan.Publisher;

/// <summary>Shows what a video reward costs now (a video, one of so many tickets, or nothing) and keeps itself up to date.</summary>
public sealed partial class VideoMark : Component
{
    private readonly Element m_RVImageGo;
    private readonly Element m_RVTicketGo;
    private readonly Image m_RVTicketImage;
    private readonly Label m_RVTicketCountText;

    /// <summary>Raised whenever the price, or the player's means of paying it, may have changed.</summary>
    public event Action? Changed;

    protected override void Wake()
    {
        m_RVTicketImage.Sprite = CurrencyManager.Instance.GetCurrencyIcon(GameCurrencyType.VIDEO_TICKET);
        AdManager.Instance.onRVAvailable += OnRVAvailable;
        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;
        ShopManager.InstanceOrNull?.onIAPFeatureUnlocked += OnIAPFeatureUnlocked;
        // The events report only later changes, so the first state is drawn here.
        Refresh();
    }

    protected override void OnDestroyed()
    {
        // On teardown a manager may already be gone; it is then skipped.
        AdManager.InstanceOrNull?.onRVAvailable -= OnRVAvailable;
        CurrencyManager.InstanceOrNull?.onCurrencyChanged -= OnCurrencyChanged;
        ShopManager.InstanceOrNull?.onIAPFeatureUnlocked -= OnIAPFeatureUnlocked;
    }

    private void OnRVAvailable(bool available) => Refresh();

    private void OnCurrencyChanged(GameCurrencyType type)
    {
        if (type == GameCurrencyType.VIDEO_TICKET)
            Refresh();
    }

    private void OnIAPFeatureUnlocked(string feature)
    {
        if (feature == Constants.c_FreeRVFeature)
            Refresh();
    }

    private void Refresh()
    {
        var (price, tickets) = (VideoRequest.Price, Math.Max(0, VideoRequest.Tickets));
        Node.SetActive(price != VideoPrice.Free);
        m_RVImageGo.SetActive(price == VideoPrice.Video);
        m_RVTicketGo.SetActive(price == VideoPrice.Ticket);
        // Three tickets read "1/3"; with none, or a negative balance, it is "1/0" and marked as
        // not payable.
        m_RVTicketCountText.Text = CurrencyManager.Instance.MarkPrice(Invariant($"1/{tickets}"), tickets > 0);
        Changed?.Invoke();
    }
}
