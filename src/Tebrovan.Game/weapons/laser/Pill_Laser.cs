using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>Quick homing bolts at the nearest enemy; its ultimate fills the field with bolts that bounce off the sides.</summary>
public sealed class Pill_Laser : BarragePill
{
    public Template<Pill_Laser_Bullet> m_BulletPrefab = null!;
    public Template<Pill_Laser_UltimateBullet> m_UltimateBulletPrefab = null!;

    private int m_ExtraLaserCount;

    // Multiples of the pill's damage; none while the feature is off.
    private float? m_AOEDamageFactor;
    private float? m_SmallLaserDamageFactor;

    public Pill_Laser()
    {
        Keys.WholeStat("ExtraLaserCount", Set | Add, () => ref m_ExtraLaserCount);
        Keys.Feature("AOEInstant", 2, p => EnableAOE(p[0], p[1]), () => m_AOEDamageFactor is not null);
        Keys.Feature(
            "SmallLaserOnKill",
            1,
            p => m_SmallLaserDamageFactor = p[0],
            () => m_SmallLaserDamageFactor is not null
        );
        Keys.Ultimate(2, p => PlayUltimate(duration: p[0], damageFactor: p[1]));
    }

    protected override int SideBulletCount => Math.Clamp(m_ExtraLaserCount, 0, 2);

    protected override int CountPerVolley => 1 + SideBulletCount;

    protected override Vector3 LineOfFireStart => Position;

    protected override Bullet CreateBullet(Vector3 position)
    {
        var bullet = Load(m_BulletPrefab, position);
        bullet.EnableAOE(m_AOEDamageFactor);
        bullet.EnableSmallBulletOnKill(m_SmallLaserDamageFactor);
        return bullet;
    }

    [Template(nameof(Pill_Laser))]
    private static Pill_Laser Build(Sprite sprite) => Dress(new Pill_Laser(), sprite);

    /// <summary>The splash has a price, which is taken from the pill's damage at once.</summary>
    private void EnableAOE(float areaFactor, float damageFactor)
    {
        m_AOEDamageFactor = areaFactor;
        m_Damage *= damageFactor;
    }

    private void PlayUltimate(float duration, float damageFactor) =>
        PlayBarrage(
            duration,
            () =>
            {
                var bullet = Load(m_UltimateBulletPrefab);
                bullet.SetDamageFactor(damageFactor);
                bullet.EnableAOE(m_AOEDamageFactor);
                return bullet;
            }
        );
}
