namespace Tebrovan.Weapons;

/// <summary>The small laser that a kill throws at the nearest enemy, in whatever direction that is.</summary>
public sealed class Pill_Laser_SmallBullet : Splinter
{
    protected override bool Ignores(CombatUnit_Enemy enemy) => !enemy.IsAlive();

    [Template(nameof(Pill_Laser_SmallBullet))]
    private static Pill_Laser_SmallBullet Build(ShotBody body) => body.Carry(new Pill_Laser_SmallBullet());
}
