/*
 * Listens to onEnemyDied and lets CountIf pass only the bosses towards m_BossGoal.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the elites and bosses that die among the waves.</summary>
public sealed class DailyQuest_BeatXBosses : DailyQuest
{
    public int m_BossGoal;

    public override int Goal => m_BossGoal;

    protected override string CountKey => "BossCount";

    protected override void Listen() => GameManager.Instance.onEnemyDied += OnEnemyDied;

    protected override void StopListening() => GameManager.Instance.onEnemyDied -= OnEnemyDied;

    /// <summary>
    /// The pattern is false for null data too, so an enemy without data counts nothing.
    /// </summary>
    private void OnEnemyDied(CombatUnit_Enemy enemy) => CountIf(enemy.m_EnemyData is { IsBoss: true });
}
