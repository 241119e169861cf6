namespace Tebrovan.Weapons;

/// <summary>One bolt of lightning: it grows towards its enemy, strikes, crackles a moment and is gone.</summary>
public sealed class Pill_ChainLightning_Bullet : Beam
{
    private const float TilingRange = 50;

    public Template<Effect>? m_AOEFX;
    public float m_AOERadius;

    /// <summary>Seconds between two jumps of the zigzag.</summary>
    public float m_TilingInterval;

    private Vector3 m_FromPos;
    private Vector3 m_ToPosOffset;
    private Vector3 m_ToPos;
    private float m_DelayDuration;
    private float m_DamageMultiplier = 1;
    private bool m_EnableCritical;
    private float? m_StunDuration;
    private float? m_AOEDamageFactor;

    public void SetTarget(Vector3 from, Vector3 endOffset, CombatUnit_Enemy target) =>
        (m_FromPos, m_ToPosOffset, m_Target, m_ToPos) = (from, endOffset, target, target.Position + endOffset);

    public void SetDelayDuration(float seconds) => m_DelayDuration = seconds;

    public void SetDamageMultiplier(float multiplier) => m_DamageMultiplier = multiplier;

    public void EnableCritical(bool enabled) => m_EnableCritical = enabled;

    /// <param name="duration">With none, the bolt does not stun.</param>
    public void EnableStun(float? duration) => m_StunDuration = duration;

    /// <param name="factor">With none, the bolt hurts only its target.</param>
    public void EnableAOE(float? factor) => m_AOEDamageFactor = factor;

    public void Play()
    {
        StartRoutine(Flash());
        StartRoutine(Crackle());
    }

    [Template(nameof(Pill_ChainLightning_Bullet))]
    private static Pill_ChainLightning_Bullet Build(Sprite sprite, float width) =>
        Build(new Pill_ChainLightning_Bullet(), sprite, width);

    private IEnumerator<Wait> Flash()
    {
        yield return Wait.For(Tween.InGameTime(m_TransitionDuration, Stretch));
        Strike();
        for (var elapsed = 0f; elapsed < m_DelayDuration; )
        {
            elapsed += Time.Delta;
            Stretch(1);
            yield return Wait.Frame;
        }
        Node.Destroy();
    }

    private IEnumerator<Wait> Crackle()
    {
        while (true)
        {
            yield return Wait.Seconds(m_TilingInterval);
            m_LineRenderer.SetTilingOffset(new Vector2(0, Chance.Looks.Range(-TilingRange, TilingRange)));
        }
    }

    /// <summary>The end follows the enemy, and stays where it died.</summary>
    private void Stretch(float reach)
    {
        if (m_Target.IsStanding())
            m_ToPos = m_Target.Position + m_ToPosOffset;
        Draw(m_FromPos, m_ToPos, reach);
    }

    private void Strike()
    {
        // The stun comes first, so that this very strike counts as one on a stunned enemy.
        if (m_StunDuration is { } stun && m_Target.IsStanding())
            m_Target.Stun(stun);
        m_Pill.MakeDamageWithMult(m_DamageMultiplier, m_Target, m_EnableCritical);
        if (m_AOEDamageFactor is { } factor)
            m_Pill.MakeAreaDamage(factor, m_ToPos, m_AOERadius, m_AOEFX);
    }
}
