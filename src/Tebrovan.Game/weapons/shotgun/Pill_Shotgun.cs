/*
 * Supplies pellets for the attack through CreateBullet, and for the ultimate through a factory
 * given to PlayBarrage. Both routes pass through Charge, so the knockback feature reaches either
 * kind of pellet.
 */
namespace Tebrovan.Weapons;

/// <summary>Three pellets at a time, which swell as they fly; its ultimate sprays the field with bouncing ones.</summary>
public sealed class Pill_Shotgun : BarragePill
{
    public Template<Pill_Shotgun_Bullet> m_BulletPrefab = null!;
    public Template<Pill_Shotgun_UltimateBullet> m_UltimateBulletPrefab = null!;

    private float? m_KnockbackForce;

    public Pill_Shotgun()
    {
        Keys.Feature(Constants.c_PillKnockbackKey, 1, p => m_KnockbackForce = p[0], logs: false);
        Keys.Ultimate(1, p => PlayBarrage(duration: p[0], () => Charge(Load(m_UltimateBulletPrefab))));
    }

    protected override Bullet CreateBullet(Vector3 position) => Charge(Load(m_BulletPrefab, position));

    [Template(nameof(Pill_Shotgun))]
    private static Pill_Shotgun Build(Sprite sprite) => Dress(new Pill_Shotgun(), sprite);

    /// <summary>
    /// The force is copied in as the pellet is made, so gaining the feature later leaves pellets
    /// already in flight unchanged.
    /// </summary>
    private Pill_Shotgun_Bullet Charge(Pill_Shotgun_Bullet pellet)
    {
        pellet.EnableKnockback(m_KnockbackForce);
        return pellet;
    }
}
