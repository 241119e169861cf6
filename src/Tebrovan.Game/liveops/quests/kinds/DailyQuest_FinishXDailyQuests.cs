/*
 * Hears the claims that DailyQuestManager announces and counts those whose type equals
 * m_QuestType.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the claims of daily, or of weekly, quests.</summary>
public sealed class DailyQuest_FinishXDailyQuests : DailyQuest
{
    public DailyQuestType m_QuestType;
    public int m_QuestGoal;

    public override int Goal => m_QuestGoal;

    protected override string CountKey => "QuestCount";

    protected override void Listen() => DailyQuestManager.Instance.onDailyQuestClaimed += OnDailyQuestClaimed;

    protected override void StopListening() => DailyQuestManager.Instance.onDailyQuestClaimed -= OnDailyQuestClaimed;

    /// <summary>
    /// The name plays no part, so claims of different quests of the type add up alike.
    /// </summary>
    private void OnDailyQuestClaimed(string name, DailyQuestType type) => CountIf(type == m_QuestType);
}
