namespace Tebrovan.Weapons;

/// <summary>What the laser's ordinary and ultimate bolts share: they pass through the dying, and may splash.</summary>
public abstract class LaserBolt : Bullet
{
    public float m_AOERadius;
    public Template<Effect>? m_AOEFX;

    private float? m_AOEDamageFactor;

    /// <param name="factor">With none, the bolt does not splash.</param>
    public void EnableAOE(float? factor) => m_AOEDamageFactor = factor;

    protected abstract void Hit(CombatUnit_Enemy enemy);

    protected sealed override void Touch(CombatUnit_Enemy enemy)
    {
        if (!enemy.IsAlive())
            return;

        Hit(enemy);
        if (m_AOEDamageFactor is { } factor)
            m_Pill.MakeAreaDamage(factor, ImpactOn(enemy), m_AOERadius, m_AOEFX);
    }
}
