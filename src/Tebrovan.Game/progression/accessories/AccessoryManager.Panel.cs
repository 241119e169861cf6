/*
 * Draws one row for each playable pill, with a slot for each of its accessories, and the state of
 * the tab. SetUpTab runs in Wake, once m_Unlocked is decided. FillPanel runs in Start and must
 * come before the accessory refreshes, which find a row by its place in m_Pills and a slot by its
 * place in m_Accessories.
 */
namespace Tebrovan.Progression;

/// <summary>Keeps the accessory panel and its tab in step with the save.</summary>
public sealed partial class AccessoryManager
{
    /// <summary>The playable pills; a pill's index here is that of its row.</summary>
    private List<PillData> m_Pills = [];

    private static PanelUI_Accessory m_Panel => PreparationView.Instance.m_AccessoryPanel;

    public void RefreshAccessory(int row, int slot, AccessoryData accessory)
    {
        m_Panel.SetAccessoryUnlocked(row, slot, accessory.IsUnlocked(), LocaManager.Format("Accessory_Locked_Text"));
        m_Panel.RefreshAccessoryShardInfos(
            row,
            slot,
            accessory.GetLevel(),
            accessory.GetShardCount(),
            accessory.GetShardGoal()
        );
    }

    public void RefreshAccessory(AccessoryData accessory)
    {
        // Both lists must keep the order in which FillPanel registered them, or the wrong tile is
        // drawn.
        var pill = accessory.GetPillData()!;
        RefreshAccessory(m_Pills.IndexOf(pill), m_Accessories[pill].IndexOf(accessory), accessory);
    }

    public void RefreshAllAccessories() => m_RawAccessories.ForEach(RefreshAccessory);

    /// <summary>
    /// Lit by an available accessory summon, or by a single unlocked accessory that can be
    /// upgraded.
    /// </summary>
    public void RefreshPanelNotif() =>
        PreparationView.Instance.EnableAccessoryNotif(
            InvocationManager.Instance.IsOfferAvailable(InvocationType.ACCESSORY)
                || m_RawAccessories.Exists(accessory => accessory.IsUnlocked() && accessory.IsUpgradable())
        );

    private void SetUpTab()
    {
        var menu = PreparationView.Instance;
        menu.EnableAccessoryButton(true);
        if (m_Unlocked)
        {
            menu.UnlockAccessoryButton();
            RefreshPanelNotif();
        }
        else
        {
            // The index counts from 0 and the text from 1, so index 9 shows battle 10.
            menu.LockAccessoryButton(LocaManager.Format("General_BattleNumber", ("Number", m_UnlockBattleIndex + 1)));
        }
    }

    private void FillPanel()
    {
        m_Pills = [.. PillManager.Instance.GetPills()];
        foreach (var (row, pill) in m_Pills.Index())
        {
            m_Panel.RegisterPillAccessories(pill.m_Icon, pill.m_Color, !pill.IsUnlocked());
            // A pill without accessories gives null here but has its row already, which keeps the
            // row numbers in step with m_Pills.
            foreach (var accessory in GetPillAccessories(pill) ?? [])
                m_Panel.RegisterAccessory(
                    row,
                    accessory.m_Key,
                    accessory.GetDisplayName(),
                    accessory.m_Icon,
                    pill.m_Color
                );
        }
        RefreshAllAccessories();
    }

    private void OnPillUnlocked(PillData pill)
    {
        m_Panel.SetPillLocked(m_Pills.IndexOf(pill), false);
        RefreshAllAccessories();
    }

    private void OnCurrencyChanged(GameCurrencyType currency)
    {
        if (currency == GameCurrencyType.EQUIPMENT_PART)
            RefreshPanelNotif();
    }
}
