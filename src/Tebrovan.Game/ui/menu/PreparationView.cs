/*
 * Owns the panels and tabs and switches between them. A tap or an On...Button call goes through
 * OnTab, which plays the tap sound and calls ChangePanel; that updates the tabs, shows one panel,
 * raises onPanelChanged and adjusts the speed and currency views. Code that wants to switch
 * without a sound calls ChangePanel directly. The Lock, Unlock, Enable and Notif methods for the
 * tabs just pass the call on to the right button.
 */
namespace Tebrovan.Ui;

/// <summary>The main menu: six panels under a tab bar, and the buttons that the features switch on as they unlock.</summary>
public sealed partial class PreparationView : View<PreparationView>
{
    /// <summary>
    /// Created in field initialisers, which run before the constructor body, because the
    /// constructor hands the panels to Tab.
    /// </summary>
    public readonly PanelUI_Skill m_SkillPanel = Assets.Tuned(new PanelUI_Skill());
    public readonly PanelUI_Pills m_PillsPanel = Assets.Tuned(new PanelUI_Pills());
    public readonly PanelUI_Combat m_CombatPanel = Assets.Tuned(new PanelUI_Combat());
    public readonly PanelUI_Equipment m_EquipmentPanel = Assets.Tuned(new PanelUI_Equipment());
    public readonly PanelUI_Accessory m_AccessoryPanel = Assets.Tuned(new PanelUI_Accessory());
    public readonly PanelUI_Shop m_ShopPanel = Assets.Tuned(new PanelUI_Shop());

    public readonly PanelButtonUI m_SkillButton;
    public readonly PanelButtonUI m_PillsButton;
    public readonly PanelButtonUI m_CombatButton;
    public readonly PanelButtonUI m_EquipmentButton;
    public readonly PanelButtonUI m_AccessoryButton;
    public readonly PanelButtonUI m_ShopButton;

    /// <summary>
    /// Filled by Tab during construction. A button missing from this list would not be updated by
    /// ChangePanel.
    /// </summary>
    private readonly List<(Panel Kind, PanelButtonUI Button, PanelUI Panel)> _tabs = [];

    /// <summary>
    /// Reads as SKILL, the enum's zero value, until Start switches to COMBAT.
    /// </summary>
    private Panel m_CurrentPanel;

    public delegate void OnPanelChanged(Panel _Panel);

    /// <summary>Raised by every switch, also to the panel that is already shown.</summary>
    public event OnPanelChanged? onPanelChanged;

    public enum Panel
    {
        SKILL,
        PILLS,
        COMBAT,
        EQUIPMENT,
        ACCESSORY,
        SHOP,
    }

    public Panel GetCurrentPanel() => m_CurrentPanel;

    public void ChangePanel(Panel panel)
    {
        // Stored first, so that a handler of onPanelChanged that calls GetCurrentPanel gets the
        // new panel.
        m_CurrentPanel = panel;
        foreach (var tab in _tabs)
        {
            // A locked tab keeps its look, but the panel is switched regardless:
            // ChangePanel(Panel.SHOP) with the shop tab locked opens the shop without selecting
            // its tab.
            if (!tab.Button.IsLocked())
                tab.Button.Select(tab.Kind == panel);
            tab.Panel.Node.SetActive(tab.Kind == panel);
        }
        // Handlers run when the tabs and panels are already switched, but before the speed and
        // currency views are updated.
        onPanelChanged?.Invoke(panel);

        SpeedView.Instance.SetVisible(panel == Panel.COMBAT);
        CurrencyView.Instance.SetRt(panel is Panel.PILLS or Panel.COMBAT);
    }

    public void OnSkillButton() => OnTab(Panel.SKILL);

    public void OnPillsButton() => OnTab(Panel.PILLS);

    public void OnCombatButton() => OnTab(Panel.COMBAT);

    public void OnEquipmentButton() => OnTab(Panel.EQUIPMENT);

    public void OnAccessoryButton() => OnTab(Panel.ACCESSORY);

    public void OnShopButton() => OnTab(Panel.SHOP);

    /// <summary>
    /// Takes the whole tab out of view, whereas LockSkillButton leaves it in the bar with a text
    /// and makes it unpressable.
    /// </summary>
    public void EnableSkillButton(bool enabled) => m_SkillButton.Node.SetActive(enabled);

    public void EnableEquipmentButton(bool enabled) => m_EquipmentButton.Node.SetActive(enabled);

    public void EnableAccessoryButton(bool enabled) => m_AccessoryButton.Node.SetActive(enabled);

    public void LockSkillButton(string text) => m_SkillButton.SetLocked(text);

    public void LockPillsButton(string text) => m_PillsButton.SetLocked(text);

    public void LockCombatButton(string text) => m_CombatButton.SetLocked(text);

    public void LockEquipmentButton(string text) => m_EquipmentButton.SetLocked(text);

    public void LockAccessoryButton(string text) => m_AccessoryButton.SetLocked(text);

    public void LockShopButton(string text) => m_ShopButton.SetLocked(text);

    /// <summary>
    /// The tab comes out unselected; the next ChangePanel sets it to match the open panel.
    /// </summary>
    public void UnlockSkillButton() => m_SkillButton.Unlock();

    public void UnlockPillsButton() => m_PillsButton.Unlock();

    public void UnlockCombatButton() => m_CombatButton.Unlock();

    public void UnlockEquipmentButton() => m_EquipmentButton.Unlock();

    public void UnlockAccessoryButton() => m_AccessoryButton.Unlock();

    public void UnlockShopButton() => m_ShopButton.Unlock();

    public void EnableSkillNotif(bool enabled) => m_SkillButton.EnableNotif(enabled);

    public void EnablePillsNotif(bool enabled) => m_PillsButton.EnableNotif(enabled);

    public void EnableAccessoryNotif(bool enabled) => m_AccessoryButton.EnableNotif(enabled);

    public void EnableShopNotif(bool enabled) => m_ShopButton.EnableNotif(enabled);

    /// <summary>
    /// Construction leaves the panels hidden, so one has to be opened here. No tap took place,
    /// hence ChangePanel and not OnTab.
    /// </summary>
    protected override void Start() => ChangePanel(Panel.COMBAT);

    private void OnTab(Panel panel) => AfterTapSound(() => ChangePanel(panel));

    /// <summary>
    /// Shared by the tabs and the feature buttons. The sound is requested first, so it does not
    /// depend on what the action does.
    /// </summary>
    private static void AfterTapSound(Action action)
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        action();
    }
}
