/*
 * Shows a list that its user rebuilds from scratch: Clear first, then RegisterCombineUI for each
 * item. Registering without clearing appends to the rows already there.
 */
namespace Tebrovan.Ui;

/// <summary>Lists the items of which the player has enough to combine.</summary>
public sealed partial class EquipmentCombinePopup : View<EquipmentCombinePopup>
{
    private readonly Template<EquipmentCombineUI> m_CombineUIPrefab = Template.Of<EquipmentCombineUI>();
    private readonly Column m_Container;
    private readonly Label m_NothingText;
    private readonly List<EquipmentCombineUI> m_CombineUIs = [];

    /// <summary>
    /// The text for an empty list comes on here and goes off with the first registered row, so it
    /// stays if none follows.
    /// </summary>
    public void Clear()
    {
        m_NothingText.SetActive(true);
        m_CombineUIs.ForEach(row => row.Node.Destroy());
        m_CombineUIs.Clear();
    }

    public void RegisterCombineUI(EquipmentData _FromEquipment, int _EquipedCount, EquipmentRarity _ToRarity)
    {
        m_NothingText.SetActive(false);
        var row = m_CombineUIPrefab.SpawnUnder(m_Container);
        row.SetAdditionEquipment(_FromEquipment, _EquipedCount);
        row.SetResultRarity(_ToRarity);
        m_CombineUIs.Add(row);
    }

    public void OnCloseButton() => Dismiss();
}
