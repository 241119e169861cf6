/*
 * Prints tries to the console as text, one table for each trial that occurs among them. Print
 * splits a trial by row and player and passes each group to the columns, each of which reduces a
 * list of tries to one cell. Titles and values both go through Cells, which pads them to the same
 * widths and so keeps them aligned.
 */
namespace Tebrovan.Balance;

/// <summary>
/// Prints a table for each trial. The columns from "length" on are over the tries that were won: "gap" (between two
/// card choices), "peak" and "life" (the base's lowest) are medians, the others means.
/// </summary>
internal static class Tables
{
    /// <summary>
    /// Columns appear in this order. They are given groups of at least one try, which Average and
    /// Max need. "most" is the largest number of tries that one seed made at one battle: three by
    /// seed 1 at battle 4 and one by seed 2 give 3.
    /// </summary>
    private static readonly Column[] s_columns =
    [
        new("tries", tries => $"{tries.Count}"),
        new("lost", tries => $"{tries.Count(attempt => !attempt.Won)}"),
        new("won", tries => Percent(tries.Average(attempt => attempt.Won ? 1 : 0))),
        new("most", tries => $"{tries.CountBy(attempt => (attempt.Seed, attempt.Battle)).Max(seed => seed.Value)}"),
        new("fell in", tries => Mean(tries, won: false, attempt => attempt.Wave, wave => $"w{wave:F0}")),
        OfWins("length", wins => wins.Average(attempt => attempt.Seconds), Minutes),
        OfWins("choices", wins => wins.Average(attempt => attempt.Choices), choices => $"{choices:F1}"),
        OfWins("gap", wins => Median(wins.SelectMany(attempt => attempt.Spectacle.ChoiceGaps)), Seconds),
        OfWins("germs", wins => wins.Average(attempt => attempt.Spectacle.Crowd), germs => $"{germs:F1}"),
        OfWins("peak", wins => Median(wins.Select(attempt => attempt.Spectacle.Peak)), germs => $"{germs:0.#}"),
        OfWins("advance", wins => wins.Average(attempt => attempt.Spectacle.Advance), Percent),
        OfWins("reach", wins => Median(wins.Select(attempt => attempt.Spectacle.HighestAdvance)), Percent),
        OfWins("low", wins => wins.Average(attempt => attempt.Spectacle.LowerHalfSeconds), Seconds),
        OfWins("life", wins => Median(wins.Select(attempt => attempt.Spectacle.LowestLife)), Percent),
        OfWins("elites", wins => wins.Average(attempt => attempt.Spectacle.EliteSeconds), Seconds),
        OfWins("boss", wins => wins.Average(attempt => attempt.Spectacle.BossSeconds), Seconds),
    ];

    /// <summary>
    /// Cuts off fractions of a second rather than rounding: 119.9 gives 1:59.
    /// </summary>
    public static string Minutes(double seconds) => $"{TimeSpan.FromSeconds(seconds):m\\:ss}";

    public static string Seconds(double seconds) => $"{seconds:F0}s";

    public static string Percent(double share) => $"{share * 100:F0}%";

    /// <returns>NaN when there is nothing to take the median of.</returns>
    public static double Median(IEnumerable<double> values) =>
        values.Order().ToList() is [_, ..] sorted
            ? (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2
            : double.NaN;

    public static double Median(IEnumerable<float> values) => Median(values.Select(value => (double)value));

    /// <summary>
    /// Widening to double lets an even count have its median between two integers: 3 and 4 give
    /// 3.5.
    /// </summary>
    public static double Median(IEnumerable<int> values) => Median(values.Select(value => (double)value));

    /// <summary>The players' tables of a trial stand side by side, a row of each for each row of the trial.</summary>
    public static void Print(List<Try> tries)
    {
        foreach (var trial in tries.GroupBy(attempt => attempt.Trial).OrderBy(trial => trial.Key))
        {
            // Taken from this trial alone, so a player who sat it out gets no block of columns.
            var players = trial.Select(attempt => attempt.Player).Distinct().Order().ToList();
            var width = s_columns.Sum(column => column.Width);
            PrintRow("", players, player => $"{player}".ToLowerInvariant().PadLeft(width));
            PrintRow(Heading(trial.Key), players, _ => Cells(column => column.Title));
            // Rows keep the order in which the tries first mention them; a player without tries in
            // a row gets blanks as wide as the cells, so that the blocks after it stay in place.
            foreach (var row in trial.Select(attempt => attempt.Row).Distinct())
                PrintRow(
                    row,
                    players,
                    player =>
                        trial.Where(attempt => attempt.Row == row && attempt.Player == player).ToList()
                            is [_, ..] played
                            ? Cells(column => column.Cell(played))
                            : new string(' ', width)
                );
            Console.WriteLine();
        }
    }

    private static string Heading(Trial trial) =>
        trial switch
        {
            Trial.Campaign => "battle",
            Trial.Pills => "preferred pill",
            Trial.Special => "special battle",
            _ => "long battle",
        };

    /// <summary>
    /// A name longer than 22 characters is not cut but pushes its row to the right.
    /// </summary>
    private static void PrintRow(string name, List<AutoTestPlayer> players, Func<AutoTestPlayer, string> cells) =>
        Console.WriteLine($"{name, -22}{string.Join(" |", players.Select(cells))}");

    private static string Cells(Func<Column, string> cell) =>
        string.Concat(s_columns.Select(column => cell(column).PadLeft(column.Width)));

    /// <summary>
    /// Shows a dash in two cases: no try was won, so measure is not called on an empty list, or
    /// measure gives NaN, as the median gap does when no won battle had two choices.
    /// </summary>
    private static Column OfWins(string title, Func<List<Try>, double> measure, Func<double, string> format) =>
        new(
            title,
            tries =>
                tries.FindAll(attempt => attempt.Won) is [_, ..] wins
                && measure(wins) is var value
                && !double.IsNaN(value)
                    ? format(value)
                    : "-"
        );

    /// <summary>
    /// The emptiness check comes first because Average throws on an empty list.
    /// </summary>
    private static string Mean(List<Try> tries, bool won, Func<Try, double> measure, Func<double, string> format) =>
        tries.FindAll(attempt => attempt.Won == won) is [_, ..] some ? format(some.Average(measure)) : "-";

    private sealed record Column(string Title, Func<List<Try>, string> Cell)
    {
        /// <summary>
        /// At least four characters for the value and two to part it from its neighbour: "won"
        /// takes 6, "advance" 9.
        /// </summary>
        public int Width => Math.Max(Title.Length, 4) + 2;
    }
}
