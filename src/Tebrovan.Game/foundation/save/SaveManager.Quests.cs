/*
 * Keeps the daily and weekly quests in the shared save record. A slot stores the node name of its
 * quest, and QuestKey builds the keys of a quest's own values from that same name. To restore a
 * quest, a caller reads the name from the slot, finds the quest and then reads its values.
 * Renaming a node therefore cuts it off from its saved slot and progress.
 */
namespace Tebrovan.Foundation;

// Daily and weekly quests. A quest is known by the name of its node.
public sealed partial class SaveManager
{
    public bool IsDailyQuestUnlocked() => GetFlag(c_DailyQuestUnlockKey);

    public void UnlockDailyQuests() => SetFlag(c_DailyQuestUnlockKey, true);

    public string? GetDailyQuestDateTime() => GetText(c_DailyQuestDateTimeKey);

    public void SetDailyQuestDateTime(string? value) => SetText(c_DailyQuestDateTimeKey, value);

    public string? GetWeeklyQuestDateTime() => GetText(c_WeeklyQuestDateTimeKey);

    public void SetWeeklyQuestDateTime(string? value) => SetText(c_WeeklyQuestDateTimeKey, value);

    /// <summary>Daily quests claimed.</summary>
    public int GetDailyQuestCount() => GetInt(c_DailyQuestCountKey);

    public void SetDailyQuestCount(int value) => SetInt(c_DailyQuestCountKey, value);

    public string? GetDailyQuest(int slot) => GetText(Key(c_DailyQuestPrefixKey, slot));

    /// <summary>
    /// A null quest empties the slot but leaves the old quest's values, which RemoveDailyQuestValue
    /// clears one by one.
    /// </summary>
    public void SetDailyQuest(int slot, Component? quest) =>
        SetText(Key(c_DailyQuestPrefixKey, slot), quest?.Node.Name ?? "");

    public string? GetWeeklyQuest(int slot) => GetText(Key(c_WeeklyQuestPrefixKey, slot));

    public void SetWeeklyQuest(int slot, Component? quest) =>
        SetText(Key(c_WeeklyQuestPrefixKey, slot), quest?.Node.Name ?? "");

    public int GetDailyQuestInt(Component quest, string name) => GetInt(QuestKey(c_DailyQuestPrefixKey, quest, name));

    public void SetDailyQuestInt(Component quest, string name, int value) =>
        SetInt(QuestKey(c_DailyQuestPrefixKey, quest, name), value);

    public float GetDailyQuestFloat(Component quest, string name) =>
        GetFloat(QuestKey(c_DailyQuestPrefixKey, quest, name));

    public void SetDailyQuestFloat(Component quest, string name, float value) =>
        SetFloat(QuestKey(c_DailyQuestPrefixKey, quest, name), value);

    /// <summary>
    /// Asks for the key itself, not for the value under it.
    /// </summary>
    public bool HasDailyQuestValue(Component quest, string name) => Has(QuestKey(c_DailyQuestPrefixKey, quest, name));

    public void RemoveDailyQuestValue(Component quest, string name) =>
        Remove(QuestKey(c_DailyQuestPrefixKey, quest, name));

    /// <summary>
    /// Also serves the battle pass, where only the prefix separates quests with equal node names. A
    /// node "Win" and the name "Count" give the prefix followed by "Win_Count".
    /// </summary>
    private static string QuestKey(string prefix, Component quest, string name) => $"{prefix}{quest.Node.Name}_{name}";
}
