namespace Tebrovan.Ui;

/// <summary>The older quest screen, a single list without tabs; the game no longer opens it.</summary>
public sealed class DailyQuestView : DailyQuestListView<DailyQuestView>
{
    public DailyQuestView() => PresentList();

    public void RegisterDailyQuest(string name) =>
        m_Rows.Add(name).Init(name, new Color(0.5f, 0.5f, 0.5f, 1), Color.White);

    public void Clear() => m_Rows.Clear();
}
