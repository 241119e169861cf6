using System.Diagnostics;
using System.Text.Json;

namespace Tebrovan.Balance;

/// <summary>Runs this program once for each seed, since a process holds only one game at a time.</summary>
internal static class SideBySide
{
    public const string SeedOption = "--seed";

    public const string PlayerOption = "--player";

    public const string PicturesOption = "--pictures";

    /// <param name="players">The first of them alone is given the folder for pictures, so that the others' battles do
    /// not overwrite its own.</param>
    /// <returns>Each player's tries, seed by seed, in the order in which they were played.</returns>
    public static List<Try> Play(string[] arguments, AutoTestPlayer[] players, int firstSeed, int seeds, int jobs)
    {
        var others = Without(arguments, PlayerOption);
        var unseen = Without([.. others], PicturesOption);
        var runs = players
            .SelectMany(player => Enumerable.Range(firstSeed, seeds).Select(seed => (player, seed)))
            .ToList();
        var tries = new List<Try>[runs.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = jobs };
        Parallel.For(
            0,
            runs.Count,
            options,
            index =>
                tries[index] = Play(
                    runs[index].player == players[0] ? others : unseen,
                    runs[index].player,
                    runs[index].seed
                )
        );
        return [.. tries.SelectMany(played => played)];
    }

    /// <summary>The arguments but an option and its values.</summary>
    private static List<string> Without(string[] arguments, string option)
    {
        List<string> kept = [];
        var skipping = false;
        foreach (var argument in arguments)
        {
            if (argument.StartsWith('-'))
                skipping = argument == option;
            if (!skipping)
                kept.Add(argument);
        }
        return kept;
    }

    private static List<Try> Play(List<string> arguments, AutoTestPlayer player, int seed)
    {
        string[] own = [.. arguments, PlayerOption, $"{player}".ToLowerInvariant(), SeedOption, $"{seed}"];
        var start = new ProcessStartInfo(Environment.ProcessPath!, own) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        List<Try> tries = [];
        while (process.StandardOutput.ReadLine() is { } line)
            tries.Add(JsonSerializer.Deserialize<Try>(line)!);

        process.WaitForExit();
        return process.ExitCode == 0 ? tries : throw new InvalidOperationException($"Seed {seed} failed.");
    }
}
