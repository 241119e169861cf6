namespace Tebrovan.Balance;

/// <summary>How the game is started for a run of tries.</summary>
/// <param name="Row">Names the tries' row; {0} stands for the battle's number.</param>
internal sealed record Outing(Trial Trial, string Row = "{0}")
{
    /// <summary>The text of the save file; none starts afresh.</summary>
    public string? Save { get; init; }

    public string PreferredPill { get; init; } = "";

    /// <summary>The key of the mode that is played in place of the newest battle.</summary>
    public string? SpecialBattle { get; init; }

    public int? LengthVariant { get; init; }

    public Dictionary<string, string> Switches =>
        LengthVariant is { } variant
            ? new() { ["BattleLength.enableLongerBattles"] = "true", ["BattleLength.variantIndex"] = $"{variant}" }
            : [];
}
