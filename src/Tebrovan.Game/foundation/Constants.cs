/*
 * Gathers the strings by which code looks up saved values, shop entries, stats, skills and sounds,
 * so that each is spelled in one place. The compiler checks the constant's name but not its text,
 * so a wrong text shows only when a lookup fails at run time. Some texts occur under two
 * constants, and related groups do not always share a spelling; take the constant of the group you
 * are working in rather than one that happens to match. Being const, the values are copied into
 * any assembly that uses them, which must be rebuilt after a change.
 */
namespace Tebrovan.Foundation;

/// <summary>The keys that bind the code to the content, which must spell them exactly so.</summary>
public static class Constants
{
    /// <summary>
    /// This is 24 * 60 * 60. It is an int, so multiplying it by an int count of days overflows
    /// beyond 24,855 days.
    /// </summary>
    public const int c_NbSecondsInOneDay = 86400;
    public const string c_LocaLineBreak = "{LineBreak}";

    // The currencies' internal names and save keys.
    public const string c_SoftCurrencyName = "Gelules";
    public const string c_HardCurrencyName = "Nucleus";
    /// <summary>
    /// The save keys differ from the internal names above: the hard currency is "Nucleus" by name
    /// but "HardCurrency" as a save key. Changing a save key would cut the code off from values
    /// stored under the old one.
    /// </summary>
    public const string c_HCSaveKey = "HardCurrency";
    public const string c_SCSaveKey = "SoftCurrency";
    public const string c_MitosisKeySaveKey = "MitosisKey";
    public const string c_BossRushKeySaveKey = "BossRushKey";
    public const string c_CrowdKeySaveKey = "CrowdKey";
    /// <summary>
    /// Unlike the three keys before it, this text does not end in "Key".
    /// </summary>
    public const string c_EquipmentPartKeySaveKey = "EquipmentPart";
    public const string c_SkillChoiceSaveKey = "SkillChoice";
    public const string c_RaidTicketSaveKey = "RaidTicket";
    public const string c_LeaguePointSaveKey = "LeaguePoint";
    public const string c_VideoTicketSaveKey = "VideoTicket";

    // Shop offers and popups.
    public const string c_NoAdsIAPName = "NoAds";
    public const string c_StarterPackIAPName = "StarterPack";
    public const string c_PermaBoostPackIAPName = "PermaBoost";
    public const string c_PlasmaPillIAPName = "PlasmaPill";
    public const string c_DailyRecoPopupName = "DailyRecoPopup";
    public const string c_VideoTicketPopupName = "VideoTicketPopup";

    // Features that the shop unlocks.
    public const string c_FreeRVFeature = "FreeRV";
    public const string c_PermaSpeedFeature = "PermaSpeed";
    /// <summary>
    /// The same text as c_PermaBoostPackIAPName, so the string alone does not tell the feature from
    /// the shop offer. "PlasmaPill" is shared in the same way.
    /// </summary>
    public const string c_PermaBoostFeature = "PermaBoost";
    public const string c_PremiumBattlePassFeature = "PremiumBattlePass";
    public const string c_VIPBattlePassFeature = "VIPBattlePass";
    public const string c_SkillPackFeature = "SkillPack";
    public const string c_PlasmaPillFeature = "PlasmaPill";

    // Pills; the digit is part of the key.
    public const string c_PillLaserKey = "1_LaserPill";
    public const string c_PillLaserPrecisionKey = "2_LaserPrecisionPill";
    public const string c_PillGlobuleLauncherKey = "3_GlobuleLauncherPill";
    /// <summary>
    /// The digits do not follow the order of declaration: 5 stands before 4 here, so a pill's
    /// number cannot be had by counting lines.
    /// </summary>
    public const string c_PillChainLightningKey = "5_ChainLightningPill";
    public const string c_PillShockwaveKey = "4_ShockwavePill";
    public const string c_PillFireZoneKey = "6_FireZonePill";

    // Stats of the base and of the pills.
    public const string c_BaseRegenLifeKey = "BaseRegenLife";
    public const string c_BaseLifeKey = "BaseLife";
    /// <summary>
    /// The pill stats carry no prefix, whereas the skill keys below begin with "Skill_":
    /// "CritChance" and "Skill_CritChance" are separate keys.
    /// </summary>
    public const string c_PillDamageKey = "Damage";
    public const string c_PillCooldownKey = "Cooldown";
    public const string c_PillCritChanceKey = "CritChance";
    public const string c_PillCritDamageKey = "CritDamage";
    public const string c_PillPenetrationKey = "Penetration";
    public const string c_PillDurationKey = "Duration";
    public const string c_PillShotCountKey = "ShotCount";
    public const string c_PillTargetCountKey = "TargetCount";
    public const string c_PillTickPerSecondKey = "TickPerSecond";
    public const string c_PillExtraShotCountKey = "ExtraShotCount";
    /// <summary>
    /// Freeze and stun have only an "Extra" duration among the pill stats, while burn and slow have
    /// both a plain and an "Extra" one.
    /// </summary>
    public const string c_PillExtraFreezeDurationKey = "ExtraFreezeDuration";
    public const string c_PillBurnDurationKey = "BurnDuration";
    public const string c_PillBurnDamageKey = "BurnDamage";
    public const string c_PillBurnSizeFactorKey = "BurnSizeFactor";
    public const string c_PillPoisonDamageKey = "PoisonDamage";
    public const string c_PillExtraBurnDurationKey = "ExtraBurnDuration";
    public const string c_PillExtraStunDurationKey = "ExtraStunDuration";
    public const string c_PillSlowDurationKey = "SlowDuration";
    public const string c_PillExtraSlowDurationKey = "ExtraSlowDuration";
    public const string c_PillDamageOnRegularEnemiesKey = "DamageOnRegularEnemies";
    public const string c_PillDamageOnBossesKey = "DamageOnBosses";
    public const string c_PillDamageOnFrozenKey = "DamageOnFrozen";
    public const string c_PillDamageOnSlowedKey = "DamageOnSlowed";
    public const string c_PillDamageOnBurnedKey = "DamageOnBurned";
    public const string c_PillDamageOnStunnedKey = "DamageOnStunned";
    public const string c_PillUltimateKey = "Ultimate";
    public const string c_PillKnockbackKey = "Knockback";
    /// <summary>
    /// The reward stats do not match their skills by prefix alone: "SCDropRun" here stands beside
    /// "Skill_SCReward" there.
    /// </summary>
    public const string c_PillSCBonusKey = "SCDropRun";
    public const string c_PillHCBonusKey = "HCDropRun";
    public const string c_PillShardBonusKey = "ShardDropRun";
    public const string c_PillEquipmentPartBonusKey = "ExtraEquipmentPart";

    // Skills.
    public const string c_SkillAttackKey = "Skill_Attack";
    public const string c_SkillCooldownKey = "Skill_Cooldown";
    public const string c_SkillLifeKey = "Skill_Life";
    public const string c_SkillXPBonusKey = "Skill_XPBonus";
    public const string c_SkillCritChanceKey = "Skill_CritChance";
    public const string c_SkillCritDamageKey = "Skill_CritDamage";
    public const string c_SkillDamageOnFrozenKey = "Skill_DamageOnFrozen";
    public const string c_SkillDamageOnSlowedKey = "Skill_DamageOnSlowed";
    public const string c_SkillDamageOnBurnedKey = "Skill_DamageOnBurned";
    public const string c_SkillDamageOnStunnedKey = "Skill_DamageOnStunned";
    public const string c_SkillSCRewardKey = "Skill_SCReward";
    public const string c_SkillHCRewardKey = "Skill_HCReward";
    public const string c_SkillPillShardsRewardKey = "Skill_PillShardsReward";
    /// <summary>
    /// The word order is turned round from the base's stat, "BaseRegenLife".
    /// </summary>
    public const string c_SkillLifeRegenKey = "Skill_LifeRegen";
    public const string c_SkillFreezeDurationKey = "Skill_FreezeDuration";
    public const string c_SkillBurnDurationKey = "Skill_BurnDuration";
    public const string c_SkillStunDurationKey = "Skill_StunDuration";
    public const string c_SkillSlowDurationKey = "Skill_SlowDuration";
    public const string c_SkillDamageOnRegularEnemiesKey = "Skill_DamageOnRegularEnemies";
    public const string c_SkillDamageOnBossesKey = "Skill_DamageOnBosses";
    public const string c_SkillLaserProjectileKey = "Skill_LaserProjectile";
    public const string c_SkillPrecisionLaserTickKey = "Skill_PrecisionLaserTick";
    public const string c_SkillChainLightningTargetKey = "Skill_ChainLightningTarget";
    public const string c_SkillBlazeCapsuleProjectileKey = "Skill_BlazeCapsuleProjectile";
    public const string c_SkillStartingChoiceKey = "Skill_StartingChoice";

    // Generic cards.
    public const string c_GenericLifeBoostKey = "GenericLifeBoost";
    public const string c_GenericSlowDownEffectKey = "GenericSlowDownEffect";

    // Rows of the sound table.
    public const string c_SoundMenuMusicLoopKey = "MenuMusicLoop";
    public const string c_SoundBattleMusicLoopKey = "BattleMusicLoop";
    public const string c_SoundUITapKey = "UITap";
    /// <summary>
    /// View.Dismiss plays this one as it hides a screen.
    /// </summary>
    public const string c_SoundUIReturnKey = "UIReturn";
    public const string c_SoundUIUpgradeKey = "UIUpgrade";
    public const string c_SoundChoiceAppearKey = "ChoiceAppear";
    /// <summary>
    /// For effects, SoundManager.PlaySFX drops an unknown key without a log entry, so a mismatch
    /// with the table is heard only as silence.
    /// </summary>
    public const string c_SoundRegularEnemyDeathKey = "RegularEnemyDeath";
    public const string c_SoundBossEnemyDeathKey = "BossEnemyDeath";
    public const string c_SoundWinKey = "Win";
    public const string c_SoundLoseKey = "Lose";
    public const string c_SoundOpenSkillChoiceKey = "OpenSkillChoice";
    public const string c_SoundOpenEquipmentChestKey = "OpenEquipmentChest";
    public const string c_SoundReviveKey = "Revive";
}
