using System.Diagnostics;
using System.Text.Json;

namespace Tebrovan.Balance;

/// <summary>Runs this program once for each seed, since a process holds only one game at a time.</summary>
internal static class SideBySide
{
    public const string SeedOption = "--seed";

    /// <returns>Each seed's tries in the order in which they were played.</returns>
    public static List<Try> Play(string[] arguments, int firstSeed, int seeds, int jobs)
    {
        var tries = new List<Try>[seeds];
        var options = new ParallelOptions { MaxDegreeOfParallelism = jobs };
        Parallel.For(0, seeds, options, index => tries[index] = Play(arguments, firstSeed + index));
        return [.. tries.SelectMany(played => played)];
    }

    private static List<Try> Play(string[] arguments, int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. arguments, SeedOption, $"{seed}"])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        List<Try> tries = [];
        while (process.StandardOutput.ReadLine() is { } line)
            tries.Add(JsonSerializer.Deserialize<Try>(line)!);

        process.WaitForExit();
        return process.ExitCode == 0 ? tries : throw new InvalidOperationException($"Seed {seed} failed.");
    }
}
