/*
 * Runs the equipment panel and records which pill wears what. That state is held in the slot
 * arrays, in each item's list of wearers, in the save and on the panel, and Wear changes them
 * together. Init has to run before a pill is selected or an item is worn, because RegisterPill
 * creates the slot arrays. Changes to copies or slots are followed by SaveAndSort, which writes
 * the save once for the whole step.
 */
namespace Tebrovan.Progression;

public sealed partial class EquipmentManager
{
    private const float c_TutorialDelay = 1;

    public int m_UnlockPartAmount;

    /// <summary>
    /// Each array is indexed by the value of EquipmentType, and null marks an empty slot. An
    /// unregistered pill gives null in GetPillEquipments but throws in OnPillButton and Wear.
    /// </summary>
    private readonly Dictionary<PillData, EquipmentData?[]> m_EquipedEquipmentDic = [];
    private PillData? m_SelectedPill;

    public bool m_CanGiveUnlockPack { get; set; }

    /// <summary>Fills the panel from the save.</summary>
    public void Init()
    {
        foreach (var type in Enum.GetValues<EquipmentType>())
            m_Panel.SetPillMainUIEquipmentName((int)type, GetEquipmentTypeName(type));

        var pills = PillManager.Instance.GetPills();
        foreach (var pill in pills)
            RegisterPill(pill);
        // Pills come first, so that the copies they wear are already taken off the numbers on the
        // tiles. Wear refreshes only the items it touches, so this pass also covers those that no
        // pill wears.
        m_Equipments.ForEach(RefreshTile);
        SortOwnedEquipments();
        OnPillButton(pills[0]);

        if (m_CanGiveUnlockPack)
        {
            GiveUnlockPack();
            StartRoutine(WaitAndDisplayEquipmentTuto());
        }
    }

    public void GiveUnlockPack()
    {
        // One item for each slot, so that a pill can be fully dressed from the pack.
        foreach (
            var type in (EquipmentType[])
                [EquipmentType.EXCIPIENT, EquipmentType.MOLECULE, EquipmentType.SHELL, EquipmentType.SUBSTANCE]
        )
            GiveEquipment(PickRandomByTypeAndRarity(type, EquipmentRarity.NORMAL), _WithPopup: false);
        CurrencyManager.Instance.EarnCurrency(
            GameCurrencyType.EQUIPMENT_PART,
            m_UnlockPartAmount,
            TrackingCurrencyPlacement.UnlockEquipmentsGift
        );
    }

    public IReadOnlyList<EquipmentData?>? GetPillEquipments(PillData _PillData) =>
        m_EquipedEquipmentDic.GetValueOrDefault(_PillData);

    public void OnPillButton(PillData _PillData)
    {
        m_SelectedPill = _PillData;
        m_Panel.SetPillMainUI(_PillData);
        foreach (var (slot, item) in m_EquipedEquipmentDic[_PillData].Index())
            m_Panel.SetPillMainUIEquipment(slot, item);
    }

    public void OnEquipmentButton(EquipmentData _EquipmentData)
    {
        EquipmentPopup.Instance.SetEquipmentData(_EquipmentData, IsWornBySelectedPill(_EquipmentData));
        EquipmentPopup.Instance.Show();
    }

    /// <summary>Puts an item on the selected pill, or takes it off if the pill wears it.</summary>
    public void OnEquipButton(EquipmentData _EquipmentData)
    {
        // No pill is selected until OnPillButton has run, which Init does for the first pill.
        if (m_SelectedPill is not { } pill)
            return;

        Wear(pill, _EquipmentData.m_EquipmentType, IsWornBySelectedPill(_EquipmentData) ? null : _EquipmentData);
        SaveAndSort();
    }

    public void OnShopRedirectionButton()
    {
        PreparationView.Instance.m_ShopPanel.SetScrollPos(PanelUI_Shop.ScrollElement.EQUIPMENT);
        PreparationView.Instance.OnShopButton();
    }

    public void SortOwnedEquipments()
    {
        // Items that are not owned get an index too, so the panel keeps the order of the whole
        // list.
        foreach (var (index, item) in m_Equipments.Index())
            m_Panel.SetEquipmentSiblingIndex(item, index);
    }

    private static IEnumerator<Wait> WaitAndDisplayEquipmentTuto()
    {
        yield return Wait.RealSeconds(c_TutorialDelay);
        PopupManager.Instance.RegisterPopup(PopupType.EQUIPMENT_TUTO);
    }

    private void RegisterPill(PillData pill)
    {
        m_Panel.RegisterPillButton(pill);
        m_EquipedEquipmentDic[pill] = new EquipmentData?[c_SlotCount];
        foreach (var slot in Enum.GetValues<EquipmentType>())
        {
            var item = GetEquipmentData(SaveManager.Instance.GetPillEquipment(pill.m_Key, (int)slot));
            // A saved key that matches no item, or an item of another type, leaves the slot empty.
            if (item?.m_EquipmentType == slot)
                Wear(pill, slot, item);
        }
    }

    private bool IsWornBySelectedPill(EquipmentData item) =>
        m_SelectedPill is { } pill && OwnedOf(item).m_EquipedPills.Contains(pill);

    /// <summary>Puts an item, or none, in a pill's slot, in the save and on the panel.</summary>
    private void Wear(PillData pill, EquipmentType type, EquipmentData? item)
    {
        var (slots, slot) = (m_EquipedEquipmentDic[pill], (int)type);
        // The old item is released before the new one is added, and each list changes before its
        // tile is refreshed, as the tile's number depends on the wearers.
        if (slots[slot] is { } previous)
        {
            OwnedOf(previous).m_EquipedPills.Remove(pill);
            RefreshTile(previous);
        }
        if (item is not null)
        {
            OwnedOf(item).m_EquipedPills.Add(pill);
            RefreshTile(item);
        }

        slots[slot] = item;
        SaveManager.Instance.SetPillEquipment(pill.m_Key, slot, item?.m_EquipmentKey ?? "");
        m_Panel.SetPillButtonEquipment(pill, slot, item);
        // The main view shows one pill at a time, so a change to another pill must not reach it.
        if (pill == m_SelectedPill)
            m_Panel.SetPillMainUIEquipment(slot, item);
    }

    private void AddCopies(EquipmentData item, int count)
    {
        // GetCount never returns less than 0, so a negative count in the save is treated as none
        // before the change is added.
        item.SetCount(item.GetCount() + count);
        RefreshTile(item);
    }

    private void RefreshTile(EquipmentData item)
    {
        var owned = OwnedOf(item);
        // The tile shows the copies still free to wear: 5 owned and 2 worn show 3.
        m_Panel.SetEquipmentCount(item, owned.m_Count - owned.m_EquipedPills.Count);
    }

    private void SaveAndSort()
    {
        SaveManager.Instance.ForceSave();
        SortOwnedEquipments();
    }
}
