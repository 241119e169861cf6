/*
 * Holds the upgradable stats and features of the pill and stamps them on each globule as it is
 * created. The constructor ties keys to fields, by reference for stats and by callback for
 * features; CreateBullet reads the fields at that moment, so an upgrade reaches only globules made
 * after it. The ultimate uses no globules and freezes the enemies directly.
 */
using static Tebrovan.Foundation.Constants;
using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>Three cold globules at a time, which slow what they touch; its ultimate freezes the field.</summary>
public sealed class Pill_GlobuleLauncher : VolleyPill
{
    public Template<Pill_GlobuleLauncher_Bullet> m_BulletPrefab = null!;

    /// <summary>The share of its speed that a slowed enemy keeps.</summary>
    public float m_SlowFactor;

    /// <summary>The frost of the ultimate, which spreads from the middle of the base.</summary>
    public Template<Effect>? m_UltimateFX;

    private float m_SlowDuration;
    /// <summary>
    /// Null while the feature is off, so it doubles as the switch.
    /// </summary>
    private float? m_FreezeDuration;
    private float m_ExtraFreezeDuration;
    private bool m_EnableSlowZone;
    /// <summary>
    /// The factors start at 1 because upgrades multiply into them; a start of 0 would cancel each
    /// one.
    /// </summary>
    private float m_SlowZoneDurationFactor = 1;
    private float m_SlowZoneFactor = 1;
    private bool m_EnableDivision;
    private float m_DivisionDamageFactor = 1;

    public Pill_GlobuleLauncher()
    {
        Keys.Stat(c_PillSlowDurationKey, Any, () => ref m_SlowDuration);
        Keys.Stat(c_PillExtraFreezeDurationKey, Add | Multiply, () => ref m_ExtraFreezeDuration);
        Keys.Stat("DivisionDamageFactor", Multiply, () => ref m_DivisionDamageFactor);
        // A second Freeze replaces the duration, whereas SlowZone and Division compound with what
        // is there.
        Keys.Feature("Freeze", 1, p => m_FreezeDuration = p[0], () => m_FreezeDuration is not null);
        Keys.Feature("SlowZone", 2, p => EnableSlowZone(p[0], p[1]), () => m_EnableSlowZone);
        Keys.Feature("Division", 1, p => EnableDivision(p[0]));
        Keys.Ultimate(1, p => FreezeField(duration: p[0]));
    }

    protected override Bullet CreateBullet(Vector3 position)
    {
        var globule = Load(m_BulletPrefab, position);
        globule.SetSlow(new Slow(m_SlowDuration, m_SlowFactor));
        // A freeze of 1.5 with 0.5 extra lasts 2; the extra has no effect until the feature is on.
        if (m_FreezeDuration is { } freeze)
            globule.EnableFreeze(freeze + m_ExtraFreezeDuration);
        // The zone's duration derives from the pill's own, so 2 at a factor of 0.5 gives 1. Its
        // speed share stands alone and does not include m_SlowFactor.
        if (m_EnableSlowZone)
            globule.EnableSlowZone(new Slow(m_SlowDuration * m_SlowZoneDurationFactor, m_SlowZoneFactor));
        if (m_EnableDivision)
            globule.EnableDivision(m_DivisionDamageFactor);
        return globule;
    }

    [Template(nameof(Pill_GlobuleLauncher))]
    private static Pill_GlobuleLauncher Build(Sprite sprite) => Dress(new Pill_GlobuleLauncher(), sprite);

    private void EnableSlowZone(float durationFactor, float speedFactor)
    {
        m_EnableSlowZone = true;
        m_SlowZoneDurationFactor *= durationFactor;
        m_SlowZoneFactor *= speedFactor;
    }

    private void EnableDivision(float damageFactor)
    {
        m_EnableDivision = true;
        // Multiplied, not set, so that a DivisionDamageFactor stat applied before the feature is
        // kept: 1.5 and then 0.4 give 0.6.
        m_DivisionDamageFactor *= damageFactor;
    }

    private void FreezeField(float duration)
    {
        m_UltimateFX?.Spawn(MiddleOfBase);
        // Takes the duration as given, without m_ExtraFreezeDuration, and works without the
        // optional effect.
        foreach (var enemy in GameManager.Instance.GetEnemiesInRange())
            enemy.Freeze(duration);
    }
}
