/*
 * Serves both the daily and the weekly quests, with the type choosing the save slots, the popup
 * list and the length of the period. The base class draws and orders the quests through these
 * overrides.
 */
namespace Tebrovan.LiveOps;

/// <summary>The quests of the day or of the week.</summary>
/// <param name="maxWithRV">How many of the rolling quests may cost a video to claim.</param>
public sealed class DailyQuestBoard(DailyQuestType type, List<DailyQuest> pool, int count, int maxWithRV)
    : QuestBoard<DailyQuest>(pool, count, DueDateOf(type))
{
    private const int c_DaysInWeek = 7;

    private static DailyQuestPopup Popup => DailyQuestPopup.Instance;

    protected override string? ReadSlot(int slot) =>
        type == DailyQuestType.DAILY ? Save.GetDailyQuest(slot) : Save.GetWeeklyQuest(slot);

    protected override void WriteSlot(int slot, DailyQuest? quest)
    {
        if (type == DailyQuestType.DAILY)
            Save.SetDailyQuest(slot, quest);
        else
            Save.SetWeeklyQuest(slot, quest);
    }

    protected override void ClearRows() => Popup.ClearDailyQuests(type);

    protected override void Activate(DailyQuest quest)
    {
        Popup.RegisterDailyQuest(quest.Name, type);
        quest.StartQuest();
    }

    protected override void PlaceRow(DailyQuest quest, int index) => Popup.SetDailyQuestSiblingIndex(quest.Name, index);

    /// <summary>
    /// Claimable quests get 0, those still counting 1 and claimed ones 2.
    /// </summary>
    protected override int Standing(DailyQuest quest) =>
        quest.IsClaimable() ? 0
        : quest.IsValidated() ? 2
        : 1;

    /// <summary>
    /// Keeps the first maxWithRV video quests in rolling order and drops the later ones. With a
    /// limit of 1, the list video A, plain B, video C becomes A, B.
    /// </summary>
    protected override IEnumerable<DailyQuest> Cap(List<DailyQuest> rolling) =>
        rolling.Except(rolling.Where(quest => quest.m_ClaimByRV).Skip(maxWithRV));

    /// <summary>
    /// Static, because its result goes to the base constructor, before the instance can be used.
    /// </summary>
    private static DueDate DueDateOf(DailyQuestType type) =>
        type == DailyQuestType.DAILY
            ? new(1, Save.GetDailyQuestDateTime, Save.SetDailyQuestDateTime)
            : new(c_DaysInWeek, Save.GetWeeklyQuestDateTime, Save.SetWeeklyQuestDateTime);
}
