/*
 * Shows one item at a time: SetEquipmentData fills the view, and the equip button then hands that
 * same item to EquipmentManager and hides the popup.
 */
namespace Tebrovan.Ui;

/// <summary>Describes an item, and puts it on the selected pill or takes it off.</summary>
public sealed partial class EquipmentPopup : View<EquipmentPopup>
{
    private readonly Label m_TitleText;
    private readonly EquipmentUI m_EquipmentUI = new();
    private readonly Label m_EquipmentDesc;
    private readonly Button m_EquipButton;
    private readonly Label m_EquipButtonText;
    private EquipmentData m_EquipmentData = null!;

    /// <summary>
    /// Must run before the equip button is tapped, since m_EquipmentData starts out null.
    /// </summary>
    public void SetEquipmentData(EquipmentData _EquipmentData, bool _Equiped)
    {
        m_EquipmentData = _EquipmentData;
        m_TitleText.Text = EquipmentManager.GetEquipmentTypeName(_EquipmentData.m_EquipmentType);
        m_EquipmentUI.Display(_EquipmentData);
        m_EquipmentDesc.Text = _EquipmentData.GetFormatedDesc();
        m_EquipButtonText.Text = LocaManager.Format(_Equiped ? "General_Unequip" : "General_Equip");
    }

    public void OnEquipButton()
    {
        // The manager gets only the item; _Equiped chose the caption and is not kept.
        EquipmentManager.Instance.OnEquipButton(m_EquipmentData);
        Hide();
    }

    public void OnCloseButton() => Dismiss();
}
