namespace Tebrovan.Ui;

/// <summary>Introduces the equipment, and leads to its panel.</summary>
public sealed partial class EquipmentTutoPopup : View<EquipmentTutoPopup>
{
    public void OnGoButton()
    {
        Hide();
        PreparationView.Instance.OnEquipmentButton();
    }
}
