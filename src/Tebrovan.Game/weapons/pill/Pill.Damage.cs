namespace Tebrovan.Weapons;

// The damage formula that every hit of every weapon goes through, and what a kill earns.
public abstract partial class Pill
{
    private const float LowLife = 0.3f;
    private const float HighLife = 0.7f;

    /// <summary>From 0 to 1.</summary>
    public float m_CritChance;

    public float m_CritDamage;

    protected float m_Damage;

    private float m_DamageOnRegularEnemies = 1;
    private float m_DamageOnBosses = 1;
    private float m_DamageOnFrozen = 1;
    private float m_DamageOnSlowed = 1;
    private float m_DamageOnBurned = 1;
    private float m_DamageOnStunned = 1;

    // A feature that is off leaves its factor at 1, or its reward without a value.
    private float m_DamageKilledBoss = 1;
    private float m_DamageBaseLife100 = 1;
    private float m_DamageBaseLife30 = 1;
    private float m_DamageVirus30 = 1;
    private float m_DamageVirus70 = 1;
    private float? m_XPOnKill;
    private float? m_LifeStealKilledEnemy;
    private float m_LifeRegenPerPackKilled;
    private int m_LifeRegenPerPackKilledEnemyCount;

    /// <summary>Bosses that have died since the pill was placed, whoever killed them.</summary>
    private int m_BossKillCount;

    private int m_KilledEnemyCount;

    private static PlayerBase Base => GameManager.Instance.GetPlayerBase();

    public float GetDamage() => m_Damage;

    /// <summary>Deals one hit; on an enemy that is dead or gone it does nothing.</summary>
    public void MakeDamage(float damage, CombatUnit_Enemy? enemy, bool canCrit)
    {
        if (!enemy.IsStanding())
            return;

        damage *= StatusFactor(enemy);
        if (canCrit && Chance.Play.Value() < m_CritChance)
        {
            damage *= m_CritDamage;
            m_CriticalHitFX?.Spawn(enemy.Position);
        }
        enemy.TakeDamage(damage * FeatureFactor(enemy));

        if (!enemy.IsStanding())
            RewardKill(enemy.GetEnemyData());
    }

    /// <summary>Deals a multiple of the damage that the pill has at this moment.</summary>
    public void MakeDamageWithMult(float factor, CombatUnit_Enemy? enemy, bool canCrit) =>
        MakeDamage(m_Damage * factor, enemy, canCrit);

    /// <summary>Shows a blast, and deals a multiple of the pill's damage to every enemy in it, never critically.</summary>
    public void MakeAreaDamage(float factor, Vector3 center, float radius, Template<Effect>? blast)
    {
        blast?.Spawn(center);
        foreach (var enemy in Enemies.Around(center, radius))
            MakeDamageWithMult(factor, enemy, canCrit: false);
    }

    private static void HealBase(float share)
    {
        if (Base.GetLifePercent() >= 1)
            return;

        Base.RegenLife(Base.GetPermanentStat(CombatUnit.StatType.LIFE) * share);
        Base.PlayStealLifeEffect();
    }

    private float StatusFactor(CombatUnit_Enemy enemy) =>
        (enemy.m_EnemyData.IsBoss ? m_DamageOnBosses : m_DamageOnRegularEnemies)
        * (enemy.IsFrozen() ? m_DamageOnFrozen : 1)
        * (enemy.IsSlowed() ? m_DamageOnSlowed : 1)
        * (enemy.IsBurned() ? m_DamageOnBurned : 1)
        * (enemy.IsStunned() ? m_DamageOnStunned : 1);

    private float FeatureFactor(CombatUnit_Enemy enemy)
    {
        var (baseLife, enemyLife) = (Base.GetLifePercent(), enemy.GetLifePercent());
        return MathF.Pow(m_DamageKilledBoss, m_BossKillCount)
            * (baseLife == 1 ? m_DamageBaseLife100 : 1)
            * (baseLife < LowLife ? m_DamageBaseLife30 : 1)
            * (enemyLife < LowLife ? m_DamageVirus30 : 1)
            * (enemyLife > HighLife ? m_DamageVirus70 : 1);
    }

    private void RewardKill(EnemyData victim)
    {
        m_KilledEnemyCount++;
        if (m_XPOnKill is { } xpShare && victim.m_XPMode == EnemyData.XPMode.XP_ON_KILL)
            GameManager.Instance.EarnXP(victim.m_XPReward * xpShare);
        if (m_LifeStealKilledEnemy is { } lifeShare)
            HealBase(lifeShare);
        if (m_LifeRegenPerPackKilledEnemyCount != 0 && m_KilledEnemyCount % m_LifeRegenPerPackKilledEnemyCount == 0)
            HealBase(m_LifeRegenPerPackKilled);
    }

    private void OnEnemyDied(CombatUnit_Enemy enemy)
    {
        if (enemy.m_EnemyData.IsBoss)
            m_BossKillCount++;
    }
}
