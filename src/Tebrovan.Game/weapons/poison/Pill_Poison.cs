using static Tebrovan.Foundation.Constants;
using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>Piercing darts that poison, and may mark, whoever they pass; its ultimate is a fan of stronger ones.</summary>
public sealed class Pill_Poison : AfflictingPill
{
    public Template<Pill_Poison_Bullet> m_BulletPrefab = null!;
    public Template<Pill_Poison_BulletUltimate> m_UltimateBulletPrefab = null!;
    public float m_PoisonDuration;

    /// <summary>In degrees.</summary>
    public float m_UltimateConeAngle;

    /// <summary>The damage of one tick, which does not depend on the pill's own.</summary>
    public float m_PoisonDamage;

    public int m_Penetration;

    private bool m_EnableMark;
    private float m_MarkDuration;
    private float m_MarkDamageFactor = 1;

    public Pill_Poison()
    {
        Keys.Stat(c_PillPoisonDamageKey, Any, () => ref m_PoisonDamage);
        Keys.WholeStat(c_PillPenetrationKey, Any, () => ref m_Penetration);
        Keys.Feature("Mark", 2, p => EnableMark(p[0], p[1]), () => m_EnableMark);
        Keys.Ultimate(2, p => FireFan(count: Scalar.Round(p[0]), poisonFactor: p[1]), logs: false);
    }

    protected override Bullet CreateBullet() => Envenom(Load(m_BulletPrefab), 1);

    [Template(nameof(Pill_Poison))]
    private static Pill_Poison Build(Sprite sprite) => Dress(new Pill_Poison(), sprite);

    private void EnableMark(float duration, float damageFactor)
    {
        m_EnableMark = true;
        m_MarkDuration = duration;
        m_MarkDamageFactor *= damageFactor;
    }

    private Pill_Poison_Bullet Envenom(Pill_Poison_Bullet dart, float poisonFactor)
    {
        dart.SetPenetration(m_Penetration);
        dart.SetPoison(Afflict(m_PoisonDuration, m_PoisonDamage).Scaled(poisonFactor));
        if (m_EnableMark)
            dart.EnableMark(m_MarkDuration, m_MarkDamageFactor);
        return dart;
    }

    /// <summary>The fan starts at the cone's left edge, and stops one step short of its right.</summary>
    private void FireFan(int count, float poisonFactor)
    {
        for (var i = 0; i < count; i++)
        {
            var dart = Envenom(Load(m_UltimateBulletPrefab), poisonFactor);
            dart.SetDirection(Directions.Forward.Turned(m_UltimateConeAngle * ((float)i / count - 0.5f)));
            dart.Play();
        }
        PlayFireSound();
    }
}
