namespace Tebrovan.Ui;

/// <summary>The row of a chest of the legacy equipment, with its prices, its guarantee and its odds. It sells nothing.</summary>
public sealed partial class ShopEquipmentChestUI : Component
{
    private readonly List<PriceUI> m_PriceUIs;
    private readonly Label m_GuaranteeText;
    private readonly Element m_LootChancePopup;

    public int m_ChestIndex { get; private set; }

    public void SetChestIndex(int index) => m_ChestIndex = index;

    public void SetGuaranteeText(string text) => m_GuaranteeText.Text = text;

    public void SetPrice(int index, string text, Sprite? icon, bool showNotif)
    {
        var (button, notif) = m_PriceUIs[index];
        button.Label.Text = text;
        button.SetIcon(icon);
        notif?.SetActive(showNotif);
    }

    public void SetInteractable(int index, bool interactable) => m_PriceUIs[index].m_Button.Interactable = interactable;

    public Vector2 GetPriceButtonPosition(int index) => m_PriceUIs[index].m_Button.ScreenPosition;

    protected override void OnEnabled() => Node.MoveToFront();

    protected override void OnDisabled() => CloseLootChances();

    private void OpenLootChances() => m_LootChancePopup.SetActive(true);

    private void CloseLootChances() => m_LootChancePopup.SetActive(false);

    /// <summary>The button of one price, and its dot if it has one.</summary>
    private sealed record PriceUI(KitButton m_Button, Image? m_Notif);
}
