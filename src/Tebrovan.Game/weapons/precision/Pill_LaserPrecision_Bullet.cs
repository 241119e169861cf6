namespace Tebrovan.Weapons;

/// <summary>A beam of the precision laser, which lasts longer with every enemy that dies in it.</summary>
public sealed class Pill_LaserPrecision_Bullet : TickingBeam
{
    public Template<Effect>? m_AOEFX;
    public float m_AOERadius;

    private float m_DurationOffsetOnKill;
    private float m_DamageMultiplier = 1;
    private float? m_SlowdownFactor;
    private float m_ExtraSlowDuration;
    private float? m_AOEDamageFactor;

    protected override Vector3 Source => m_Pill.Position;

    protected override float TickFactor => m_DamageMultiplier;

    public void SetDurationOffsetOnKill(float seconds) => m_DurationOffsetOnKill = seconds;

    public void SetDamageMultiplier(float multiplier) => m_DamageMultiplier = multiplier;

    /// <param name="factor">With none, the beam does not slow.</param>
    /// <param name="extraDuration">Seconds by which the slowdown outlasts the beam.</param>
    public void EnableSlowdown(float? factor, float extraDuration) =>
        (m_SlowdownFactor, m_ExtraSlowDuration) = (factor, extraDuration);

    /// <param name="factor">With none, the beam does not burst where it first arrives.</param>
    public void EnableAOE(float? factor) => m_AOEDamageFactor = factor;

    protected override void OnTargetTaken(CombatUnit_Enemy target)
    {
        if (m_SlowdownFactor is { } factor)
            target.Slowdown(m_Duration - m_ElapsedTime + m_ExtraSlowDuration, factor);
    }

    protected override void OnFirstReach(Vector3 target)
    {
        if (m_AOEDamageFactor is { } factor)
            m_Pill.MakeAreaDamage(factor, target, m_AOERadius, m_AOEFX);
    }

    protected override void OnTargetDead(CombatUnit unit)
    {
        m_Duration += m_DurationOffsetOnKill;
        base.OnTargetDead(unit);
    }

    /// <summary>It lies under the units, so that it comes out from behind the pill and passes the enemies that it spares.</summary>
    [Template(nameof(Pill_LaserPrecision_Bullet))]
    private static Pill_LaserPrecision_Bullet Build(Sprite sprite, float width) =>
        Build(new Pill_LaserPrecision_Bullet(), sprite, width, DrawLayer.Shadows);
}
