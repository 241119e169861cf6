/*
 * Ties the drawing of quests to the battle pass, with slots and a one-day due date in the save and
 * rows in the popup. The base class calls these overrides as it fills, starts and orders the
 * quests.
 */
namespace Tebrovan.LiveOps;

/// <summary>The day's quests of the battle pass; the draw does not ask which of them the player may claim.</summary>
public sealed class BattlePassQuestBoard(List<BattlePassQuest> pool, int count)
    : QuestBoard<BattlePassQuest>(
        pool,
        count,
        new DueDate(1, Save.GetBattlePassQuestsDateTime, Save.SetBattlePassQuestsDateTime)
    )
{
    private static BattlePassPopup Popup => BattlePassPopup.Instance;

    protected override string? ReadSlot(int slot) => Save.GetBattlePassQuest(slot);

    protected override void WriteSlot(int slot, BattlePassQuest? quest) => Save.SetBattlePassQuest(slot, quest);

    protected override void ClearRows() => Popup.ClearQuests();

    protected override void Activate(BattlePassQuest quest)
    {
        // The row comes first, because the quest reports to it by name. Init shows a zero count
        // without saving it, so StartQuest can still load the saved one.
        Popup.RegisterQuest(quest.Name, quest.m_Class);
        quest.Init();
        quest.StartQuest();
        Popup.SetQuestLocked(quest.Name, !BattlePassManager.Instance.Owns(quest.m_Class));
    }

    protected override void PlaceRow(BattlePassQuest quest, int index) => Popup.SetQuestSiblingIndex(quest.Name, index);

    protected override int Standing(BattlePassQuest quest) => quest.IsValidated() ? 1 : 0;
}
