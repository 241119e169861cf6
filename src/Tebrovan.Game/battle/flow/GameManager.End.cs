/*
 * Settles a battle once, as won or lost. End stops the battle's routine, hands over to the special
 * or the regular branch for rewards and progress, then shows the end screen, updates the streaks
 * and saves. The phase change to END comes last, when the result is already stored.
 */
using Nomvara.Analytics;

namespace Tebrovan.Battle;

// Deciding the battle.
public sealed partial class GameManager
{
    private bool m_IsBattleEnded;
    private bool m_IsBattleWon;

    private IEndScreen EndScreen => m_IsBattleWon ? SuccessView.Instance : FailureView.Instance;

    public bool IsBattleEnded() => m_IsBattleEnded;

    public bool IsBattleWon() => m_IsBattleWon;

    /// <summary>Ends the battle and pays for it. The first call decides; later ones do nothing.</summary>
    public void End(bool won)
    {
        if (m_IsBattleEnded)
            return;

        // Set before anything else, because spawning, experience and enemy deaths check this flag
        // and must stop counting while the steps below run.
        m_IsBattleEnded = true;
        m_IsBattleWon = won;
        m_BattleRoutine?.Stop();
        CloseReviveOffer();
        CheckFlow();
        SoundManager.Instance.StopMusicLoop();
        SoundManager.Instance.PlaySFX(won ? Constants.c_SoundWinKey : Constants.c_SoundLoseKey, 1);

        if (m_CurrentSpecialBattle is { } special)
            EndSpecialBattle(special, won);
        else
            EndRegularBattle(won);

        EndScreen.Show();
        ReportOutcome(won);
        Save.SetWinStreak(won ? Save.GetWinStreak() + 1 : 0);
        Save.SetLoseStreak(won ? 0 : Save.GetLoseStreak() + 1);
        // The wave index starts at 0, so a battle that ends at index 4 adds 5 waves, won or lost.
        Save.SetWaveCount(Save.GetWaveCount() + m_WaveIndex + 1);
        Save.ForceSave();
        FSMManager.Instance.ChangePhase(GamePhase.END);
    }

    private void EndSpecialBattle(SpecialBattleData special, bool won)
    {
        // Rewards are granted before the level rises, so they are paid while the special battle is
        // still at the level just played.
        GrantSpecialRewards(special, won);
        if (won)
        {
            Save.SetSpecialBattleCount(Save.GetSpecialBattleCount() + 1);
            special.SetLevel(special.GetLevel() + 1);
        }
        onSpecialBattleFinished?.Invoke(special, won);
    }

    private void EndRegularBattle(bool won)
    {
        onBattleFinished?.Invoke(m_BattleIndex, won);
        MoveAdaptativeLevel(won);
        GrantRegularRewards(won);
        // A loss stops here and keeps the saved battle, the try count and the loot count as they
        // are.
        if (!won)
            return;

        if (IsNewestBattle)
            Save.SetBattle(m_BattleIndex + 1);
        if (IsNewestBattle && HasHCMilestones)
            Save.SetLastWaveReached(0);
        if (m_IsRaidBattle)
            Save.SetRaidChallengeLevel(m_BattleIndex, m_RaidChallengeIndex + 1);
        Save.SetTryCount(0);
        Save.SetLootCount(0);
    }

    private void ReportOutcome(bool won)
    {
        var levelId = NomvaraAnalytics.LevelId(m_BattleIndex);
        // The log counts battles from 1, while the level id is built from the index that starts at
        // 0.
        Log.Warning($"m_BattleIndex = {m_BattleIndex + 1},level_id = {levelId}");
        if (won)
            NomvaraAnalytics.FinishLevel(levelId);
        else
            NomvaraAnalytics.FailLevel(levelId);
    }
}
