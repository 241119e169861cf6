namespace Tebrovan.Weapons;

/// <summary>A bolt of the laser's ultimate, which bounces off the sides and which no enemy stops.</summary>
public sealed class Pill_Laser_UltimateBullet : LaserBolt
{
    private float m_DamageFactor = 1;

    protected override bool BouncesOffSides => true;

    public void SetDamageFactor(float factor) => m_DamageFactor = factor;

    protected override void Hit(CombatUnit_Enemy enemy) => Hurt(enemy, m_DamageFactor, canCrit: false);

    [Template(nameof(Pill_Laser_UltimateBullet))]
    private static Pill_Laser_UltimateBullet Build(ShotBody body) => body.Carry(new Pill_Laser_UltimateBullet());
}
