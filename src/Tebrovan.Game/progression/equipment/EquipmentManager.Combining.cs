/*
 * Trades copies of one item for a random item of the next rarity. The popup lists the items that
 * qualify, and a press on one of them makes the trade, tested by the same CanCombine. Copies and
 * worn slots change first, then the popup is rebuilt, the save is written and the reward is shown.
 */
namespace Tebrovan.Progression;

public sealed partial class EquipmentManager
{
    /// <summary>The copies of an item that make one of the next rarity.</summary>
    public const int c_CombineCount = 3;

    public void OnCombineButton()
    {
        RefreshCombinePopup();
        EquipmentCombinePopup.Instance.Show();
    }

    public void OnCombineButton(EquipmentData _EquipmentData)
    {
        var owned = OwnedOf(_EquipmentData);
        if (!CanCombine(owned))
            return;

        AddCopies(_EquipmentData, -c_CombineCount);
        // Worn copies can be used up too, so the pills that put the item on last lose it until the
        // copies suffice. With 4 copies on 3 pills, 1 copy is left and the last two pills are
        // emptied. Wear removes the pill from this list, which ends the loop.
        while (owned.m_EquipedPills.Count > owned.m_Count)
            Wear(owned.m_EquipedPills[^1], _EquipmentData.m_EquipmentType, null);

        var result = PickEquipmentByRarity(_EquipmentData.m_EquipmentRarity + 1);
        AddCopies(result, 1);
        // Comes after the result is added, since that copy may complete another set of three.
        RefreshCombinePopup();
        SaveAndSort();
        EquipmentRewardPopup.Instance.SetEquipmentData(result);
        EquipmentRewardPopup.Instance.Show();
        onEquipmentUnlocked?.Invoke(_EquipmentData, true);
    }

    /// <summary>
    /// Worn copies count as well. The rarity limit keeps the + 1 in the callers within the enum.
    /// </summary>
    private static bool CanCombine(OwnedEquipment owned) =>
        owned is { m_Count: >= c_CombineCount, m_EquipmentData.m_EquipmentRarity: < EquipmentRarity.LEGENDARY };

    private void RefreshCombinePopup()
    {
        var popup = EquipmentCombinePopup.Instance;
        popup.Clear();
        foreach (var owned in m_Equipments.Select(OwnedOf).Where(CanCombine))
        {
            var item = owned.m_EquipmentData;
            popup.RegisterCombineUI(item, owned.m_EquipedPills.Count, item.m_EquipmentRarity + 1);
        }
    }
}
