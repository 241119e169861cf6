namespace Tebrovan.Combat;

/// <summary>Splits its enemy, when it dies, into pieces on a half circle behind it.</summary>
public sealed class EnemyMitose : Component
{
    public required CombatUnit m_CombatUnit;

    /// <summary>The kind of the pieces.</summary>
    public required EnemyData m_EnemyData;
    public int m_MitoseCount;
    public float m_MitoseDistance;
    public Template<Effect>? m_MitoseFX;

    protected override void Wake() => m_CombatUnit.onDie += OnTargetDied;

    private void OnTargetDied(CombatUnit unit)
    {
        unit.onDie -= OnTargetDied;
        m_MitoseFX?.Spawn(unit.Position);
        for (var piece = 1; piece <= m_MitoseCount; piece++)
        {
            var direction = (-Directions.Right).Turned(piece * 180f / (m_MitoseCount + 1));
            GameManager.Instance.SpawnEnemy(m_EnemyData, unit.Position + direction * m_MitoseDistance);
        }
    }
}
