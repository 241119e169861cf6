namespace Tebrovan.Combat;

/// <summary>Sweeps the field after a revive, hurting and pushing back every enemy once, to give the base room to breathe.</summary>
public sealed class ReviveWave : Component
{
    public float m_Speed;
    public float m_Timeout;
    public float m_KnockbackForce;
    public float m_KnockbackReduction;

    /// <summary>A share of each enemy's own full life.</summary>
    public float m_DamagePercent;

    private readonly HashSet<CombatUnit_Enemy> m_Targets = [];

    protected override void Wake() => StartRoutine(Sweep());

    protected override void OnContact(Trigger other)
    {
        if (other.Layer == CombatLayers.EnemyBase)
        {
            Node.Destroy();
        }
        else if (other.Node.Get<CombatUnit_Enemy>() is { } enemy && m_Targets.Add(enemy))
        {
            enemy.TakeDamage(enemy.GetPermanentStat(CombatUnit.StatType.LIFE) * m_DamagePercent);
            enemy.Knockback(Directions.Forward, m_KnockbackForce, m_KnockbackReduction);
        }
    }

    [Template("ReviveWave")]
    private static ReviveWave Build(Template<Effect> look) =>
        new Actor().With(look.Build().Node).Carrying(Trigger.Box(new Vector3(14, 6, 1))).Attach(new ReviveWave());

    private IEnumerator<Wait> Sweep()
    {
        for (var elapsed = 0f; elapsed < m_Timeout; )
        {
            Position += Directions.Forward * m_Speed * Time.Delta;
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        Node.Destroy();
    }
}
