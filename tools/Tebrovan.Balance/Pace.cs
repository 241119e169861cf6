using static Tebrovan.Balance.Tables;

namespace Tebrovan.Balance;

/// <summary>The figures that the campaign is tuned to, each player's own.</summary>
internal static class Pace
{
    /// <summary>A player who has tried one battle this often is not going to get past it.</summary>
    public const int GivesUpAfter = 12;

    /// <summary>The random player needs not find danger, only keep its pace; a sensible one must be pressed.</summary>
    private static Goals For(AutoTestPlayer player) =>
        player == AutoTestPlayer.Sensible
            ? new(0.3, 0.75, [(1, 5, 0, 0.15), (6, 12, 0.1, 0.3), (13, 20, 0.15, 0.4)], MostTries: 6, Reach: 0.7)
            : new(0.2, 1, [(1, 5, 0, 0.25), (6, 12, 0.15, 0.5), (13, 20, 0.25, 0.6)], MostTries: 10, Reach: null);

    /// <returns>Whether all of them hold.</returns>
    public static bool Print(AutoTestPlayer player, List<Try> tries)
    {
        var figures = Figures(For(player), tries).ToList();
        var name = $"{player}".ToLowerInvariant();
        foreach (var (goal, measured, holds) in figures)
            Console.WriteLine($"{(holds ? "holds" : "FAILS")}  {name}: {goal}: {measured}");
        return figures.TrueForAll(figure => figure.Holds);
    }

    private static IEnumerable<Figure> Figures(Goals goals, List<Try> tries)
    {
        var campaign = tries.FindAll(attempt => attempt.Trial == Trial.Campaign);
        var winsByBattle = campaign
            .Where(attempt => attempt.Won)
            .GroupBy(attempt => attempt.Battle)
            .OrderBy(battle => battle.Key)
            .ToList();
        var players = campaign.GroupBy(attempt => attempt.Seed).ToList();

        yield return Range(
            "Battle 1 is won at the first try on 9 seeds in 10 or more",
            [("", players.Average(played => played.First() is { Battle: 1, Won: true } ? 1 : 0))],
            0.9,
            1,
            Percent
        );
        yield return Range(
            $"In each of battles 2 to 12 the median win keeps {(goals.MostLife < 1 ? $"{Percent(goals.LeastLife)} to {Percent(goals.MostLife)}" : $"{Percent(goals.LeastLife)} or more")} of the base's life",
            OfBattles(winsByBattle, 2, 12, wins => Median(wins.Select(win => win.Spectacle.LowestLife))),
            goals.LeastLife,
            goals.MostLife,
            Percent
        );

        foreach (var (first, last, least, most) in goals.Losses)
            yield return Range(
                $"Battles {first} to {last} lose {(least == 0 ? "" : $"{Percent(least)} to ")}{Percent(most)} of their tries{(least == 0 ? " at most" : "")}",
                campaign.FindAll(attempt => attempt.Battle >= first && attempt.Battle <= last) is [_, ..] some
                    ? [("", some.Average(attempt => attempt.Won ? 0 : 1))]
                    : [],
                least,
                most,
                Percent
            );

        yield return Range(
            $"No battle takes more than {goals.MostTries} tries",
            campaign
                .CountBy(attempt => (attempt.Seed, attempt.Battle))
                .Select(battle => ($"battle {battle.Key.Battle} of seed {battle.Key.Seed}", (double)battle.Value)),
            1,
            goals.MostTries,
            Whole
        );

        if (goals.Reach is { } reach)
            yield return Range(
                $"From battle 2 on, the foremost germ of the median win comes {Percent(reach)} of the way to the base or further",
                OfBattles(
                    winsByBattle,
                    2,
                    int.MaxValue,
                    wins => Median(wins.Select(win => win.Spectacle.HighestAdvance))
                ),
                reach,
                1,
                Percent
            );

        foreach (var (first, least) in new[] { (4, 25), (13, 50) })
            yield return Range(
                $"From battle {first} on, the median win shows {least} germs or more at its peak",
                OfBattles(winsByBattle, first, int.MaxValue, wins => Median(wins.Select(win => win.Spectacle.Peak))),
                least,
                double.MaxValue,
                Whole
            );

        // The pills' trial plays the campaign's battles too.
        var fifteenWaves = tries.FindAll(attempt => attempt.Trial is Trial.Campaign or Trial.Pills && attempt.Won);
        yield return Range(
            "Every won battle of 15 waves brings 9 to 13 choices",
            fifteenWaves.Select(win => (Of(win), (double)win.Choices)),
            9,
            13,
            Whole
        );
        yield return Range(
            "The median gap between two choices is 15 s of game time or more",
            [("", Median(fifteenWaves.SelectMany(win => win.Spectacle.ChoiceGaps)))],
            15,
            double.MaxValue,
            Seconds
        );
        yield return Range(
            "Every won battle of 15 waves lasts 3 to 5 minutes",
            fifteenWaves.Select(win => (Of(win), (double)win.Seconds)),
            180,
            300,
            Minutes
        );

        var pills = tries
            .Where(attempt => attempt is { Trial: Trial.Pills, Row: not Career.NoPreference })
            .GroupBy(attempt => attempt.Row)
            .ToList();
        if (pills.Count > 0)
            yield return Range(
                "Preferring any one pill wins 15% to 90% of the tries",
                pills.Select(pill => (pill.Key, pill.Average(attempt => attempt.Won ? 1.0 : 0))),
                0.15,
                0.9,
                Percent
            );

        foreach (var (trial, name) in new[] { (Trial.Special, "special"), (Trial.Long, "long") })
            if (tries.FindAll(attempt => attempt.Trial == trial) is [_, ..] some)
                yield return Range(
                    $"The {name} battles are won on 60% to 95% of the tries",
                    [("", some.Average(attempt => attempt.Won ? 1 : 0))],
                    0.6,
                    0.95,
                    Percent
                );
    }

    /// <summary>A measure of the wins of each battle from the first to the last, where there are some.</summary>
    private static IEnumerable<(string, double)> OfBattles(
        List<IGrouping<int, Try>> winsByBattle,
        int first,
        int last,
        Func<IGrouping<int, Try>, double> measure
    ) =>
        winsByBattle
            .Where(battle => battle.Key >= first && battle.Key <= last)
            .Select(battle => ($"battle {battle.Key}", measure(battle)));

    private static string Of(Try win) =>
        win.Trial == Trial.Pills
            ? $"battle {win.Battle} of seed {win.Seed} preferring {win.Row}"
            : $"battle {win.Battle} of seed {win.Seed}";

    // The goals print their figures to a tenth, as the tables do not: a median may fall halfway between two wholes, and
    // 49.5 must not read as a peak of 50 that holds, nor 85.4% as a life of 85% that fails.
    private static string Whole(double value) => $"{value:0.#}";

    private static string Percent(double share) => $"{share * 100:0.#}%";

    private static string Seconds(double seconds) => $"{seconds:0.#}s";

    private static string Minutes(double seconds)
    {
        var tenths = Math.Round(seconds, 1);
        var time = TimeSpan.FromSeconds(tenths);
        return tenths % 1 == 0 ? $"{time:m\\:ss}" : $"{time:m\\:ss\\.f}";
    }

    /// <param name="values">Each with what it is of, to name those that are out of range.</param>
    private static Figure Range(
        string goal,
        IEnumerable<(string Of, double Value)> values,
        double min,
        double max,
        Func<double, string> format
    )
    {
        var measured = values.Where(value => !double.IsNaN(value.Value)).ToList();
        if (measured.OrderBy(value => value.Value).ToList() is not ([var lowest, ..] and [.., var highest]))
            return new Figure(goal, "nothing to measure", Holds: false);

        var span =
            lowest.Value == highest.Value ? format(lowest.Value) : $"{format(lowest.Value)} to {format(highest.Value)}";
        var outside = measured.FindAll(value => value.Of != "" && (value.Value < min || value.Value > max));
        var named = outside.Take(6).Select(value => $"{value.Of} {format(value.Value)}");
        var more = outside.Count > 6 ? $" and {outside.Count - 6} more" : "";
        return new Figure(
            goal,
            outside.Count > 0 ? $"{span} ({string.Join(", ", named)}{more})" : span,
            lowest.Value >= min && highest.Value <= max
        );
    }

    private sealed record Figure(string Goal, string Measured, bool Holds);

    /// <param name="Losses">The first and the last battle of a stretch, and the least and the most share of its tries lost.</param>
    /// <param name="Reach">How far the foremost ordinary germ must come in the median win, if the player is to be pressed.</param>
    private sealed record Goals(
        double LeastLife,
        double MostLife,
        (int First, int Last, double Least, double Most)[] Losses,
        int MostTries,
        double? Reach
    );
}
