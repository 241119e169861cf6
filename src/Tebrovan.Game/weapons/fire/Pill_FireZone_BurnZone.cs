namespace Tebrovan.Weapons;

/// <summary>A patch of burning ground, which keeps every enemy in it on fire.</summary>
public sealed class Pill_FireZone_BurnZone : Component
{
    private const float SmallestScale = 0.01f;

    public Actor m_ModelTr = null!;
    public float m_AppearDuration;
    public Curve m_AppearCurve = Curve.Linear;

    /// <summary>Seconds between the ticks of the burn that it gives.</summary>
    public float m_BurnTickDuration;

    /// <summary>Seconds until the fire goes out.</summary>
    public float m_Timeout;

    /// <summary>The last seconds of that time, over which it is seen to fade.</summary>
    public float m_FadeDuration;

    private Pill m_Pill = null!;
    private Affliction m_Burn;
    private float m_RemTime;

    public void SetPill(Pill pill) => m_Pill = pill;

    public void SetBurn(Affliction burn) => m_Burn = burn;

    public void SetSizeFactor(float factor) => Actor.LocalScale *= factor;

    protected override void Wake()
    {
        m_RemTime = m_Timeout;
        StartRoutine(
            Tween.InGameTime(
                m_AppearDuration,
                t => m_ModelTr.Scaled(float.Lerp(SmallestScale, 1, m_AppearCurve.Evaluate01(t)))
            )
        );
    }

    protected override void Update()
    {
        m_RemTime -= Time.Delta;
        if (m_RemTime <= 0)
            Node.Destroy();
    }

    protected override void BeforeDraw() =>
        m_ModelTr.Pose.Alpha = Scalar.Clamp01(Scalar.Progress(m_RemTime, m_FadeDuration));

    protected override void OnContact(Trigger other)
    {
        if (m_Burn.Blast is { } blast)
            InSight(other)?.ExplodeAfterBurnDeath(blast.Radius, blast.DamageFactor);
    }

    protected override void WhileInContact(Trigger other) =>
        InSight(other)?.Burn(m_Pill, m_Burn.Duration, m_BurnTickDuration, m_Burn.TickDamage);

    /// <summary>The enemy of a body that the fire touches, if the pills see it; the fire spares one under the top bar.</summary>
    private static CombatUnit_Enemy? InSight(Trigger other) =>
        other.Node.Get<CombatUnit_Enemy>() is { } enemy && CombatManager.Instance.IsInSight(enemy) ? enemy : null;

    [Template(nameof(Pill_FireZone_BurnZone))]
    private static Pill_FireZone_BurnZone Build(ShotBody body)
    {
        var zone = body.Carry(new Pill_FireZone_BurnZone(), out var sprite);
        zone.m_ModelTr = (Actor)sprite.Parent!;
        return zone;
    }
}
