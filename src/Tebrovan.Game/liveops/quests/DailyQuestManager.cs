namespace Tebrovan.LiveOps;

/// <summary>Runs the daily and weekly quests.</summary>
public sealed partial class DailyQuestManager : SingletonMB<DailyQuestManager>
{
    public delegate void OnDailyQuestStateChanged(string _QuestName, DailyQuestType _Type);

    public event OnDailyQuestStateChanged? onDailyQuestClaimed;

    public void OnDailyQuestButton() { }

    public void AnnounceClaim(string questName, DailyQuestType type) => onDailyQuestClaimed?.Invoke(questName, type);
}
