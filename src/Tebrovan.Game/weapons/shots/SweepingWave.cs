namespace Tebrovan.Weapons;

/// <summary>A wide front that crosses the field, straight up it unless it is turned, and hits every enemy once.</summary>
public abstract class SweepingWave : Projectile
{
    /// <summary>In units a second.</summary>
    public float m_KnockbackForce;

    /// <summary>How fast the push dies away, per second.</summary>
    public float m_KnockbackReduction;

    private readonly HashSet<CombatUnit_Enemy> m_Targets = [];

    protected SweepingWave() => m_Direction = Directions.Forward;

    protected abstract void Hit(CombatUnit_Enemy enemy);

    /// <summary>Pushes away from the base, whichever way the wave travels.</summary>
    protected void Push(CombatUnit_Enemy enemy) =>
        enemy.Knockback(Directions.Forward, m_KnockbackForce, m_KnockbackReduction);

    protected sealed override void Touch(CombatUnit_Enemy enemy)
    {
        if (m_Targets.Add(enemy))
            Hit(enemy);
    }
}
