using static Tebrovan.Foundation.Constants;
using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>Orbs that land among the enemies and drain several at once; its ultimate scatters them over the field.</summary>
public sealed class Pill_PlasmaBolter : Pill
{
    private const float LeastXOffset = 0.25f;
    private const float MostXOffset = 2;

    public Template<Pill_PlasmaBolter_Bullet> m_BulletPrefab = null!;

    /// <summary>The most links that an orb throws.</summary>
    public int m_TargetCount;

    // The least and the most x and z at which an orb lands.
    public Vector2 m_BulletXRange;
    public Vector2 m_BulletZRange;

    /// <summary>Seconds that a link lasts.</summary>
    public float m_Duration;

    private bool m_EnableRetargeting;
    private float? m_MaxProgressiveDamage;

    public Pill_PlasmaBolter()
    {
        Keys.Stat(c_PillDurationKey, Any, () => ref m_Duration);
        Keys.WholeStat(c_PillExtraShotCountKey, Set | Add, () => ref m_ExtraShotCount);
        Keys.WholeStat(c_PillTargetCountKey, Set | Add, () => ref m_TargetCount);
        Keys.Feature(
            "ProgressiveDamage",
            1,
            p => m_MaxProgressiveDamage = p[0],
            () => m_MaxProgressiveDamage is not null,
            logs: false
        );
        Keys.Feature("Retargeting", 0, _ => m_EnableRetargeting = true, () => m_EnableRetargeting, logs: false);
        Keys.Ultimate(1, p => Scatter(count: Scalar.Round(p[0])));
    }

    protected override void Attack() =>
        BurstInTurn(
            (_, enemy) =>
                Shot(
                    Math.Clamp(enemy.X + GetRandomBulletXOffset(enemy.X), m_BulletXRange.X, m_BulletXRange.Y),
                    Math.Clamp(enemy.Z, m_BulletZRange.X, m_BulletZRange.Y)
                )
        );

    [Template(nameof(Pill_PlasmaBolter))]
    private static Pill_PlasmaBolter Build(Sprite sprite) => Dress(new Pill_PlasmaBolter(), sprite);

    /// <summary>An orb lands beside its enemy, towards the middle of the field.</summary>
    private static float GetRandomBulletXOffset(float x) =>
        Chance.Play.Range(LeastXOffset, MostXOffset) * (x >= 0 ? -1 : 1);

    private void Scatter(int count)
    {
        InterruptAttack();
        for (var i = 0; i < count; i++)
            Shot(
                Chance.Play.Range(m_BulletXRange.X, m_BulletXRange.Y),
                Chance.Play.Range(m_BulletZRange.X, m_BulletZRange.Y)
            );
    }

    private void Shot(float x, float z)
    {
        var orb = m_BulletPrefab.Spawn(Muzzle);
        orb.SetPill(this);
        orb.SetTarget(Muzzle, new Vector3(x, 0, z));
        orb.SetTargetCount(m_TargetCount);
        orb.SetLinks(new PlasmaLinks(m_Duration, m_MaxProgressiveDamage ?? 0, m_EnableRetargeting));
        orb.Play();
    }
}
