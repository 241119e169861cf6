using System.Text.Json.Serialization;

namespace Tebrovan.Balance;

/// <summary>What a try belongs to.</summary>
internal enum Trial
{
    Campaign,

    /// <summary>One save, played on once for each pill with that pill's cards preferred.</summary>
    Pills,

    Special,

    /// <summary>The campaigns of 25 and of 35 waves.</summary>
    Long,
}

/// <summary>One battle played to its end.</summary>
/// <param name="Player">Who chose the cards and spent between the battles.</param>
/// <param name="Row">The row of its trial's table that it counts in.</param>
/// <param name="Battle">The newest battle when it began, counted from 1.</param>
/// <param name="Wave">In which it ended, counted from 1.</param>
/// <param name="Seconds">Of game time.</param>
internal sealed record Try(
    [property: JsonConverter(typeof(JsonStringEnumConverter<AutoTestPlayer>))] AutoTestPlayer Player,
    int Seed,
    Trial Trial,
    string Row,
    int Battle,
    bool Won,
    int Wave,
    float Seconds,
    int Choices,
    Spectacle Spectacle
);

/// <summary>What a battle was like to watch.</summary>
/// <param name="Crowd">The mean number of germs on the screen.</param>
/// <param name="Peak">The most germs on it at once.</param>
/// <param name="Advance">How far the foremost germ had come on average, from 0 at the top bar to 1 at the base.</param>
/// <param name="HighestAdvance">The furthest that the foremost ordinary germ came at any glance, on the same scale.</param>
/// <param name="LowerHalfSeconds">For which some germ was in the half of the field nearer the base.</param>
/// <param name="LowestLife">The base's, as a share.</param>
/// <param name="EliteSeconds">For which an elite was on the screen.</param>
/// <param name="BossSeconds">For which the final boss was.</param>
/// <param name="ChoiceTimes">When each card choice opened, in seconds of game time from the battle's start.</param>
internal sealed record Spectacle(
    float Crowd,
    int Peak,
    float Advance,
    float HighestAdvance,
    int LowerHalfSeconds,
    float LowestLife,
    float EliteSeconds,
    float BossSeconds,
    float[] ChoiceTimes
)
{
    /// <summary>The game time between each choice and the next.</summary>
    [JsonIgnore]
    public IEnumerable<float> ChoiceGaps => ChoiceTimes.Zip(ChoiceTimes.Skip(1), (first, next) => next - first);
}
