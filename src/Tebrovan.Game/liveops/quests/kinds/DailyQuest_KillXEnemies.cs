/*
 * Advances once for each onEnemyDied event without looking at the enemy, so any mix of kinds leads
 * to m_Goal.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the enemies that die, elites included.</summary>
public sealed class DailyQuest_KillXEnemies : DailyQuest
{
    public int m_Goal;

    public override int Goal => m_Goal;

    protected override string CountKey => "EnemyAmount";

    protected override void Listen() => GameManager.Instance.onEnemyDied += OnEnemyDied;

    protected override void StopListening() => GameManager.Instance.onEnemyDied -= OnEnemyDied;

    /// <summary>
    /// The parameter is there only to fit the event.
    /// </summary>
    private void OnEnemyDied(CombatUnit_Enemy enemy) => Advance();
}
