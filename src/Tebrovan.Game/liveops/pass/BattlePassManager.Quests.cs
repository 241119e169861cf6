/*
 * Connects the day's quests with the pass popup, the notification dot and the level gain. Reports
 * that carry a quest name go on to the popup, and a claim goes from the button to the quest
 * itself. GiveQuestReward turns points into levels, which can open new rewards.
 */
namespace Tebrovan.LiveOps;

/// <summary>The day's quests: their reports, their locks and their claims.</summary>
public sealed partial class BattlePassManager
{
    public int m_QuestCount;
    public List<Template<BattlePassQuest>> m_Quests = [];

    /// <summary>The icon of pass points.</summary>
    public Sprite? m_RewardIcon;

    public delegate void OnBattlePassQuestStateChanged(string _QuestName);

    /// <summary>Raised each time that a quest reports that it can be claimed.</summary>
    public event OnBattlePassQuestStateChanged? onBattlePassQuestValidated;

    public event OnBattlePassQuestStateChanged? onBattlePassQuestClaimed;

    /// <summary>
    /// Spawns the quests on first use and keeps the board, so later changes to m_Quests have no
    /// effect on it.
    /// </summary>
    public BattlePassQuestBoard Board =>
        field ??= new(m_Quests.ConvertAll(quest => quest.SpawnUnder(Node)), m_QuestCount);

    public void RefreshQuestDesc(string _QuestName, string _Desc) => Popup.RefreshQuestDesc(_QuestName, _Desc);

    public void RefreshQuestProgress(string _QuestName, float _ProgressPercent, string _ProgressText) =>
        Popup.RefreshQuestProgress(_QuestName, _ProgressPercent, _ProgressText);

    public void SetQuestValidated(string _QuestName, bool _Validated) =>
        Popup.SetQuestValidated(_QuestName, _Validated);

    public void SetQuestReward(string _QuestName, int _Reward) =>
        Popup.SetQuestReward(_QuestName, m_RewardIcon, _Reward);

    public void SetQuestClaimable(string _QuestName, bool _Claimable)
    {
        Popup.SetQuestClaimable(_QuestName, _Claimable);
        // Withdrawing a claim updates the popup only; the dot and the event are for quests that
        // become claimable.
        if (!_Claimable)
            return;

        RefreshNotif();
        onBattlePassQuestValidated?.Invoke(_QuestName);
    }

    public void OnQuestClaimButton(string _QuestName)
    {
        // Checked again at the press; an unknown name or a class that the player does not own does
        // nothing.
        if (Board.Find(_QuestName) is not { } quest || !CanBeClaimed(quest))
            return;

        // Claimed before the dot is refreshed, so that the dot reflects the new state.
        quest.ClaimReward();
        RefreshNotif();
        onBattlePassQuestClaimed?.Invoke(_QuestName);
    }

    public void GiveQuestReward(string _QuestName, int _Amount)
    {
        // With 100 points a level, 80 points plus 250 make 3 levels and leave 30. The sum is a
        // long so that it cannot overflow.
        var (levels, points) = Math.DivRem((long)Points + _Amount, m_LevelUpPointCount);
        // Stored first, because GainLevels forces the save that writes both points and level.
        Save.SetBattlePassPoint((int)points);
        GainLevels(levels);
        RefreshRewards();
    }

    /// <summary>A hook for reporting the economy; nothing is reported.</summary>
    public void TrackQuestReward(int _Amount, string _QuestName) { }

    public void RefreshQuestLock()
    {
        foreach (var quest in Board.ActiveQuests)
            Popup.SetQuestLocked(quest.Name, !Owns(quest.m_Class));
    }

    /// <summary>Only quests light the dot; the rewards of levels do not.</summary>
    public void RefreshNotif() =>
        PreparationView.Instance.EnableBattlePassNotif(Board.ActiveQuests.Exists(CanBeClaimed));

    private bool CanBeClaimed(BattlePassQuest quest) => quest.IsClaimable() && Owns(quest.m_Class);
}
