/*
 * Hears of each finished special battle while it listens, and passes on to the base Quest only
 * those that match its own data and its win rule.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the times that one special battle is finished, or only won.</summary>
public sealed class BattlePassQuest_FightXSpecialBattles : BattlePassQuest
{
    private const string c_SpecialBattleAmountKey = "SpecialBattleAmount";

    public SpecialBattleData? m_SpecialBattleData;
    public bool m_NeedWin;
    public int m_SpecialBattleGoal;

    public override int Goal => m_SpecialBattleGoal;

    protected override string CountKey => c_SpecialBattleAmountKey;

    protected override void Listen() => GameManager.Instance.onSpecialBattleFinished += OnSpecialBattleFinished;

    protected override void StopListening() => GameManager.Instance.onSpecialBattleFinished -= OnSpecialBattleFinished;

    /// <summary>
    /// Both tests must hold, so a win in another special battle adds nothing, and a loss in the
    /// right one counts only without m_NeedWin.
    /// </summary>
    private void OnSpecialBattleFinished(SpecialBattleData _BattleData, bool _IsWon) =>
        CountIf(_BattleData == m_SpecialBattleData && (_IsWon || !m_NeedWin));
}
