namespace Tebrovan.Ui;

/// <summary>The older quest screen, a single list without tabs; the game no longer opens it.</summary>
public sealed class DailyQuestView : DailyQuestListView<DailyQuestView>
{
    public DailyQuestView() => PresentList();

    public void RegisterDailyQuest(string name) => m_Rows.Add(name).Init(name, Palette.Raised, Palette.Mist);

    public void Clear() => m_Rows.Clear();
}
