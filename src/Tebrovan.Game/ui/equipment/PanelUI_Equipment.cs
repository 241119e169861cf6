/*
 * Keeps the panel's pill buttons, item tiles and chest offers in step with the values passed to
 * it. Dictionaries map each pill and item to its element, so that later calls can update it in
 * place. Pills and offers have to be registered before their setters can reach them, whereas item
 * tiles come and go with their count. Button taps are forwarded to EquipmentManager.
 */
namespace Tebrovan.Ui;

/// <summary>The menu's equipment panel: the selected pill, a button for each pill, and the items that nobody wears.</summary>
public sealed partial class PanelUI_Equipment : PanelUI
{
    private readonly Template<EquipmentUI> m_EquipmentUIPrefab = new("Item", () => new EquipmentUI(isButton: true));
    private readonly Template<PillEquipmentButton> m_PillEquipmentButtonPrefab = Template.Of<PillEquipmentButton>();
    private readonly Element m_EquipmentContainer;
    private readonly Element m_PillEquipmentButtonContainer;
    private readonly PillEquipmentMainUI m_PillEquipmentMainUI = new();
    private readonly Element m_OfferContainer;
    /// <summary>
    /// Holds an entry only for items whose last count was above zero.
    /// </summary>
    private readonly Dictionary<EquipmentData, EquipmentUI> m_EquipmentUIs = [];
    private readonly Dictionary<PillData, PillEquipmentButton> m_PillEquipmentButtons = [];
    private readonly List<OfferButton_EquipmentChest> m_ChestButtons = [];

    public void SetPillMainUI(PillData _PillData)
    {
        m_PillEquipmentMainUI.SetName(_PillData.GetDisplayName());
        m_PillEquipmentMainUI.SetIcon(_PillData.m_Icon);
    }

    public void SetPillMainUIEquipmentName(int _Index, string _Name) =>
        m_PillEquipmentMainUI.SetEquipmentName(_Index, _Name);

    public void SetPillMainUIEquipment(int _Index, EquipmentData? _EquipmentData) =>
        m_PillEquipmentMainUI.SetEquipment(_Index, _EquipmentData);

    /// <summary>
    /// The pill must have been registered, or the lookup throws.
    /// </summary>
    public void SetPillButtonEquipment(PillData _PillData, int _SlotIndex, EquipmentData? _EquipmentData) =>
        m_PillEquipmentButtons[_PillData].SetEquipment(_SlotIndex, _EquipmentData);

    /// <summary>
    /// Call once per pill, as Add throws on a second registration. The unlocked state is read here,
    /// and a later change does not reach the button by itself.
    /// </summary>
    public void RegisterPillButton(PillData _PillData)
    {
        var button = m_PillEquipmentButtonPrefab.SpawnUnder(m_PillEquipmentButtonContainer);
        button.Node.Name = _PillData.m_Key;
        button.SetPillData(_PillData);
        button.SetIcon(_PillData.m_Icon);
        button.SetBackgroundColor(_PillData.m_Color);
        button.SetUnlocked(_PillData.IsUnlocked());
        m_PillEquipmentButtons.Add(_PillData, button);
    }

    /// <summary>Shows an item's free copies; one with none leaves the list.</summary>
    public void SetEquipmentCount(EquipmentData _Data, int _Count)
    {
        if (_Count <= 0)
        {
            // Removing the entry along with the tile lets a later positive count spawn a fresh
            // one.
            if (m_EquipmentUIs.Remove(_Data, out var spent))
                spent.Node.Destroy();
            return;
        }

        // Only the first positive count spawns a tile. With counts of 2, 5 and 0, the tile is
        // created, then relabelled, then destroyed.
        if (!m_EquipmentUIs.TryGetValue(_Data, out var tile))
        {
            m_EquipmentUIs[_Data] = tile = m_EquipmentUIPrefab.SpawnUnder(m_EquipmentContainer);
            tile.Node.Name = _Data.m_EquipmentKey;
            tile.Display(_Data);
        }
        tile.SetCount(_Count);
    }

    /// <summary>
    /// Does nothing for an item without a tile, so set the count first and the position after it.
    /// </summary>
    public void SetEquipmentSiblingIndex(EquipmentData _Data, int _SiblingIndex) =>
        m_EquipmentUIs.GetValueOrDefault(_Data)?.Node.MoveTo(_SiblingIndex);

    public void RegisterChestOffer(EquipmentChestOffer _Offer)
    {
        var button = new OfferButton_EquipmentChest(_Offer);
        m_OfferContainer.Add(button.Node);
        button.Init(CurrencyManager.Instance.GetCurrencyIcon(GameCurrencyType.EQUIPMENT_PART), "");
        m_ChestButtons.Add(button);
    }

    /// <summary>
    /// Updates the buttons registered for this offer; with none, nothing happens.
    /// </summary>
    public void SetChestOfferPrice(EquipmentChestOffer _Offer, int _Amount, int _Price, bool _Buyable)
    {
        foreach (var button in m_ChestButtons.Where(button => button.GetOffer() == _Offer))
            button.SetPrice(true, _Amount, _Price, _Buyable);
    }

    /// <summary>
    /// The list is emptied with the container, since otherwise SetChestOfferPrice would go on
    /// addressing destroyed buttons.
    /// </summary>
    public void ClearChestOffers()
    {
        m_OfferContainer.DestroyChildren();
        m_ChestButtons.Clear();
    }

    public static void OnCombineButton() => EquipmentManager.Instance.OnCombineButton();

    public static void OnShopRedirectionButton() => EquipmentManager.Instance.OnShopRedirectionButton();
}
