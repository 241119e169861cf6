/*
 * Builds the autotest and simulate commands, which run the game with a component that does the
 * playing. Each action reads the common options into a Launch, adds a Tool factory and passes it
 * to a host with an isDone test. The AutoTestRun or Simulation given to the component is the same
 * object that isDone reads, and so links the running game to the command. Run waits for the host
 * and derives the exit code from the exceptions that the log counted.
 */
using System.CommandLine;

namespace Tebrovan.Desktop;

/// <summary>The commands that run the game's developer tools.</summary>
internal static class ToolCommands
{
    public static Command AutoTest(CommonOptions common)
    {
        var battles = Battles("Stop after so many battles.");
        // Has no parser of its own, since the pill keys are known only once the content is loaded;
        // Launch.Start checks the key then.
        var prefer = new Option<string>("--prefer")
        {
            Description = "Pick this pill's cards when they are offered.",
            HelpName = "PILL_KEY",
        };
        // Without the default factory an absent --speed would read as 0, which the parser itself
        // refuses.
        var speed = new Option<float>("--speed")
        {
            Description = "The speed of the battles.",
            HelpName = "X",
            CustomParser = Parsers.Speed,
            DefaultValueFactory = _ => 1,
        };
        var player = new Option<AutoTestPlayer>("--player")
        {
            Description = "Who plays: random picks cards at random and buys no skills, sensible reads the cards.",
            DefaultValueFactory = _ => AutoTestPlayer.Random,
        };
        var headless = new Option<bool>("--headless") { Description = "Run without a window, as fast as possible." };
        var command = new Command("autotest", "Let the game play itself, and print a line for each battle.")
        {
            battles,
            prefer,
            speed,
            player,
            headless,
        };
        command.SetAction(result =>
        {
            var run = new AutoTestRun
            {
                m_PreferredPillKey = result.GetValue(prefer) ?? "",
                m_TimeScale = result.GetValue(speed),
                m_Player = result.GetValue(player),
            };
            // This line goes to standard output. The predicate set on the log below keeps the same
            // battle from appearing on the error stream as well; the log file still gets it.
            run.BattleEnded += battle => Console.WriteLine(battle.Line);

            // The copy shares its LogFile with the Launch it was made from.
            var launch = common.Read(result) with
            {
                Tool = () => new AutoTest(run),
                PreferredPill = result.GetValue(prefer),
            };
            launch.Log.IsShownElsewhere = line => line.StartsWith("[AutoTest] Battle ", StringComparison.Ordinal);
            // Without --battles the limit is out of practical reach. With --battles 0 the test
            // holds at once, and HeadlessHost takes no step.
            var limit = result.GetValue(battles) ?? int.MaxValue;
            return Run(
                result.GetValue(headless) ? HeadlessHost.Run : WindowHost.Run,
                launch,
                () => run.BattlesPlayed >= limit
            );
        });
        return command;
    }

    public static Command Simulate(CommonOptions common)
    {
        var battles = Battles("The battles to count as won, from the first.");
        // Lets the action below unwrap the nullable count: a missing --battles is a parse error,
        // and the action is not reached.
        battles.Required = true;
        var command = new Command(
            "simulate",
            "Fast-forward the save, without a window: pay and spend what winning the first N battles would have, "
                + "and open battle N + 1. A save that has already passed battle N is refused and left as it was."
        )
        {
            battles,
        };
        command.SetAction(result => Simulate(common.Read(result), new Simulation(result.GetValue(battles)!.Value)));
        return command;
    }

    /// <summary>
    /// The summary is gathered inside IsDone, while the game is still alive, and printed only after
    /// the host has shut it down.
    /// </summary>
    private static int Simulate(Launch asked, Simulation simulation)
    {
        GameSimulator? first = null;
        var launch = asked with
        {
            Tool = () =>
            {
                // Each load of the scene makes a copy, and the first one plays the run.
                var simulator = new GameSimulator(simulation);
                // Summary reads its retry counts from this instance, so later copies must not
                // replace it.
                first ??= simulator;
                return simulator;
            },
        };
        string[] summary = [];
        bool IsDone()
        {
            // Thrown out of the host's loop, the game stops without a word to its components, and saves nothing.
            if (simulation.Refusal is { } refusal)
                throw new StartupException(refusal);
            // The empty check gathers the summary only once, however often the host asks.
            if (simulation.IsDone && summary is [])
                summary = Summary(simulation, first!);

            // A simulation that has thrown will never be done.
            return simulation.IsDone || launch.Log.ExceptionCount > 0;
        }

        // If a logged exception ended the run before the simulation was done, the summary is still
        // empty: nothing is printed, and the exit code tells of the failure.
        var exitCode = Run(HeadlessHost.Run, launch, IsDone);
        foreach (var line in summary)
            Console.WriteLine(line);
        return exitCode;
    }

    /// <summary>What the save holds now, read while the game still runs.</summary>
    private static string[] Summary(Simulation simulation, GameSimulator simulator)
    {
        // Only the battles that were asked for count: with retries of 2, 0, 1 and 5 and three
        // battles, 3 were lost.
        var lost = simulator.m_RetryCounts.Take(simulation.Battles).Sum();
        // The menu counts battles from 1, the save from 0.
        var battle = SaveManager.Instance.GetBattle() + 1;
        return
        [
            $"Won {Battles(simulation.Battles)} and lost {lost}; the newest battle reached is Battle {battle}.",
            $"The save is {SaveManager.GamePath}",
        ];
    }

    private static string Battles(int count) => count == 1 ? "1 battle" : $"{count} battles";

    /// <summary>
    /// Makes a new option on each call, because the two commands describe it differently and only
    /// simulate marks it as required.
    /// </summary>
    private static Option<int?> Battles(string description) =>
        new("--battles")
        {
            Description = description,
            HelpName = "N",
            CustomParser = Parsers.Count,
        };

    /// <summary>
    /// The count is read after the host returns, so exceptions logged during shutdown count too. A
    /// run that reached its goal still reports ExceptionLogged if anything threw on the way.
    /// </summary>
    private static int Run(Action<Launch, Func<bool>> host, Launch launch, Func<bool> isDone)
    {
        host(launch, isDone);
        return launch.Log.ExceptionCount > 0 ? ExitCode.ExceptionLogged : ExitCode.Success;
    }
}
