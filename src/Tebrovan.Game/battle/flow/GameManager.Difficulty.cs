/*
 * Turns a saved level into stronger or weaker enemies. SetAdaptativeLevel loads the level and
 * derives three multipliers, which ApplyEnemyModifiers reads for each enemy and the final boss, so
 * it has to run before they spawn. When a regular battle ends, EndRegularBattle calls
 * MoveAdaptativeLevel, which shifts the level by the result and saves it.
 */
using RemoteClasses;

namespace Tebrovan.Battle;

// Adaptive difficulty: the newest battle's enemies grow after each win and shrink after each loss.
public sealed partial class GameManager
{
    private float m_AdaptativeLevel;

    /// <summary>How many loops' worth of attack the level adds to every enemy; 0 wherever it does not apply.</summary>
    private float m_AdaptativeDamageMult;
    private float m_AdaptativeLifeMult;
    /// <summary>
    /// Added to 1 when applied, so 0.1 makes enemies 10% faster and 0 leaves their speed alone.
    /// </summary>
    private float m_AdaptativeSpeedMult;

    private bool IsDifficultyAdaptative =>
        AdaptativeDifficulty.GetConfig() is { enableSystem: true } rules
        && IsCampaignBattle
        && m_LastBattleIndex >= rules.minBattleIndex;

    /// <summary>
    /// A limit counts only if its flag is set. The minimum is tested first and wins if the two
    /// cross: level 1 with minimum 3 and maximum 2 gives 3.
    /// </summary>
    private static float Bound(float level, bool hasMin, float min, bool hasMax, float max)
    {
        if (hasMin && level < min)
            return min;
        return hasMax && level > max ? max : level;
    }

    /// <summary>An older battle is replayed at the level at which it was won.</summary>
    private void SetAdaptativeLevel()
    {
        if (!IsDifficultyAdaptative)
            return;

        var rules = AdaptativeDifficulty.GetConfig();
        var level = m_AdaptativeLevel = IsNewestBattle
            ? Save.GetAdaptativeDiffLevel()
            : Save.GetAdaptativeDiffLevel(m_BattleIndex);
        // These limits cap the stat, not the stored level: level 4 with a maximum of 3 and an
        // offset of 0.5 gives 1.5.
        m_AdaptativeDamageMult =
            rules.levelAttackMultOffset
            * Bound(
                level,
                rules.hasMinAttackLevel,
                rules.minAttackLevel,
                rules.hasMaxAttackLevel,
                rules.maxAttackLevel
            );
        m_AdaptativeLifeMult =
            rules.levelLifeMultOffset
            * Bound(level, rules.hasMinLifeLevel, rules.minLifeLevel, rules.hasMaxLifeLevel, rules.maxLifeLevel);
        m_AdaptativeSpeedMult =
            rules.levelSpeedMultOffset
            * Bound(level, rules.hasMinSpeedLevel, rules.minSpeedLevel, rules.hasMaxSpeedLevel, rules.maxSpeedLevel);
        Log.Info(
            $"[GameManager] Adaptative level is {level}, attackMult = {m_AdaptativeDamageMult}, "
                + $"lifeMult = {m_AdaptativeLifeMult}, speedMult = {m_AdaptativeSpeedMult}"
        );
    }

    private void MoveAdaptativeLevel(bool won)
    {
        if (!IsDifficultyAdaptative || !IsNewestBattle)
            return;

        // Stores the level just played, before it moves, for replays of this battle.
        if (won)
            Save.SetAdaptativeDiffLevel(m_BattleIndex, m_AdaptativeLevel);

        var rules = AdaptativeDifficulty.GetConfig();
        // The loss offset is added too, so only a negative one lowers the level.
        var moved = m_AdaptativeLevel + (won ? rules.winLevelOffset : rules.loseLevelOffset);
        m_AdaptativeLevel = Bound(moved, rules.hasMinLevel, rules.minLevel, rules.hasMaxLevel, rules.maxLevel);
        Save.SetAdaptativeDiffLevel(m_AdaptativeLevel);
        Log.Info("[GameManager] New adaptative level is " + m_AdaptativeLevel);
    }
}
