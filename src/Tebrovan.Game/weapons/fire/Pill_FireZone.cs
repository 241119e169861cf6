using static Tebrovan.Foundation.Constants;
using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>Capsules that set the ground on fire where they burst; its ultimate is a wall of flame.</summary>
public sealed class Pill_FireZone : AfflictingPill
{
    public Template<Pill_FireZone_Bullet> m_BulletPrefab = null!;
    public Template<Pill_FireZone_UltimateWave> m_UltimateWavePrefab = null!;

    private float m_BurnDuration;

    /// <summary>The damage of one tick, which does not depend on the pill's own.</summary>
    private float m_BurnDamage;

    private float m_BurnSizeFactor = 1;

    public Pill_FireZone()
    {
        Keys.Stat(c_PillBurnDurationKey, Any, () => ref m_BurnDuration);
        Keys.Stat(c_PillBurnDamageKey, Any, () => ref m_BurnDamage);
        Keys.Stat(c_PillBurnSizeFactorKey, Any, () => ref m_BurnSizeFactor);
        Keys.Ultimate(1, p => SendWallOfFire(damageMultiplier: p[0]), logs: false);
    }

    private Affliction Burn => Afflict(m_BurnDuration, m_BurnDamage);

    protected override Bullet CreateBullet()
    {
        var capsule = Load(m_BulletPrefab);
        capsule.SetBurn(Burn);
        capsule.SetBurnSizeFactor(m_BurnSizeFactor);
        return capsule;
    }

    [Template(nameof(Pill_FireZone))]
    private static Pill_FireZone Build(Sprite sprite) => Dress(new Pill_FireZone(), sprite);

    private void SendWallOfFire(float damageMultiplier)
    {
        var wall = Load(m_UltimateWavePrefab, MiddleOfBase);
        wall.SetDamageMultiplier(damageMultiplier);
        wall.SetBurn(Burn.Scaled(damageMultiplier));
        wall.Play();
    }
}
