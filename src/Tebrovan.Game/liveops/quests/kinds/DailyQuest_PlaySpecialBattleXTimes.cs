/*
 * Listens to onSpecialBattleStarted and counts the starts whose data equals m_SpecialBattleData.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the starts of one special battle, however they end.</summary>
public sealed class DailyQuest_PlaySpecialBattleXTimes : DailyQuest
{
    /// <summary>
    /// While this is null, no battle that starts is equal to it, and the count stays put.
    /// </summary>
    public SpecialBattleData? m_SpecialBattleData;
    public int m_PlayGoal;

    public override int Goal => m_PlayGoal;

    protected override string CountKey => "PlayCount";

    protected override void Listen() => GameManager.Instance.onSpecialBattleStarted += OnSpecialBattleStarted;

    protected override void StopListening() => GameManager.Instance.onSpecialBattleStarted -= OnSpecialBattleStarted;

    private void OnSpecialBattleStarted(SpecialBattleData battle) => CountIf(battle == m_SpecialBattleData);
}
