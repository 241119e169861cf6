/*
 * Keeps the state of the battle pass in the shared save record, each value under its own key.
 * Rewards are keyed by level and track. A quest slot holds only the quest's node name, and the
 * quest's own values are keyed by that name, so they stay with the quest and not with the slot.
 * Nothing here links the values, so a caller that starts a season has to reset each one it wants
 * cleared.
 */
namespace Tebrovan.Foundation;

// The battle pass and its quests.
public sealed partial class SaveManager
{
    public bool IsBattlePassUnlocked() => GetFlag(c_BattlePassUnlockKey);

    public void UnlockBattlePass() => SetFlag(c_BattlePassUnlockKey, true);

    /// <summary>
    /// With no level stored, as after ResetBattlePassLevel, the fallback makes this level 1.
    /// </summary>
    public int GetBattlePassLevel() => GetInt(c_BattlePassLevelKey, 1);

    public void SetBattlePassLevel(int value) => SetInt(c_BattlePassLevelKey, value);

    /// <summary>
    /// Clears the level alone; points, claimed rewards and the count beyond the last level stay.
    /// </summary>
    public void ResetBattlePassLevel() => Remove(c_BattlePassLevelKey);

    public int GetBattlePassPoint() => GetInt(c_BattlePassPointKey);

    public void SetBattlePassPoint(int value) => SetInt(c_BattlePassPointKey, value);

    /// <summary>The track is 0 for free, 1 for premium and 2 for VIP.</summary>
    public bool IsBattlePassRewardClaimed(int level, int track) => GetFlag(PassRewardKey(level, track));

    public void SetBattlePassRewardClaimed(int level, int track) => SetFlag(PassRewardKey(level, track), true);

    /// <summary>
    /// Clears one pair of level and track, so a full reset must go through them all.
    /// </summary>
    public void ResetBattlePassRewardClaimed(int level, int track) => Remove(PassRewardKey(level, track));

    /// <summary>Unclaimed rewards earned beyond the last level.</summary>
    public int GetBattlePassLastRewardCount() => GetInt(c_BattlePassRewardPrefixKey + "Last");

    public void SetBattlePassLastRewardCount(int value) => SetInt(c_BattlePassRewardPrefixKey + "Last", value);

    /// <summary>When the season ends.</summary>
    public string? GetBattlePassDateTime() => GetText(c_BattlePassDateTimeKey);

    /// <summary>
    /// The text is stored as given and not checked as a date, so writer and reader must agree on
    /// the format.
    /// </summary>
    public void SetBattlePassDateTime(string? value) => SetText(c_BattlePassDateTimeKey, value);

    public string? GetBattlePassQuestsDateTime() => GetText(c_BattlePassQuestsDateTimeKey);

    public void SetBattlePassQuestsDateTime(string? value) => SetText(c_BattlePassQuestsDateTimeKey, value);

    public string? GetBattlePassQuest(int slot) => GetText(Key(c_BattlePassQuestPrefixKey, slot));

    /// <summary>
    /// A null quest empties the slot with empty text; the values saved for the quest that was there
    /// remain.
    /// </summary>
    public void SetBattlePassQuest(int slot, Component? quest) =>
        SetText(Key(c_BattlePassQuestPrefixKey, slot), quest?.Node.Name ?? "");

    public int GetBattlePassQuestInt(Component quest, string name) =>
        GetInt(QuestKey(c_BattlePassQuestPrefixKey, quest, name));

    public void SetBattlePassQuestInt(Component quest, string name, int value) =>
        SetInt(QuestKey(c_BattlePassQuestPrefixKey, quest, name), value);

    public float GetBattlePassQuestFloat(Component quest, string name) =>
        GetFloat(QuestKey(c_BattlePassQuestPrefixKey, quest, name));

    public void SetBattlePassQuestFloat(Component quest, string name, float value) =>
        SetFloat(QuestKey(c_BattlePassQuestPrefixKey, quest, name), value);

    public bool HasBattlePassQuestValue(Component quest, string name) =>
        Has(QuestKey(c_BattlePassQuestPrefixKey, quest, name));

    public void RemoveBattlePassQuestValue(Component quest, string name) =>
        Remove(QuestKey(c_BattlePassQuestPrefixKey, quest, name));

    /// <summary>
    /// The underscore parts the two numbers: level 12 on track 1 stays distinct from any other pair
    /// of digits that would run together.
    /// </summary>
    private static string PassRewardKey(int level, int track) =>
        Key(Key(c_BattlePassRewardPrefixKey, level) + "_", track);
}
