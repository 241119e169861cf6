using RemoteClasses;

namespace Tebrovan.Battle;

// Hard currency for reaching marked waves, claimed in the menu; it takes the place of a first win's.
public sealed partial class GameManager
{
    private int m_HCRewardBattleIndex;
    private int m_HCRewardWaveIndex;
    private bool m_IsHCRewardClaimable;

    private static bool HasHCMilestones => HCRewardDuringBattle.GetConfig().enableSystem;

    /// <summary>Shows the milestone after the one last claimed, or hides the area when none follows.</summary>
    public void RefreshHCReward()
    {
        m_IsHCRewardClaimable = false;
        if (FindNextMilestone() is not var (battle, wave))
        {
            m_CombatPanel.EnableHCReward(false);
            return;
        }

        (m_HCRewardBattleIndex, m_HCRewardWaveIndex) = (battle, wave);
        var needsWin = wave == GetBattleData(battle).m_Waves.Count - 1;
        m_IsHCRewardClaimable =
            battle < m_LastBattleIndex
            || (battle == m_LastBattleIndex && !needsWin && Save.GetLastWaveReached() >= wave);
        // The goal's words are translated; the battle it names reads "Battle 5" in every language.
        m_CombatPanel.SetHCRewardText(
            needsWin
                ? LocaManager.Format("General_Finish", ("Number", $"Battle {battle + 1}"))
                : LocaManager.Format("General_Reach", ("Number", $"{battle + 1}-{wave + 1}"))
        );
        m_CombatPanel.EnableHCRewardButton(m_IsHCRewardClaimable);
    }

    /// <param name="position">Where on the screen the currency flies from.</param>
    public void ClaimHCReward(Vector3 position)
    {
        if (!m_IsHCRewardClaimable)
            return;

        var wave = GetBattleData(m_HCRewardBattleIndex).m_Waves[m_HCRewardWaveIndex];
        var amount = Scalar.Round(m_HCRewardMultiplier * wave.m_HCRewardAmount);
        Earn(GameCurrencyType.HC, amount, TrackingCurrencyPlacement.BattleEndReward, position);
        Save.SetLastHCRewardBattle(m_HCRewardBattleIndex);
        Save.SetLastHCRewardWave(m_HCRewardWaveIndex);
        Save.ForceSave();
        RefreshHCReward();
    }

    private (int Battle, int Wave)? FindNextMilestone()
    {
        var claimedBattle = Math.Clamp(Save.GetLastHCRewardBattle(), 0, m_LastBattleIndex);
        var claimedWave = Math.Max(0, Save.GetLastHCRewardWave());

        // After the rest of the list and one round of the loop, the search could only repeat itself.
        for (var ahead = 0; ahead <= m_Battles.Count + m_LoopableBattles.Count; ahead++)
        {
            var waves = GetBattleData(claimedBattle + ahead).m_Waves;
            var passed = Math.Min(ahead == 0 ? claimedWave : 0, waves.Count - 1);
            if (waves.FindIndex(passed + 1, wave => wave.m_HasHCReward) is >= 0 and var found)
                return (claimedBattle + ahead, found);
        }
        return null;
    }

    private void RecordWaveReached()
    {
        if (!HasHCMilestones || !IsCampaignBattle || !IsNewestBattle || Save.GetLastWaveReached() >= m_WaveIndex)
            return;

        Save.SetLastWaveReached(m_WaveIndex);
        Save.ForceSave();
    }
}
