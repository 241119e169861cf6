namespace RemoteClasses;

/// <summary>How enemies grow with wins and weaken with losses; a bound counts only while its flag is set.</summary>
public sealed class AdaptativeDifficulty : RemoteSwitch<AdaptativeDifficulty>
{
    public bool enableSystem = true;
    public int minBattleIndex = 6;

    // How a battle moves the level.
    public float winLevelOffset = 0.5f;
    public float loseLevelOffset = -0.125f;
    public bool hasMinLevel = true;
    public float minLevel = -10;
    public bool hasMaxLevel;
    public float maxLevel;

    // For each stat: its factor per level, and the bounds of the level that counts for it.
    public float levelAttackMultOffset = 1;
    public bool hasMinAttackLevel = true;
    public float minAttackLevel = -1.65f;
    public bool hasMaxAttackLevel;
    public float maxAttackLevel;

    public float levelLifeMultOffset = 1;
    public bool hasMinLifeLevel = true;
    public float minLifeLevel = -3.3f;
    public bool hasMaxLifeLevel;
    public float maxLifeLevel;

    public float levelSpeedMultOffset = 0.02f;
    public bool hasMinSpeedLevel = true;
    public float minSpeedLevel = -9.9f;
    public bool hasMaxSpeedLevel = true;
    public float maxSpeedLevel = 40;
}
