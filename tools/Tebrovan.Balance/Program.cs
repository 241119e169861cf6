/*
 * Measures the game's pace in one of two roles, chosen by the hidden seed option. Without it, the
 * process is a parent: SideBySide starts this program again for each player and seed, and the
 * tries that come back are printed as tables and checked by Pace. With it, the process is such a
 * child, which plays the campaign and trials itself and writes each try to standard output as a
 * line of JSON.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Tebrovan.Balance;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var content = new Argument<string>("content") { Description = "The content folder." };
var seeds = new Option<int>("--seeds") { Description = "How many players.", DefaultValueFactory = _ => 10 };
var firstSeed = new Option<int>("--first-seed")
{
    Description = "The seed of the first player; the others follow it.",
    DefaultValueFactory = _ => 1,
};
var jobs = new Option<int>("--jobs")
{
    Description = "How many of them play at a time.",
    DefaultValueFactory = _ => Environment.ProcessorCount,
};
var battles = new Option<int>("--battles")
{
    Description = "The battle of the campaign whose win ends a player's run.",
    DefaultValueFactory = _ => 35,
};
var trials = new Option<Trial[]>("--trials")
{
    Description = "What is played besides the campaign.",
    Arity = ArgumentArity.ZeroOrMore,
    AllowMultipleArgumentsPerToken = true,
    DefaultValueFactory = _ => [Trial.Pills, Trial.Special, Trial.Long],
};
var pictures = new Option<string>(SideBySide.PicturesOption)
{
    Description = "A folder for pictures of the first seed's battles, played by the first player: random, if it plays.",
};
var players = new Option<AutoTestPlayer[]>(SideBySide.PlayerOption)
{
    Description = "Who plays: random picks cards at random and buys no skills, sensible reads them.",
    Arity = ArgumentArity.OneOrMore,
    AllowMultipleArgumentsPerToken = true,
    DefaultValueFactory = _ => [AutoTestPlayer.Random, AutoTestPlayer.Sensible],
};
players.AcceptOnlyFromAmong("random", "sensible");
// Nullable without a default, so that null can mean the parent's role; SideBySide adds it to each
// child's arguments.
var player = new Option<int?>(SideBySide.SeedOption) { Hidden = true };

var command = new RootCommand("Lets the automatic tester play from a fresh save, and measures the game's pace.")
{
    content,
    seeds,
    firstSeed,
    jobs,
    battles,
    trials,
    pictures,
    players,
    player,
};
command.SetAction(result =>
{
    // Sorted without repeats, so a player named twice plays once and the first in enum order gets
    // the pictures.
    var who = result.GetRequiredValue(players).Distinct().Order().ToArray();
    if (result.GetValue(player) is { } seed)
    {
        foreach (var one in who)
        {
            var tester = new Tester(
                result.GetRequiredValue(content),
                one,
                seed,
                seed == result.GetValue(firstSeed) && one == who[0] ? result.GetValue(pictures) : null
            );
            // The parent parses each line of this output as a Try, so anything else printed here
            // would make it fail.
            tester.Tried += attempt => Console.WriteLine(JsonSerializer.Serialize(attempt));
            // The trials measure the pills and the modes against each other, which the random player does well enough.
            Career.Play(
                tester,
                result.GetValue(battles),
                one == AutoTestPlayer.Random ? result.GetRequiredValue(trials) : []
            );
        }
        return 0;
    }

    var tries = SideBySide.Play(args, who, result.GetValue(firstSeed), result.GetValue(seeds), result.GetValue(jobs));
    Tables.Print(tries);
    // ToList runs the check for each player before TrueForAll, which stops at the first false and
    // would otherwise leave later players unprinted.
    return who.Select(one => Pace.Print(one, tries.FindAll(attempt => attempt.Player == one)))
        .ToList()
        .TrueForAll(holds => holds)
        ? 0
        : 1;
});
return command.Parse(args).Invoke();
