/*
 * Listens to the end of regular and special battles through one handler, and counts only those
 * reported as won.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the battles that are won, regular or special.</summary>
public sealed class DailyQuest_FinishXBattles : DailyQuest
{
    public int m_BattleGoal;

    public override int Goal => m_BattleGoal;

    protected override string CountKey => "BattleCount";

    protected override void Listen()
    {
        GameManager.Instance.onBattleFinished += OnBattleWon;
        GameManager.Instance.onSpecialBattleFinished += OnBattleWon;
    }

    protected override void StopListening()
    {
        GameManager.Instance.onBattleFinished -= OnBattleWon;
        GameManager.Instance.onSpecialBattleFinished -= OnBattleWon;
    }

    /// <summary>
    /// Generic in the battle, so one method fits both events whatever type each passes.
    /// </summary>
    private void OnBattleWon<TBattle>(TBattle battle, bool won) => CountIf(won);
}
