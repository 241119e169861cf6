namespace Tebrovan.Combat;

/// <summary>Sweeps the field after a revive, hurting and pushing back every enemy once, to give the base room to breathe.</summary>
public sealed class ReviveWave : SweepingWave
{
    /// <summary>A share of each enemy's own full life.</summary>
    public float m_DamagePercent;

    protected override void Wake() => Play();

    protected override void Hit(CombatUnit_Enemy enemy)
    {
        enemy.TakeDamage(enemy.GetPermanentStat(CombatUnit.StatType.LIFE) * m_DamagePercent);
        Push(enemy);
    }

    [Template("ReviveWave")]
    private static ReviveWave Build(Template<Effect> look) =>
        new Actor().With(look.Build().Node).Carrying(Trigger.Box(new Vector3(14, 6, 1))).Attach(new ReviveWave());
}
