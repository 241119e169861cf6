namespace Tebrovan.Weapons;

/// <summary>A pellet, whose size and damage change over the first part of its flight, and which hits each enemy once.</summary>
public class Pill_Shotgun_Bullet : Bullet
{
    /// <summary>The multiple of the pill's damage, at the start and at the end of the growth.</summary>
    public Vector2 m_DamageMultRange;

    /// <summary>Seconds of growth.</summary>
    public float m_ScaleDuration;

    public Vector2 m_ScaleRange;
    public float m_KnockbackReduction;

    private readonly List<CombatUnit_Enemy> m_Targets = [];
    private float m_ScalePercent;
    private float? m_KnockbackForce;

    protected override bool HomesOnlyAhead => true;

    /// <summary>A pellet gets its direction from homing alone, so it is never fired backwards.</summary>
    public override void SetTarget(CombatUnit target) => m_Target = target;

    /// <param name="force">With none, the pellet does not push.</param>
    public void EnableKnockback(float? force) => m_KnockbackForce = force;

    protected override void OnMoved(float flightTime)
    {
        base.OnMoved(flightTime);
        m_ScalePercent = Scalar.Clamp01(Scalar.Progress(flightTime, m_ScaleDuration));
        Actor.Scaled(Grown(m_ScaleRange));
    }

    protected override void Touch(CombatUnit_Enemy enemy)
    {
        if (m_Targets.Contains(enemy))
            return;

        m_Targets.Add(enemy);
        Hurt(enemy, Grown(m_DamageMultRange), canCrit: true);
        if (m_KnockbackForce is { } force)
            enemy.Knockback(Directions.Forward, force, m_KnockbackReduction);
        CountHit();
    }

    [Template(nameof(Pill_Shotgun_Bullet))]
    private static Pill_Shotgun_Bullet Build(ShotBody body) => body.Carry(new Pill_Shotgun_Bullet());

    private float Grown(Vector2 range) => float.Lerp(range.X, range.Y, m_ScalePercent);
}
