namespace Tebrovan.Weapons;

/// <summary>A dart of the poison's ultimate, which is given a direction and no target.</summary>
public sealed class Pill_Poison_BulletUltimate : Pill_Poison_Bullet
{
    [Template(nameof(Pill_Poison_BulletUltimate))]
    private static Pill_Poison_BulletUltimate Build(ShotBody body) => body.Carry(new Pill_Poison_BulletUltimate());
}
