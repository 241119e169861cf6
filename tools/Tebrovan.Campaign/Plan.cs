namespace Tebrovan.Campaign;

/// <summary>The few numbers from which all battles are written; <c>content/campaign.json</c> explains each.</summary>
internal sealed record Plan(
    List<Grade> Grades,
    Ramp WaveSeconds,
    float StartDelay,
    List<float> Rhythm,
    float Spotlight,
    int EliteEvery,
    float EscortShare,
    int MilestoneReward,
    Dictionary<string, Dictionary<string, float>> Characters,
    Dictionary<string, CampaignPlan> Campaigns
);

/// <summary>How many times the life, the attack and the experience of its first grade a germ has.</summary>
internal sealed record Grade(float Life, float Attack, float Experience = 1);

/// <summary>One folder of battles.</summary>
internal sealed record CampaignPlan(
    int Waves,
    int Loopable,
    Ramp Experience,
    Ramp FirstBattleToughness,
    Ramp LastBattleToughness,
    List<BattlePlan> Battles
);

/// <param name="Toughness">A factor for this battle alone.</param>
/// <param name="Experience">A factor for this battle alone, and so on its crowd and on its card choices.</param>
internal sealed record BattlePlan(
    string Enviro,
    string Character,
    List<string> Elites,
    float Toughness = 1,
    float Experience = 1
);

/// <summary>A value that runs from the first wave of a battle to its last.</summary>
internal sealed record Ramp(float First, float Last)
{
    public float Straight(float progress) => float.Lerp(First, Last, progress);

    /// <summary>Grows by equal factors, as the player's strength does.</summary>
    public float Compound(float progress) => First * MathF.Pow(Last / First, progress);
}
