/*
 * Maps skill keys to the pill stats that they feed, as pairs of a stat and a skill. Multipliers
 * gives the pairs for scaling, the same for every pill, while OffsetsFor joins the shared
 * additions with those of one pill. Only keys are held here, so reading a skill's value and
 * applying it is left to the caller.
 */
using static Tebrovan.Foundation.Constants;
using Links = (string Stat, string Skill)[];

namespace Tebrovan.Battle;

/// <summary>Which of the player's skills feeds which stat of a pill.</summary>
public static class PillSkills
{
    /// <summary>
    /// Added for every pill key, even one that has no entry in s_ownOffsets.
    /// </summary>
    private static readonly Links s_commonOffsets =
    [
        (c_PillDamageOnRegularEnemiesKey, c_SkillDamageOnRegularEnemiesKey),
        (c_PillDamageOnBossesKey, c_SkillDamageOnBossesKey),
        (c_PillDamageOnFrozenKey, c_SkillDamageOnFrozenKey),
        (c_PillDamageOnSlowedKey, c_SkillDamageOnSlowedKey),
        (c_PillDamageOnBurnedKey, c_SkillDamageOnBurnedKey),
        (c_PillDamageOnStunnedKey, c_SkillDamageOnStunnedKey),
        (c_PillCritChanceKey, c_SkillCritChanceKey),
        (c_PillCritDamageKey, c_SkillCritDamageKey),
    ];

    /// <summary>
    /// Keyed by pill. One skill may feed several pills, and not always through the same stat: the
    /// slow duration skill goes to c_PillSlowDurationKey for the globule launcher, but to
    /// c_PillExtraSlowDurationKey for the precision laser and the shockwave. For the shockwave,
    /// OffsetsFor yields the eight common pairs and then its own two. A pill without an entry gets
    /// the common pairs alone.
    /// </summary>
    private static readonly Dictionary<string, Links> s_ownOffsets = new()
    {
        [c_PillLaserKey] = [(c_PillExtraShotCountKey, c_SkillLaserProjectileKey)],
        [c_PillLaserPrecisionKey] =
        [
            (c_PillTickPerSecondKey, c_SkillPrecisionLaserTickKey),
            (c_PillExtraSlowDurationKey, c_SkillSlowDurationKey),
        ],
        [c_PillGlobuleLauncherKey] =
        [
            (c_PillSlowDurationKey, c_SkillSlowDurationKey),
            (c_PillExtraFreezeDurationKey, c_SkillFreezeDurationKey),
        ],
        [c_PillChainLightningKey] =
        [
            (c_PillTargetCountKey, c_SkillChainLightningTargetKey),
            (c_PillExtraStunDurationKey, c_SkillStunDurationKey),
        ],
        [c_PillShockwaveKey] =
        [
            (c_PillExtraSlowDurationKey, c_SkillSlowDurationKey),
            (c_PillExtraFreezeDurationKey, c_SkillFreezeDurationKey),
        ],
        [c_PillFireZoneKey] =
        [
            (c_PillExtraShotCountKey, c_SkillBlazeCapsuleProjectileKey),
            (c_PillBurnDurationKey, c_SkillBurnDurationKey),
        ],
    };

    /// <summary>The skills that multiply a stat of every pill.</summary>
    public static IEnumerable<(string Stat, string Skill)> Multipliers =>
        [(c_PillDamageKey, c_SkillAttackKey), (c_PillCooldownKey, c_SkillCooldownKey)];

    /// <summary>The skills that add to a stat of one kind of pill.</summary>
    public static IEnumerable<(string Stat, string Skill)> OffsetsFor(string pillKey) =>
        [.. s_commonOffsets, .. s_ownOffsets.GetValueOrDefault(pillKey, [])];
}
