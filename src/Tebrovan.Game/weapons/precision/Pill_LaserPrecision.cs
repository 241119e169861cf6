/*
 * Runs sets of beams and tracks which are still alive. Attack and PlayUltimate both go through
 * CreateBullet, which loads a beam with the pill's current stats and keeps it in m_Bullets until
 * it finishes. A finishing beam leaves the list and then calls its handler, which reads the list
 * to decide whether the attack or the ultimate is over. All beams draw on the one m_Targets.
 */
using static Tebrovan.Foundation.Constants;
using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>Steady beams, each locked on an enemy of its own; its ultimate is a whole battery of them.</summary>
public sealed class Pill_LaserPrecision : Pill
{
    public Template<Pill_LaserPrecision_Bullet> m_BulletPrefab = null!;
    public Template<Pill_LaserPrecision_Bullet> m_UltimateBulletPrefab = null!;
    public float m_TickPerSecond;
    public float m_Duration;

    /// <summary>Seconds that a beam gains whenever its target dies.</summary>
    public float m_DurationOffsetOnKill;

    private readonly TargetList m_Targets = new(doublesUp: true);
    private readonly List<Pill_LaserPrecision_Bullet> m_Bullets = [];
    /// <summary>
    /// Null until the feature is gained, and passed on as null to tell the beam to leave the effect
    /// out.
    /// </summary>
    private float? m_SlowdownFactor;
    private float m_ExtraSlowDuration;
    private float? m_AOEDamageFactor;
    private int m_UltimateLaserCount;

    public Pill_LaserPrecision()
    {
        Keys.Stat(c_PillDurationKey, Any, () => ref m_Duration);
        Keys.Stat("DurationOffsetOnKill", Any, () => ref m_DurationOffsetOnKill);
        Keys.Stat(c_PillTickPerSecondKey, Any, () => ref m_TickPerSecond);
        Keys.WholeStat(c_PillExtraShotCountKey, Set | Add, () => ref m_ExtraShotCount);
        Keys.Stat(c_PillExtraSlowDurationKey, Add | Multiply, () => ref m_ExtraSlowDuration);
        Keys.CompoundFeature("Slowdown", () => ref m_SlowdownFactor);
        Keys.CompoundFeature("AOEInstant", () => ref m_AOEDamageFactor);
        // The cast drops the fraction, so 7.9 gives seven beams.
        Keys.Ultimate(2, p => PlayUltimate(duration: p[0], count: (int)p[1]));
    }

    protected override void Attack()
    {
        // The bonus cannot go below zero, so at least one beam is fired: an extra count of -3 with
        // a draw of 0 gives 1, and 2 with a draw of 1 gives 4.
        var count = 1 + Math.Max(0, m_ExtraShotCount + DrawDoubleShot());
        for (var i = 0; i < count; i++)
            CreateBullet(m_BulletPrefab, m_Duration, OnLaserFinished);
        Fire(count);
    }

    [Template(nameof(Pill_LaserPrecision))]
    private static Pill_LaserPrecision Build(Sprite sprite) => Dress(new Pill_LaserPrecision(), sprite);

    private void PlayUltimate(float duration, int count)
    {
        InterruptAttack();
        // The ordinary beams must leave the list, or the ultimate's handler would count them when
        // it shares out strength and looks for the end. Cancel must not remove a beam from the
        // list during this loop, because ForEach throws if the list changes under it.
        m_Bullets.ForEach(beam => beam.Cancel());
        m_Bullets.Clear();

        m_IsPlayingUltimate = true;
        m_UltimateLaserCount = count;
        PlayAttackAnim();
        PlayFireSound();
        for (var i = 0; i < count; i++)
            CreateBullet(m_UltimateBulletPrefab, duration, OnUltimateLaserFinished);
        // No beam would ever finish to end it, and the pill would never fire again.
        if (count <= 0)
            EndUltimate();
    }

    private void CreateBullet(Template<Pill_LaserPrecision_Bullet> template, float duration, Action onFinished)
    {
        var beam = template.Spawn();
        beam.SetPill(this);
        beam.SetDuration(duration);
        beam.SetDurationOffsetOnKill(m_DurationOffsetOnKill);
        beam.m_TickPerSecond = m_TickPerSecond;
        beam.EnableSlowdown(m_SlowdownFactor, m_ExtraSlowDuration);
        beam.EnableAOE(m_AOEDamageFactor);

        // Listed before it is played, since it may finish at once.
        m_Bullets.Add(beam);
        beam.Play(
            m_Targets,
            () =>
            {
                // Removal comes before the handler, so the count that the handler sees leaves out
                // the beam that has just finished.
                m_Bullets.Remove(beam);
                onFinished();
            }
        );
    }

    private void OnLaserFinished()
    {
        // Only the last beam to finish ends the attack; the earlier ones return here.
        if (m_Bullets.Count > 0)
            return;

        StopAttack();
        PlayIdleAnim();
    }

    /// <summary>The beams that are left share out the strength of those that have ended.</summary>
    private void OnUltimateLaserFinished()
    {
        // Of 8 beams with 6 left, each gets 8 / 6, about 1.33, which keeps the total at 8. The
        // cast matters, since whole-number division would give 1. With none left the body does not
        // run, so nothing is divided by zero.
        foreach (var beam in m_Bullets)
            beam.SetDamageMultiplier((float)m_UltimateLaserCount / m_Bullets.Count);
        if (m_Bullets.Count == 0)
            EndUltimate();
    }

    private void EndUltimate()
    {
        PlayIdleAnim();
        ResetTime();
        m_IsPlayingUltimate = false;
    }
}
