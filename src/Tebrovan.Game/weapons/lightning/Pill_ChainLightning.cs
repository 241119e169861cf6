/*
 * An attack starts one routine per bolt and ends at once, so the pill cools down while Shot waits,
 * leaps on and only then reports through Fire. Attack picks the targets, Shot times the leaps, and
 * CreateBolt gives each bolt, the ultimate's too, the stun and area settings of that moment.
 * StrikeEveryone goes through neither Attack nor Shot, so its bolts do not leap and are not
 * reported.
 */
using static Tebrovan.Foundation.Constants;
using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>Bolts that strike the nearest enemies at once and leap on from them; its ultimate strikes everyone.</summary>
public sealed class Pill_ChainLightning : Pill
{
    /// <summary>Seconds until a bolt leaps on.</summary>
    private const float ChainDelay = 0.2f;

    /// <summary>The damage of a bolt that has no enemy of its own and goes to the final boss.</summary>
    private const float SpareBoltFactor = 0.5f;

    public Template<Pill_ChainLightning_Bullet> m_BulletPrefab = null!;
    public int m_ShotCount;

    /// <summary>The enemies that each bolt leaps on to.</summary>
    public int m_TargetCount;

    // Seconds that a bolt lingers after it strikes.
    public float m_NormalDelayDuration;
    public float m_UltimateDelayDuration;

    private float? m_StunDuration;
    private float m_ExtraStunDuration;
    private float? m_AOEDamageFactor;

    public Pill_ChainLightning()
    {
        Keys.WholeStat(c_PillShotCountKey, Any, () => ref m_ShotCount);
        Keys.WholeStat(c_PillTargetCountKey, Any, () => ref m_TargetCount);
        Keys.WholeStat(c_PillExtraStunDurationKey, Add | Multiply, () => ref m_ExtraStunDuration);
        // A second Stun replaces the duration, whereas AOEInstant multiplies: 0.5 and then 1.5
        // give 0.75.
        Keys.Feature("Stun", 1, p => m_StunDuration = p[0], () => m_StunDuration is not null);
        Keys.CompoundFeature("AOEInstant", () => ref m_AOEDamageFactor);
        Keys.Ultimate(1, p => StrikeEveryone(multiplier: p[0]), logs: false);
    }

    protected override void Attack()
    {
        var enemies = Enemies.NearestFirst(Position);
        var finalBoss = enemies.Find(enemy => enemy.m_EnemyData.m_EnemyType == EnemyData.EnemyType.FINAL_BOSS);
        var bolts = m_ShotCount + DrawDoubleShot();
        // With 5 bolts and 3 enemies, the first three take an enemy each; the other two go to the
        // final boss if it is there, and are not fired otherwise.
        for (var i = 0; i < bolts; i++)
        {
            if (i < enemies.Count)
                StartRoutine(Shot(enemies[i], Vector3.Zero, 1));
            else if (finalBoss is not null)
                StartRoutine(
                    Shot(finalBoss, Vector3.Transform(Directions.Forward, Chance.Play.Rotation()), SpareBoltFactor)
                );
        }

        // The cooldown runs while the bolts are still leaping.
        StopAttack();
    }

    [Template(nameof(Pill_ChainLightning))]
    private static Pill_ChainLightning Build(Sprite sprite) => Dress(new Pill_ChainLightning(), sprite);

    private IEnumerator<Wait> Shot(CombatUnit_Enemy target, Vector3 endOffset, float multiplier)
    {
        // Kept from before the wait, so the leaps start where the target stood when the bolt was
        // loosed, even if it has moved or died.
        var center = target.Position;
        var bolt = CreateBolt(Muzzle, endOffset, target, multiplier, m_NormalDelayDuration);
        // Only this first bolt may crit; the leaps and the ultimate's bolts keep the bullet's
        // default.
        bolt.EnableCritical(true);
        bolt.Play();
        yield return Wait.Seconds(ChainDelay);

        var chain = Enemies.NearestFirst(center, m_TargetCount, except: target);
        foreach (var next in chain)
            CreateBolt(center, Vector3.Zero, next, multiplier, m_NormalDelayDuration).Play();
        // Counts the leaps that found an enemy: with m_TargetCount at 3 and two others there, it
        // reports 3.
        Fire(1 + chain.Count);
    }

    private void StrikeEveryone(float multiplier)
    {
        foreach (var enemy in GameManager.Instance.GetEnemiesInRange())
            CreateBolt(Muzzle, Vector3.Zero, enemy, multiplier, m_UltimateDelayDuration).Play();
        PlayFireSound();
    }

    private Pill_ChainLightning_Bullet CreateBolt(
        Vector3 from,
        Vector3 endOffset,
        CombatUnit_Enemy target,
        float multiplier,
        float linger
    )
    {
        var bolt = m_BulletPrefab.Spawn();
        bolt.SetPill(this);
        bolt.SetTarget(from, endOffset, target);
        bolt.SetDamageMultiplier(multiplier);
        bolt.SetDelayDuration(linger);
        // A null plus a number is null, so extra stun time does nothing until Stun is enabled.
        bolt.EnableStun(m_StunDuration + m_ExtraStunDuration);
        bolt.EnableAOE(m_AOEDamageFactor);
        return bolt;
    }
}
