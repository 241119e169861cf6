/*
 * Fires bursts of waves, each loaded by SendWave with the stats of that moment. Attack supplies
 * the starting point and decides which wave of the burst pushes. The ultimate bypasses SendWave
 * and plays a single wave from MiddleOfBase, so the size, freeze, slow and knockback stats are not
 * handed to it here.
 */
using static Tebrovan.Foundation.Constants;
using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>Wide waves that hit all that they cross, enemy or no enemy; its ultimate throws the whole field back.</summary>
public sealed class Pill_Shockwave : Pill
{
    public Template<Pill_Shockwave_Bullet> m_BulletPrefab = null!;
    public Template<Pill_Shockwave_UltimateWave> m_UltimateWavePrefab = null!;

    /// <summary>The width of a wave.</summary>
    public float m_Size;

    public float m_FreezeDuration;

    private float m_KnockbackForce;
    private float m_FreezeProba;
    private float m_ExtraFreezeDuration;
    private Slow? m_Slow;
    private float m_ExtraSlowDuration;

    public Pill_Shockwave()
    {
        Keys.Stat("Size", Any, () => ref m_Size);
        Keys.WholeStat(c_PillExtraShotCountKey, Set | Add, () => ref m_ExtraShotCount);
        Keys.Stat("KnockbackForce", Any, () => ref m_KnockbackForce);
        Keys.Stat("FreezeProba", Any, () => ref m_FreezeProba);
        Keys.Stat(c_PillExtraFreezeDurationKey, Any, () => ref m_ExtraFreezeDuration);
        Keys.Stat(c_PillExtraSlowDurationKey, Any, () => ref m_ExtraSlowDuration);
        Keys.Feature("Slow", 2, p => m_Slow = new Slow(p[0], p[1]), () => m_Slow is not null);
        Keys.Ultimate(0, _ => Load(m_UltimateWavePrefab, MiddleOfBase).Play(), logs: false);
    }

    /// <summary>
    /// True even with no enemy about, which is why SendWave has to cope with finding none.
    /// </summary>
    protected override bool WantsToAttack => true;

    protected override void Attack()
    {
        // Read once, so that the whole burst starts from one point even if the muzzle moves
        // between shots.
        var start = Muzzle;
        Burst(shot =>
        {
            // Only shot 0 pushes: a burst of three sends one wave with knockback and two without.
            SendWave(start, pushes: shot == 0);
            return 1;
        });
    }

    [Template(nameof(Pill_Shockwave))]
    private static Pill_Shockwave Build(Sprite sprite) => Dress(new Pill_Shockwave(), sprite);

    private void SendWave(Vector3 start, bool pushes)
    {
        var wave = Load(m_BulletPrefab, start);
        wave.SetSize(m_Size);
        wave.SetFreeze(m_FreezeProba, m_FreezeDuration + m_ExtraFreezeDuration);
        if (pushes)
            wave.EnableKnockback(m_KnockbackForce);
        // The extra time goes into a copy, so m_Slow keeps its own duration and the bonus does not
        // pile up: 2 seconds with 0.5 extra gives 2.5 for each wave.
        if (m_Slow is { } slow)
            wave.EnableSlow(slow with { Duration = slow.Duration + m_ExtraSlowDuration });
        // With no enemy found, the wave keeps the direction that it already has.
        if (FindNearestEnemy() is { } enemy)
            wave.SetDirection((enemy.Position - Position).Unit());
        wave.Play();
    }
}
