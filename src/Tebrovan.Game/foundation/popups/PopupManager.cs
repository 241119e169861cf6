/*
 * Queues popup requests and keeps at most one of them on show. Registering a request enqueues it
 * and calls ShowNextPopup, which opens the head unless a popup is already up. A successful open
 * subscribes to that screen's hide event, and the event then removes the head and tries the next
 * request. A request whose screen is not visible after opening is dropped at once, so it cannot
 * block those behind it.
 */
namespace Tebrovan.Foundation;

/// <summary>Shows the popups that managers ask for one at a time, in the order asked.</summary>
public sealed class PopupManager : SingletonMB<PopupManager>
{
    /// <summary>The popup on show stays at the head until it hides.</summary>
    private readonly Queue<PendingPopup> m_PendingPopups = new();

    private bool m_IsDisplayingPopup;
    private PendingPopup? m_Popup;
    /// <summary>
    /// Undoes the hide subscription of the popup on show; null when there is none.
    /// </summary>
    private Action? _stopListening;
    private Action? _hideCurrent;

    public void RegisterPopup(
        PopupType _PopupType,
        string? _TitleText = null,
        Sprite? _Icon = null,
        string? _ButtonText = null,
        ShopManager.TimedOfferType _TimedOfferType = ShopManager.TimedOfferType.PILL_LEVEL
    )
    {
        m_PendingPopups.Enqueue(new PendingPopup(_PopupType, _TitleText, _Icon, _ButtonText, _TimedOfferType));
        ShowNextPopup();
    }

    public void RegisterNewUnlockPopup(string _TitleText, Sprite? _Icon, string _ButtonText) =>
        RegisterPopup(PopupType.NEW_UNLOCK, _TitleText, _Icon, _ButtonText);

    public void RegisterTimedOfferPopup(ShopManager.TimedOfferType _TimedOfferType) =>
        RegisterPopup(PopupType.TIMED_OFFER, _TimedOfferType: _TimedOfferType);

    /// <summary>Skips any request whose screen does not come up, such as a timed offer that ran out while it waited.</summary>
    public void ShowNextPopup()
    {
        // Peeking leaves the request queued while it is on show. If A fails to open and B
        // succeeds, A is dropped, B stays at the head and the loop ends.
        while (!m_IsDisplayingPopup && m_PendingPopups.TryPeek(out m_Popup))
        {
            // Set before opening, so that a request registered while the screen opens only joins
            // the queue and does not open the same head again.
            m_IsDisplayingPopup = true;
            if (!TryOpen(m_Popup))
                DropHead();
        }
    }

    /// <summary>Closes the popup on show, for a tool that plays by itself; the next one then opens.</summary>
    /// <returns>Whether there was one.</returns>
    public bool CloseCurrentPopup()
    {
        if (!m_IsDisplayingPopup)
            return false;

        _hideCurrent?.Invoke();
        return true;
    }

    protected override void OnDestroySpecific() => _stopListening?.Invoke();

    private void OnPopupHidden()
    {
        DropHead();
        ShowNextPopup();
    }

    private void DropHead()
    {
        // Unsubscribing here keeps a later hide of the same screen, opened by other means, from
        // removing another request. After a failed open there is nothing to undo.
        _stopListening?.Invoke();
        (_stopListening, m_IsDisplayingPopup) = (null, false);
        m_PendingPopups.Dequeue();
    }

    private bool TryOpen(PendingPopup popup) =>
        popup.m_Type switch
        {
            PopupType.NO_ADS_IAP => TryOpen<NoAdsPackPopup>(),
            PopupType.STARTER_PACK_IAP => TryOpen<StarterPackPopup>(),
            PopupType.PERMA_BOOST_IAP => TryOpen<PermaBoostPopup>(),
            PopupType.DAILY_RECO_IAP => TryOpen<DailyRecoPopup>(),
            PopupType.VIDEO_TICKET_IAP => TryOpen<IAPPacksPopup>(_ =>
                ShopManager.Instance.ShowIAPPacksPopup(PanelUI_Shop.SmallIAPType.VIDEO_TICKET_PACKS)
            ),
            PopupType.TIMED_BONUS => TryOpen<TimedBonusPopup>(),
            PopupType.EQUIPMENT_TUTO => TryOpen<EquipmentTutoPopup>(),
            PopupType.NEW_PILL => TryOpen<UnlockPillPopup>(),
            PopupType.NEW_UNLOCK => TryOpen<UnlockPopup>(screen => ShowUnlock(screen, popup)),
            PopupType.TIMED_OFFER => TryOpen<TimedOfferPackPopup>(_ =>
                ShopManager.Instance.OnTimedOfferButton(popup.m_TimedOfferType)
            ),
            PopupType.PROGRESSION_OFFER => TryOpen<ProgressionPackPopup>(),
            _ => false,
        };

    private bool TryOpen<T>()
        where T : View<T> => TryOpen<T>(screen => screen.Show());

    private bool TryOpen<T>(Action<T> open)
        where T : View<T>
    {
        var screen = View<T>.Instance;
        open(screen);
        // Opening may have no effect, so visibility decides. Subscribing only after this check
        // means that a screen that did not come up leaves no handler behind.
        if (!screen.IsVisible())
            return false;

        View<T>.onHide += OnPopupHidden;
        _hideCurrent = screen.Hide;
        // The event belongs to View<T>, so the closure keeps the T that DropHead, which is not
        // generic, needs to unsubscribe.
        _stopListening = () => View<T>.onHide -= OnPopupHidden;
        return true;
    }

    private static void ShowUnlock(UnlockPopup screen, PendingPopup popup)
    {
        screen.SetTitle(popup.m_TitleText ?? "");
        screen.SetIcon(popup.m_Icon);
        screen.SetButtonText(popup.m_ButtonText ?? "");
        screen.Show();
    }

    /// <summary>One request; a type leaves empty what it does not use.</summary>
    private sealed record PendingPopup(
        PopupType m_Type,
        string? m_TitleText,
        Sprite? m_Icon,
        string? m_ButtonText,
        ShopManager.TimedOfferType m_TimedOfferType
    );
}
