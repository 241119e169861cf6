/*
 * Fills and updates the popup's list on behalf of its callers. Quest rows are found by name, and
 * where the lookup gives null the call does nothing. Reward lines are found by their place in
 * m_LineUIs, with no such guard, so an index outside the list throws. Rows and lines therefore
 * have to be registered before their status, texts or positions are set or read.
 */
namespace Tebrovan.Ui;

/// <summary>The quests' rows, by name, and the rewards' lines, by their position in the table.</summary>
public sealed partial class BattlePassPopup
{
    public void RegisterQuest(string _QuestName, BattlePassClass _QuestType) =>
        m_QuestUIs.Add(_QuestName).Init(_QuestName, _QuestType);

    public void ClearQuests() => m_QuestUIs.Clear();

    public void SetQuestLocked(string _QuestName, bool _Locked) => m_QuestUIs[_QuestName]?.SetLocked(_Locked);

    public void RefreshQuestDesc(string _QuestName, string _Desc) => m_QuestUIs[_QuestName]?.SetDesc(_Desc);

    public void RefreshQuestProgress(string _QuestName, float _ProgressPercent, string _ProgressText) =>
        m_QuestUIs[_QuestName]?.SetProgress(_ProgressPercent, _ProgressText);

    public void SetQuestClaimable(string _QuestName, bool _Claimable) =>
        m_QuestUIs[_QuestName]?.SetClaimable(_Claimable);

    public void SetQuestValidated(string _QuestName, bool _Validated) =>
        m_QuestUIs[_QuestName]?.SetValidated(_Validated);

    public void SetQuestReward(string _QuestName, Sprite? _Icon, int _Value) =>
        m_QuestUIs[_QuestName]?.SetReward(_Icon, _Value);

    public void SetQuestSiblingIndex(string _QuestName, int _SiblingIndex) =>
        m_QuestUIs[_QuestName]?.SetSiblingIndex(_SiblingIndex);

    /// <summary>
    /// Gives (0, 0) when no row is found, so a caller cannot tell that case from a real position.
    /// </summary>
    public Vector2 GetQuestClaimButtonPos(string _QuestName) => m_QuestUIs[_QuestName]?.ClaimButtonPos ?? default;

    public void OnQuestClaimButton(string _QuestName) => BattlePassManager.Instance.OnQuestClaimButton(_QuestName);

    /// <summary>
    /// The line is appended, so its place in m_LineUIs equals _LevelIndex only when levels are
    /// registered in order from 0. SetRewardStatus relies on that match, and so do the claims,
    /// which report _LevelIndex.
    /// </summary>
    public void RegisterReward(int _LevelIndex, BattlePassLevelData _Data)
    {
        var line = Template.Of<BattlePassRewardLineUI>().SpawnUnder(m_Container);
        line.Init(_LevelIndex, _Data);
        m_LineUIs.Add(line);
    }

    /// <summary>
    /// SetBattlePassLevel may take this line as the current one, so register it before the level is
    /// set.
    /// </summary>
    public void RegisterLastReward(Sprite? _Icon, string _Desc)
    {
        m_LastLineUI = Template.Of<BattlePassLastRewardLineUI>().SpawnUnder(m_Container);
        m_LastLineUI.Init(_Icon, _Desc);
    }

    public void SetRewardStatus(int _LevelIndex, int _RewardIndex, BattlePassRewardStatus _Status) =>
        m_LineUIs[_LevelIndex].SetRewardStatus(_RewardIndex, _Status);

    public Vector2 GetRewardClaimButtonPos(int _LevelIndex, int _RewardIndex) =>
        m_LineUIs[_LevelIndex].GetRewardClaimButtonPos(_RewardIndex);

    public void SetLastRewardStatus(BattlePassRewardStatus _Status) => m_LastLineUI?.SetRewardStatus(_Status);

    public void SetLastRewardCount(int _Count) => m_LastLineUI?.SetAmount(_Count);

    public Vector2 GetLastRewardClaimButtonPos() => m_LastLineUI?.GetRewardClaimButtonPos() ?? default;
}
