namespace Tebrovan.Weapons;

/// <summary>The laser's ordinary bolt, which may throw a small laser at the next enemy when it kills.</summary>
public sealed class Pill_Laser_Bullet : LaserBolt
{
    public Template<Pill_Laser_SmallBullet> m_SmallBulletPrefab = null!;

    private float? m_SmallBulletDamageFactor;

    protected override bool HomesOnlyAhead => true;

    /// <param name="factor">With none, a kill throws nothing.</param>
    public void EnableSmallBulletOnKill(float? factor) => m_SmallBulletDamageFactor = factor;

    protected override void Hit(CombatUnit_Enemy enemy)
    {
        Hurt(enemy, 1, canCrit: true);
        if (m_SmallBulletDamageFactor is { } factor && !enemy.IsStanding())
            ThrowSmallLaser(ImpactOn(enemy), factor);
        CountHit();
    }

    [Template(nameof(Pill_Laser_Bullet))]
    private static Pill_Laser_Bullet Build(ShotBody body) => body.Carry(new Pill_Laser_Bullet());

    private void ThrowSmallLaser(Vector3 from, float damageFactor)
    {
        var small = m_SmallBulletPrefab.SpawnFor(m_Pill, from);
        if (Enemies.Nearest(from) is { } next)
            small.SetTarget(next);
        else
            small.SetDirection(Directions.Forward.Turned(Chance.Play.Range(0f, 360f)));
        small.SetDamageFactor(damageFactor);
        small.Play();
    }
}
