/*
 * Fills the paid sections from three dictionaries, each keyed by offer. A small pack has to be
 * registered before another method names its key, or the lookup throws. Bundle and equipment rows
 * need no such step: their methods go through BundleRow or EquipmentRow, and both use RowOf to
 * find the row or make it. EnableSection shows or hides a whole section, while the per-key
 * switches act on the node of one row.
 */
namespace Tebrovan.Ui;

/// <summary>The rows of the paid offers. A bundle or equipment row is made when its key is first named.</summary>
public sealed partial class PanelUI_Shop
{
    private readonly Dictionary<string, ShopSmallIAPOfferUI> m_SmallIAPOfferUIs = [];
    private readonly Dictionary<string, ShopBundleIAPOfferUI> m_BundleIAPOfferUIs = [];
    private readonly Dictionary<string, ShopBundleIAPOfferUI> m_EquipmentIAPOfferUIs = [];

    public void RegisterSmallIAPOffer(string key, SmallIAPType type, string text)
    {
        // PILL_PACKS has no shelf here, so it throws before a tile is made or stored.
        var shelf = type switch
        {
            SmallIAPType.SC_PACKS => m_IAPSCContainer,
            SmallIAPType.HC_PACKS => m_IAPHCContainer,
            SmallIAPType.VIDEO_TICKET_PACKS => m_IAPVideoTicketContainer,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "The panel has no section for these packs."),
        };
        m_SmallIAPOfferUIs[key] = new ShopSmallIAPOfferUI(shelf, key, type, text);
    }

    public void SetSmallIAPOfferReward(string key, int index, string title, string amount, Sprite? icon) =>
        m_SmallIAPOfferUIs[key].SetReward(index, title, amount, icon);

    public void SetSmallIAPInteractable(string key, bool interactable) =>
        m_SmallIAPOfferUIs[key].SetInteractable(interactable);

    public void SetSmallIAPText(string key, string text) => m_SmallIAPOfferUIs[key].SetText(text);

    public Vector2 GetSmallIAPOfferPos(string key) => m_SmallIAPOfferUIs[key].Element.ScreenPosition;

    public void EnableVideoTicketIAPs(bool enabled) =>
        EnableSection(m_IAPVideoTicketTitleTr, m_IAPVideoTicketContainer, enabled);

    public void EnableBundleIAPs(bool enabled) => EnableSection(m_BundlesTitleTr, m_BundleContainer, enabled);

    /// <summary>
    /// This makes a missing row, even for a caller that only wants to read. SetScrollPos looks in
    /// the dictionary itself and so creates none.
    /// </summary>
    public ShopBundleIAPOfferUI BundleRow(string key) => RowOf(key, m_BundleIAPOfferUIs, m_BundleContainer);

    /// <summary>
    /// A key not yet named gets its row even when enabled is false; the row is then made and
    /// switched off at once.
    /// </summary>
    public void SetBundleIAPEnabled(string key, bool enabled) => BundleRow(key).Node.SetActive(enabled);

    public void SetBundleIAPTitle(string key, string text) => BundleRow(key).SetTitleText(text);

    public void SetBundleIAPPrice(string key, string text) => BundleRow(key).SetPriceText(text);

    public void SetBundleIAPOfferReward(string key, int index, string title, string amount, Sprite? icon) =>
        BundleRow(key).SetReward(index, title, amount, icon);

    public Vector2 GetBundleIAPOfferPos(string key) => BundleRow(key).Element.ScreenPosition;

    public void EnableEquipmentIAPs(bool enabled) => EnableSection(m_EquipmentTitleTr, m_EquipmentContainer, enabled);

    /// <summary>
    /// Switches the rows alone and leaves the title as it is. EnableEquipmentIAPs sets the same
    /// container, so the later of the two calls decides whether the rows show.
    /// </summary>
    public void EnableEquipmentOffers(bool enabled) => m_EquipmentContainer.SetActive(enabled);

    public ShopBundleIAPOfferUI EquipmentRow(string key) => RowOf(key, m_EquipmentIAPOfferUIs, m_EquipmentContainer);

    public void SetEquipmentIAPEnabled(string key, bool enabled) => EquipmentRow(key).Node.SetActive(enabled);

    public void SetEquipmentIAPTitle(string key, string text) => EquipmentRow(key).SetTitleText(text);

    public void SetEquipmentIAPPrice(string key, string text) => EquipmentRow(key).SetPriceText(text);

    public void SetEquipmentIAPOfferReward(string key, int index, string title, string amount, Sprite? icon) =>
        EquipmentRow(key).SetReward(index, title, amount, icon);

    public Vector2 GetEquipmentIAPOfferPos(string key) => EquipmentRow(key).Element.ScreenPosition;

    /// <summary>
    /// Title and container change together, so that no heading is left standing over a hidden
    /// section.
    /// </summary>
    private static void EnableSection(Element title, Element container, bool enabled)
    {
        title.SetActive(enabled);
        container.SetActive(enabled);
    }

    private static ShopBundleIAPOfferUI RowOf(
        string key,
        Dictionary<string, ShopBundleIAPOfferUI> rows,
        Element container
    )
    {
        // A known key gives back the same row, with the texts and rewards it already holds, so the
        // setters may come in any order.
        if (rows.TryGetValue(key, out var row))
            return row;

        row = ShopBundleIAPOfferUI.Banner(key, TrackingCurrencyPlacement.BuyIAP);
        // Set before the row is stored or returned, so callers get it with the flag already in
        // place. Only the key equal to this constant turns it on.
        row.m_IsPopupRedirection = key == Constants.c_PlasmaPillIAPName;
        container.Add(row.Node);
        // The assignment yields the row itself, so it is stored and returned in one step.
        return rows[key] = row;
    }
}
