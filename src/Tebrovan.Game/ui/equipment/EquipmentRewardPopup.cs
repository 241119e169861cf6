/*
 * Fills the reward popup from an item through SetEquipmentData, while the chest beside it is set
 * apart from that, by its own icon and switch.
 */
namespace Tebrovan.Ui;

/// <summary>Shows an item that the player has just been given, with the chest that it came in.</summary>
public sealed partial class EquipmentRewardPopup : View<EquipmentRewardPopup>
{
    private readonly Element m_ChestContainer;
    private readonly Image m_ChestIcon;
    private readonly EquipmentUI m_EquipmentUI = new();
    private readonly Label m_EquipmentTitle;
    private readonly Label m_EquipmentDesc;

    /// <summary>
    /// Independent of SetChestIcon: setting an icon does not show the chest, and hiding the chest
    /// keeps its icon.
    /// </summary>
    public void EnableChestContainer(bool _Enable) => m_ChestContainer.SetActive(_Enable);

    public void SetChestIcon(Sprite? _Icon) => m_ChestIcon.Sprite = _Icon;

    public void SetEquipmentData(EquipmentData _EquipmentData)
    {
        var rarity = EquipmentManager.GetEquipmentRarityName(_EquipmentData.m_EquipmentRarity);
        m_EquipmentUI.Display(_EquipmentData);
        // Rarity name first, then type name, with a space between.
        m_EquipmentTitle.Text = $"{rarity} {EquipmentManager.GetEquipmentTypeName(_EquipmentData.m_EquipmentType)}";
        m_EquipmentDesc.Text = _EquipmentData.GetFormatedDesc();
    }

    public void OnCloseButton() => Dismiss();
}
