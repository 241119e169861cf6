namespace Tebrovan.Weapons;

/// <summary>A pellet of the shotgun's ultimate, which bounces off the sides of the field.</summary>
public sealed class Pill_Shotgun_UltimateBullet : Pill_Shotgun_Bullet
{
    protected override bool BouncesOffSides => true;

    [Template(nameof(Pill_Shotgun_UltimateBullet))]
    private static Pill_Shotgun_UltimateBullet Build(ShotBody body) => body.Carry(new Pill_Shotgun_UltimateBullet());
}
