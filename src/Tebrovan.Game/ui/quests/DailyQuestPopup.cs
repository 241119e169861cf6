/*
 * Sorts quest rows into a daily and a weekly tab, while they all stand in the one column of the
 * base class. Registering a quest puts its row both in m_Rows, which finds it by name, and in its
 * tab, which shows or hides it, so clearing has to undo both. A tab button only asks
 * DailyQuestManager for the change; the rows switch when ChangePanel is called.
 */
namespace Tebrovan.Ui;

/// <summary>The quests of the day and of the week, on two tabs.</summary>
public sealed class DailyQuestPopup : DailyQuestListView<DailyQuestPopup>
{
    private readonly Tab m_DailyTab;
    private readonly Tab m_WeeklyTab;

    public DailyQuestPopup()
    {
        m_DailyTab = new Tab(Kit.Tab("Daily", "DailyQuests_Daily", OnDailyPanelButton), Palette.Raised, Palette.Mist);
        m_WeeklyTab = new Tab(Kit.Tab("Weekly", "DailyQuests_Weekly", OnWeeklyPanelButton), Palette.Plum, Palette.Gem);
        PresentList(new Row(16).Across().With(m_DailyTab.Button, m_WeeklyTab.Button));
    }

    /// <summary>The new row shows on either tab until the next <see cref="ChangePanel"/>.</summary>
    public void RegisterDailyQuest(string name, DailyQuestType type)
    {
        var (tab, row) = (TabOf(type), m_Rows.Add(name));
        row.Init(name, tab.BackColor, tab.BorderColor);
        tab.Rows.Add(row);
    }

    public void ClearDailyQuests(DailyQuestType type)
    {
        // Removing changes the dictionary in m_Rows and not this list, so the loop may walk it.
        // The list is emptied afterwards, so that Select doesn't reach destroyed nodes.
        TabOf(type).Rows.ForEach(m_Rows.Remove);
        TabOf(type).Rows.Clear();
    }

    public void ChangePanel(DailyQuestType type)
    {
        m_DailyTab.Select(type == DailyQuestType.DAILY);
        m_WeeklyTab.Select(type == DailyQuestType.WEEKLY);
    }

    /// <summary>
    /// Gives the default vector, after an error in the log, if the quest has no row.
    /// </summary>
    public Vector2 GetClaimButtonPos(string name) => m_Rows[name]?.ClaimButtonPos ?? default;

    public void OnDailyPanelButton() => DailyQuestManager.Instance.ChangeQuestPanel(DailyQuestType.DAILY);

    public void OnWeeklyPanelButton() => DailyQuestManager.Instance.ChangeQuestPanel(DailyQuestType.WEEKLY);

    /// <summary>
    /// A type other than DAILY falls to the weekly tab.
    /// </summary>
    private Tab TabOf(DailyQuestType type) => type == DailyQuestType.DAILY ? m_DailyTab : m_WeeklyTab;

    private sealed record Tab(KitButton Button, Color BackColor, Color BorderColor)
    {
        public List<DailyQuestUI> Rows { get; } = [];

        public void Select(bool selected)
        {
            Button.ShowAsTab(selected);
            Rows.ForEach(row => row.Node.SetActive(selected));
        }
    }
}
