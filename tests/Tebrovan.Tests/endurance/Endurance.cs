namespace Tebrovan.Tests;

/// <summary>The tests of this folder are brief, unless ENDURANCE is "full"; ENDURANCE_SEED gives them other dice.</summary>
public static class Endurance
{
    public static int FirstSeed { get; } =
        int.TryParse(Environment.GetEnvironmentVariable("ENDURANCE_SEED"), out var seed) ? seed : 0;

    private static int? SeedCount =>
        int.TryParse(Environment.GetEnvironmentVariable("ENDURANCE_SEEDS"), out var count) ? count : null;

    public static int Length(int brief, int full) =>
        Environment.GetEnvironmentVariable("ENDURANCE") == "full" ? full : brief;

    /// <summary>ENDURANCE_SEEDS, when given, says how many, so that one class can be shared among several runs.</summary>
    public static TheoryData<int> Seeds(int brief, int full) =>
        [.. Enumerable.Range(FirstSeed, SeedCount ?? Length(brief, full))];

    /// <summary>Adds what a test has counted to its output, which <c>scripts/endurance</c> sums up.</summary>
    public static void Count(string what, int count) =>
        TestContext.Current.TestOutputHelper!.WriteLine($"counted {count} {what}");

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static bool OneIn(this Random dice, int chances) => dice.Next(chances) == 0;

    /// <summary>Lets the simulator play the first battles on the game's folder, and leaves the game closed.</summary>
    public static TestGame FastForward(this TestGame game, int battles)
    {
        var (simulation, configure) = (new Simulation(battles), game.Configure);
        game.Configure = options => options with { Tool = () => new GameSimulator(simulation) };
        game.Launch().RunUntil(() => simulation.IsDone);
        Assert.Null(simulation.Refusal);
        game.Quit();
        game.Configure = configure;
        return game;
    }
}
