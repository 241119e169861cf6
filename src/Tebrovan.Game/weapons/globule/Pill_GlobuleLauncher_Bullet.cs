namespace Tebrovan.Weapons;

/// <summary>A globule: it slows what it touches, and may freeze it, slow its neighbours and divide.</summary>
public sealed class Pill_GlobuleLauncher_Bullet : Bullet
{
    /// <summary>Degrees from straight ahead of the two small globules that have no target.</summary>
    private const float DivisionAngle = 15;

    /// <summary>How much further up the field an enemy must be for the third to home on it.</summary>
    private const float DivisionLead = 0.25f;

    public float m_SlowZoneRadius;
    public Template<Effect>? m_SlowZoneFX;
    public Template<Pill_GlobuleLauncher_SmallBullet> m_SmallBulletPrefab = null!;

    private Slow m_Slow;
    private Slow? m_SlowZone;
    private float? m_FreezeDuration;
    private float? m_DivisionDamageFactor;
    private float m_DamageUpOnStunFactor = 1;

    public void SetSlow(Slow slow) => m_Slow = slow;

    public void EnableFreeze(float duration) => m_FreezeDuration = duration;

    public void EnableSlowZone(Slow slow) => m_SlowZone = slow;

    public void EnableDivision(float damageFactor) => m_DivisionDamageFactor = damageFactor;

    public void EnableDamageUpOnStun(float factor) => m_DamageUpOnStunFactor = factor;

    protected override void Touch(CombatUnit_Enemy enemy)
    {
        // The cold comes first, so that this very hit counts as one on a frozen or slowed enemy.
        var impact = ImpactOn(enemy);
        if (m_FreezeDuration is { } freeze)
            enemy.Freeze(freeze);
        m_Slow.ApplyTo(enemy);
        if (m_SlowZone is { } zone)
            SlowAround(impact, zone);

        Hurt(enemy, enemy.IsStunned() ? m_DamageUpOnStunFactor : 1, canCrit: true);
        if (m_DivisionDamageFactor is { } factor)
            Divide(impact, enemy, factor);
        CountHit();
    }

    [Template(nameof(Pill_GlobuleLauncher_Bullet))]
    private static Pill_GlobuleLauncher_Bullet Build(ShotBody body) => body.Carry(new Pill_GlobuleLauncher_Bullet());

    private void SlowAround(Vector3 center, Slow slow)
    {
        m_SlowZoneFX?.Spawn(center);
        foreach (var enemy in Enemies.Around(center, m_SlowZoneRadius))
            slow.ApplyTo(enemy);
    }

    private void Divide(Vector3 from, CombatUnit_Enemy hit, float damageFactor)
    {
        CreateSmallBullet(Enemies.Nearest(from, except: [hit], minZ: from.Z + DivisionLead), 0);
        CreateSmallBullet(null, -DivisionAngle);
        CreateSmallBullet(null, DivisionAngle);

        void CreateSmallBullet(CombatUnit_Enemy? target, float angle)
        {
            var small = m_SmallBulletPrefab.SpawnFor(m_Pill, from);
            small.Aim(target, from + Directions.Forward.Turned(angle));
            small.SetExcludedUnit(hit);
            small.SetDamageFactor(damageFactor);
            small.Play();
        }
    }
}
