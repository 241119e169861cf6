/*
 * Adds one for each finished battle that passes the win test, while the base Quest decides when to
 * listen, saves the count and checks the goal.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the regular battles that are finished, or only those that are won.</summary>
public sealed class BattlePassQuest_FightXBattles : BattlePassQuest
{
    private const string c_BattleAmountKey = "BattleAmount";

    public bool m_NeedWin;
    public int m_BattleGoal;

    public override int Goal => m_BattleGoal;

    protected override string CountKey => c_BattleAmountKey;

    protected override void Listen() => GameManager.Instance.onBattleFinished += OnBattleFinished;

    protected override void StopListening() => GameManager.Instance.onBattleFinished -= OnBattleFinished;

    /// <summary>
    /// A win counts either way; a loss counts only while m_NeedWin is false.
    /// </summary>
    private void OnBattleFinished(int _BattleIndex, bool _IsWon) => CountIf(_IsWon || !m_NeedWin);
}
