using static Tebrovan.Balance.Tables;

namespace Tebrovan.Balance;

/// <summary>The figures that the campaign is tuned to.</summary>
internal static class Pace
{
    public const int MostTries = 12;
    private const int EarlyTries = 40;

    /// <returns>Whether all of them hold.</returns>
    public static bool Print(List<Try> tries)
    {
        var figures = Figures(tries).ToList();
        foreach (var (goal, measured, holds) in figures)
            Console.WriteLine($"{(holds ? "holds" : "FAILS")}  {goal}: {measured}");
        return figures.TrueForAll(figure => figure.Holds);
    }

    private static IEnumerable<Figure> Figures(List<Try> tries)
    {
        var campaign = tries.FindAll(attempt => attempt.Trial == Trial.Campaign);
        var wins = campaign.FindAll(attempt => attempt.Won);
        var players = campaign.GroupBy(attempt => attempt.Seed).ToList();

        yield return Range(
            "Every won battle lasts 3 to 5 minutes",
            wins.Select(win => (double)win.Seconds),
            180,
            300,
            Minutes
        );
        yield return Range(
            "Every won battle brings 10 to 18 choices",
            wins.Select(win => (double)win.Choices),
            10,
            18,
            Whole
        );
        yield return Range(
            "Battle 1 is won at once on 90% of the seeds",
            [players.Average(played => played.First().Won ? 1 : 0)],
            0.9,
            1,
            Percent
        );

        var early = players.Select(played => played.Take(EarlyTries).ToList()).ToList();
        yield return Range(
            $"Each seed loses 15% to 50% of its first {EarlyTries} tries",
            early.Select(played => played.Average(attempt => attempt.Won ? 0 : 1)),
            0.15,
            0.5,
            Percent
        );
        yield return Range(
            "They carry it to battle 15 or beyond",
            early.Select(played => 1.0 + played.Count(attempt => attempt.Won)),
            15,
            double.MaxValue,
            Whole
        );
        yield return Range(
            $"No battle takes more than {MostTries} tries",
            campaign.CountBy(attempt => (attempt.Seed, attempt.Battle)).Select(battle => (double)battle.Value),
            1,
            MostTries,
            Whole
        );

        var pills = tries.Where(attempt => attempt.Trial == Trial.Pills).GroupBy(attempt => attempt.Row).ToList();
        if (pills.Count > 0)
            yield return Range(
                "Preferring any one pill wins 15% to 90% of the tries",
                pills.Select(pill => pill.Average(attempt => attempt.Won ? 1 : 0)),
                0.15,
                0.9,
                Percent
            );
    }

    private static string Whole(double value) => $"{value:F0}";

    private static Figure Range(
        string goal,
        IEnumerable<double> values,
        double min,
        double max,
        Func<double, string> format
    )
    {
        if (values.Order().ToList() is not ([var lowest, ..] and [.., var highest]))
            return new Figure(goal, "nothing to measure", Holds: false);
        var measured = lowest == highest ? format(lowest) : $"{format(lowest)} to {format(highest)}";
        return new Figure(goal, measured, lowest >= min && highest <= max);
    }

    private sealed record Figure(string Goal, string Measured, bool Holds);
}
