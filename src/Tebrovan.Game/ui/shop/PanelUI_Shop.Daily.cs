/*
 * Keeps the daily offers and the free gifts in one dictionary, by offer key. A Register method has
 * to store the row first, because the setters and GetDailyOfferPos index the dictionary and throw
 * on an unknown key. ClearDailyOffers empties it before a new set is registered.
 */
namespace Tebrovan.Ui;

/// <summary>The rows of the daily offers and of the two free gifts.</summary>
public sealed partial class PanelUI_Shop
{
    private readonly Dictionary<string, ShopDailyOfferUI> m_DailyOfferUIs = [];

    /// <summary>
    /// Registering a key again replaces only the dictionary entry, so call ClearDailyOffers first:
    /// it can destroy only the rows it still finds there.
    /// </summary>
    public void RegisterDailyOffer(string _OfferKey, string _Text, Sprite? _Icon, bool _Validated) =>
        m_DailyOfferUIs[_OfferKey] = ShopDailyOfferUI
            .Tile(m_DailyOfferContainer)
            .For(_OfferKey, _Text, _Icon, _Validated);

    public void RegisterFreeDailyOffer(
        string _OfferKey,
        SmallIAPType _Type,
        string _Text,
        Sprite? _Icon,
        bool _Validated
    )
    {
        // Types other than SC_PACKS go to the HC container. When Gift gives null, nothing is
        // stored under the key.
        if (
            ShopDailyOfferUI.Gift(_Type == SmallIAPType.SC_PACKS ? m_FreeSCContainer : m_FreeHCContainer, _Type) is
            { } gift
        )
            m_DailyOfferUIs[_OfferKey] = gift.For(_OfferKey, _Text, _Icon, _Validated);
    }

    public void SetDailyOfferReward(string _Key, int _Index, string _Title, string _Amount, Sprite? _Icon) =>
        m_DailyOfferUIs[_Key].SetReward(_Index, _Title, _Amount, _Icon);

    public void SetDailyOfferText(string _Key, string _Text) => m_DailyOfferUIs[_Key].SetText(_Text);

    public void SetDailyOfferIconEnabled(string _Key, bool _Enable, bool _EnableRVTicket) =>
        m_DailyOfferUIs[_Key].EnableIcon(_Enable, _EnableRVTicket);

    public void SetDailyOfferInteractable(string _Key, bool _Interactable) =>
        m_DailyOfferUIs[_Key].SetInteractable(_Interactable);

    public void SetDailyOfferValidated(string _Key, bool _Validated) => m_DailyOfferUIs[_Key].SetValidated(_Validated);

    public void SetDailyOfferNotifEnabled(string _Key, bool _Enabled) => m_DailyOfferUIs[_Key].EnableNotif(_Enabled);

    public void SetDailyOfferGlowEnabled(string _Key, bool _Enabled) => m_DailyOfferUIs[_Key].EnableGlow(_Enabled);

    public Vector2 GetDailyOfferPos(string _Key) => m_DailyOfferUIs[_Key].Element.ScreenPosition;

    public void ClearDailyOffers()
    {
        // The nodes go before the entries, which are the panel's way to reach them.
        foreach (var row in m_DailyOfferUIs.Values)
            row.Node.Destroy();
        m_DailyOfferUIs.Clear();
    }
}
