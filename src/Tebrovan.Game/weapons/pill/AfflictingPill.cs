namespace Tebrovan.Weapons;

/// <summary>A weapon that shoots at the enemies in turn and leaves them suffering, which may make them explode.</summary>
public abstract class AfflictingPill : Pill
{
    private DeathBlast? m_ExplodeAfterBurnDeath;

    protected AfflictingPill()
    {
        Keys.WholeStat(Constants.c_PillExtraShotCountKey, StatOperation.Any, () => ref m_ExtraShotCount);
        Keys.Feature(
            "ExplodeAfterBurnDeath",
            2,
            p => m_ExplodeAfterBurnDeath = new DeathBlast(p[0], (m_ExplodeAfterBurnDeath?.DamageFactor ?? 1) * p[1]),
            () => m_ExplodeAfterBurnDeath is not null
        );
    }

    protected Affliction Afflict(float duration, float tickDamage) =>
        new(duration, tickDamage, m_ExplodeAfterBurnDeath);

    /// <summary>Creates a bullet at the muzzle, ready but for its aim.</summary>
    protected abstract Bullet CreateBullet();

    protected override void Attack() =>
        BurstInTurn(
            (enemy, position) =>
            {
                var bullet = CreateBullet();
                bullet.Aim(enemy, position);
                bullet.Play();
            }
        );
}
