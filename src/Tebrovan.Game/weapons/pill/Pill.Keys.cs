/*
 * Values reach a pill by string key: the public methods pass each request to the Keys table, which
 * runs the action declared for it. The pill's constructor fills the table before a subclass's
 * constructor adds its own entries, and declaring a key twice for one operation throws. Some
 * entries write a field that the damage, burst and cooldown code reads later; others act at once
 * on the player's base or the battle's rewards.
 */
using static Tebrovan.Foundation.Constants;
using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

// How records, skills and cards configure a pill, and the keys that every pill takes.
public abstract partial class Pill
{
    /// <summary>
    /// Numbers the life modifiers so that each gets its own key, _Life_0 and then _Life_1; offsets
    /// and multipliers share the count.
    /// </summary>
    private int m_BaseLifeModifierCount;
    private int m_BaseRegenLifeModifierCount;

    public PillKeys Keys { get; } = new();

    /// <summary>
    /// Works only for stats declared with Set; for one that takes Add alone, such as crit chance,
    /// the call is logged and changes nothing.
    /// </summary>
    public void ApplyStat(string key, float value) => Keys.ApplyStat(nameof(ApplyStat), key, Set, value);

    public void ApplyStatOffset(string key, float value) => Keys.ApplyStat(nameof(ApplyStatOffset), key, Add, value);

    public void ApplyStatMultiplier(string key, float value) =>
        Keys.ApplyStat(nameof(ApplyStatMultiplier), key, Multiply, value);

    /// <summary>False also for a feature that is on, where the weapon does not report it.</summary>
    public bool IsFeatureEnabled(string key) => Keys.IsFeatureEnabled(key);

    public void EnableFeature(string key, IReadOnlyList<float> parameters) => Keys.EnableFeature(key, parameters);

    public void PlayEffect(string key, IReadOnlyList<float> parameters) => Keys.PlayEffect(key, parameters);

    // csharpier-ignore
    private void DeclareStats()
    {
        Keys.Stat(c_PillDamageKey, Any, () => ref m_Damage);
        Keys.Stat(c_PillCooldownKey, Any, () => ref m_Cooldown);
        Keys.Stat(c_PillCritChanceKey, Add, () => ref m_CritChance);
        Keys.Stat(c_PillCritDamageKey, Add, () => ref m_CritDamage);
        // Changes act in the order they come: from 1, adding 0.2 and then multiplying by 1.5 gives
        // 1.8, the other way round 1.7.
        Keys.Stat(c_PillDamageOnRegularEnemiesKey, Add | Multiply, () => ref m_DamageOnRegularEnemies);
        Keys.Stat(c_PillDamageOnBossesKey, Add | Multiply, () => ref m_DamageOnBosses);
        Keys.Stat(c_PillDamageOnFrozenKey, Add | Multiply, () => ref m_DamageOnFrozen);
        Keys.Stat(c_PillDamageOnSlowedKey, Add | Multiply, () => ref m_DamageOnSlowed);
        Keys.Stat(c_PillDamageOnBurnedKey, Add | Multiply, () => ref m_DamageOnBurned);
        Keys.Stat(c_PillDamageOnStunnedKey, Add | Multiply, () => ref m_DamageOnStunned);

        DeclareBaseStat(c_BaseLifeKey, CombatUnit.StatType.LIFE, () => $"_Life_{m_BaseLifeModifierCount++}");
        DeclareBaseStat(c_BaseRegenLifeKey, CombatUnit.StatType.REGEN_LIFE, () => $"_RegenLife_{m_BaseRegenLifeModifierCount++}");

        Keys.Stat(c_PillEquipmentPartBonusKey, Add, (_, value) => GameManager.Instance.AddExtraEquipmentPartReward(Scalar.Round(value)));
        DeclareRewardFactor(c_PillShardBonusKey, factor => GameManager.Instance.ApplyShardRewardMultiplier(factor));
        DeclareRewardFactor(c_PillSCBonusKey, factor => GameManager.Instance.ApplySCRewardMultiplier(factor));
        DeclareRewardFactor(c_PillHCBonusKey, factor => GameManager.Instance.ApplyHCRewardMultiplier(factor));
    }

    // csharpier-ignore
    private void DeclareFeatures()
    {
        // Enabling it again replaces the factor. FeatureFactor raises it to the number of dead
        // bosses, so 1.1 gives 1.21 after two.
        Keys.Feature("DamageKilledBoss", 1, p => m_DamageKilledBoss = p[0]);
        Keys.Feature("DamageBaseLife100", 1, p => m_DamageBaseLife100 = p[0]);
        Keys.Feature("DamageBaseLife30", 1, p => m_DamageBaseLife30 = p[0]);
        Keys.Feature("DamageVirus30", 1, p => m_DamageVirus30 = p[0]);
        Keys.Feature("DamageVirus70", 1, p => m_DamageVirus70 = p[0]);
        Keys.Feature("XPOnKill", 1, p => m_XPOnKill = p[0]);
        Keys.Feature("LifeStealKilledEnemy", 1, p => m_LifeStealKilledEnemy = p[0]);
        // The second parameter is a number of kills: with 20, every twentieth kill by this pill
        // heals the base, and 0 turns that off.
        Keys.Feature("LifeRegenPerPackKilled", 2, p => (m_LifeRegenPerPackKilled, m_LifeRegenPerPackKilledEnemyCount) = (p[0], Scalar.Round(p[1])));
        Keys.Feature("DoubleShot", 1, p => m_DoubleShotProba = p[0]);
    }

    /// <summary>Each change is a permanent modifier of the player's base, under a key of its own.</summary>
    private void DeclareBaseStat(string key, CombatUnit.StatType stat, Func<string> nextSuffix) =>
        Keys.Stat(
            key,
            Add | Multiply,
            (operation, value) =>
            {
                var type =
                    operation == Add ? CombatUnit.StatModifierType.OFFSET : CombatUnit.StatModifierType.MULTIPLIER;
                // m_PillKey is read when the change arrives, so it must be set before any base
                // stat is applied.
                Base.RegisterModifier(m_PillKey + nextSuffix(), true, stat, type, value);
            }
        );

    /// <summary>A factor of the battle's rewards can be given as a stat or as a feature.</summary>
    private void DeclareRewardFactor(string key, Action<float> apply)
    {
        // Stats and features have separate tables, so one key can serve both; a factor given each
        // way is applied twice.
        Keys.Stat(key, Multiply, (_, factor) => apply(factor));
        Keys.Feature(key, 1, p => apply(p[0]));
    }
}
