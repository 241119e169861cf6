using static Tebrovan.Combat.CombatUnit;

namespace Tebrovan.Battle;

// The enemies on the field: how strong they arrive, and what their deaths bring about.
public sealed partial class GameManager
{
    /// <summary>The living enemies, oldest first. The final boss is never among them.</summary>
    private readonly List<CombatUnit_Enemy> m_Enemies = [];

    private float m_GenericSlowDownRemTime;
    private float m_GenericSlowDownFactor;

    private bool m_AllEnemyDead => m_Enemies.Count == 0;

    private bool m_HasGenericSlowDown => m_GenericSlowDownRemTime > 0;

    /// <summary>Adds an enemy to the running battle outside its waves, as when one splits.</summary>
    public void SpawnEnemy(EnemyData data, Vector3 position)
    {
        if (!m_IsBattleEnded)
            Enlist(m_CurrentEnviro.SpawnEnemy(data.m_EnemyPrefab, position), data);
    }

    public List<CombatUnit_Enemy> GetEnemiesInRange() => m_Enemies.FindAll(IsInRange);

    public int GetEnemyCountInRange() => m_Enemies.Count(IsInRange);

    /// <summary>Slows every enemy, also those that appear while it lasts.</summary>
    public void ApplyGenericSlowDown(float duration, float factor)
    {
        (m_GenericSlowDownRemTime, m_GenericSlowDownFactor) = (duration, factor);
        foreach (var enemy in m_Enemies)
            enemy.Slowdown(duration, factor);
    }

    private static void Offset(CombatUnit unit, string key, StatType stat, float value) =>
        unit.RegisterModifier(key, true, stat, StatModifierType.OFFSET, value);

    private static void Multiply(CombatUnit unit, string key, StatType stat, float value) =>
        unit.RegisterModifier(key, true, stat, StatModifierType.MULTIPLIER, value);

    /// <summary>
    /// The depth from which the ultimates reach the enemies and the cards count them, a hair beyond the depth where the
    /// pills see and shoot them and a push stops: an enemy there stands in full view below the top bar.
    /// </summary>
    public float FieldDepth => m_CurrentEnviro.m_ZRange;

    private bool IsInRange(CombatUnit_Enemy enemy) => enemy.IsAlive() && enemy.Position.Z < FieldDepth;

    private void UpdateGenericSlowDown()
    {
        if (m_HasGenericSlowDown)
            m_GenericSlowDownRemTime -= Time.Delta;
    }

    private void Enlist(CombatUnit_Enemy enemy, EnemyData data)
    {
        enemy.CreateModel(m_LevelLoopIndex);
        enemy.Init();
        enemy.m_EnemyData = data;
        ApplyEnemyModifiers(enemy, data);
        if (m_HasGenericSlowDown)
            enemy.Slowdown(m_GenericSlowDownRemTime, m_GenericSlowDownFactor);
        enemy.Play(Teams.Enemies, Teams.Player, OnEnemyDamageTaken, OnListedEnemyDied);
        m_Enemies.Add(enemy);
    }

    private void ApplyEnemyModifiers(CombatUnit_Enemy enemy, EnemyData data)
    {
        var attack = m_IsSpecialBattle
            ? m_EnemyAttackOffset
            : data.m_LoopAttackOffset * (m_LevelLoopIndex + m_AdaptativeDamageMult);
        var life = m_IsSpecialBattle
            ? m_EnemyLifeOffset
            : data.m_LoopLifeOffset * (m_LevelLoopIndex + m_AdaptativeLifeMult);
        Offset(enemy, "LoopAttack", StatType.ATTACK, attack);
        Offset(enemy, "LoopLife", StatType.LIFE, life);
        if (m_IsSpecialBattle)
        {
            Log.Info($"[GameManager] ApplyEnemyModifiers : atk {attack} / life {life}");
            return;
        }

        var speed = 1 + m_AdaptativeSpeedMult;
        Multiply(enemy, "LoopSpeed", StatType.SPEED, speed);
        if (m_IsRaidBattle)
        {
            Multiply(enemy, "RaidAttack", StatType.ATTACK, m_RaidAttackMultiplier);
            Multiply(enemy, "RaidLife", StatType.LIFE, m_RaidLifeMultiplier);
            Multiply(enemy, "RaidSpeed", StatType.SPEED, m_RaidSpeedMultiplier);
        }
        Log.Info($"[GameManager] ApplyEnemyModifiers : atk {attack} / life {life} / speed {speed}");
    }

    /// <summary>The pieces of a splitter are listed by now, since its own handlers run first.</summary>
    private void OnListedEnemyDied(CombatUnit unit)
    {
        var enemy = (CombatUnit_Enemy)unit;
        if (!m_IsBattleEnded)
            onEnemyDied?.Invoke(enemy);
        m_Enemies.Remove(enemy);
        if (m_IsBattleEnded)
            return;

        if (m_IsSpecialBattle)
            m_SpecialReward += m_SpecialRewardByEnemy;
        if (m_AllEnemyDead && m_IsBattleOver)
            WinWaves();
        else
            EarnKillXP(enemy.m_EnemyData);
    }
}
