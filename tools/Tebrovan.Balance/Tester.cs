/*
 * Plays battles in this process and records each as a Try. An outing gets its own temporary data
 * folder, in which the game starts with an AutoTest tool sharing a run object with the tester. The
 * loop then steps clock and game frame by frame until that run reports a battle's end, while a
 * Spectator watches, and goes on in the same game until the caller's isDone is satisfied.
 */
namespace Tebrovan.Balance;

/// <summary>Runs the real game without a window, with the automatic tester at the controls.</summary>
internal sealed class Tester(string content, AutoTestPlayer player, int seed, string? pictureFolder) : ILogSink
{
    private const float FrameSeconds = 1 / 60f;
    private const string SaveFile = "gamedata.json";

    /// <summary>A try that lasts this long will never end.</summary>
    private const float StallSeconds = 20 * 60;

    private readonly Album? _album = pictureFolder is null ? null : new Album(pictureFolder);

    public event Action<Try>? Tried;

    /// <summary>Known once a game has been played, as are the special battles.</summary>
    public List<string> PillKeys { get; private set; } = [];

    public List<string> SpecialBattleKeys { get; private set; } = [];

    /// <returns>The save with which each battle was reached, by the battle's number.</returns>
    public Dictionary<int, string> Play(Outing outing, Func<List<Try>, bool> isDone)
    {
        var folder = Directory.CreateTempSubdirectory("tebrovan-balance-");
        try
        {
            return Play(outing, isDone, folder.FullName);
        }
        finally
        {
            // The inner Play has disposed of the app by now, so the game is closed before its
            // folder goes.
            folder.Delete(recursive: true);
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Exception)
            return;
        // Goes to standard error because standard output carries the tries; the exit code of 1
        // then tells the parent that this seed failed.
        Console.Error.WriteLine($"Seed {seed}: {message}");
        Environment.Exit(1);
    }

    public void Dispose() { }

    private Dictionary<int, string> Play(Outing outing, Func<List<Try>, bool> isDone, string folder)
    {
        var savePath = Path.Combine(folder, SaveFile);
        // Must happen before the game starts; without a save the folder stays empty and the game
        // begins afresh.
        if (outing.Save is not null)
            File.WriteAllText(savePath, outing.Save);

        var run = new AutoTestRun
        {
            m_PreferredPillKey = outing.PreferredPill,
            m_Player = player,
            m_SpecialBattleKey = outing.SpecialBattle ?? "",
        };
        // Moves only when the loop advances it, so neither the machine's date nor its speed enters
        // into a run.
        var clock = new SteppedClock(new DateTime(2027, 1, 4, 10, 0, 0), TimeZoneInfo.Utc);
        AutoTestBattle? ended = null;
        // Fires while the app is being stepped, and setting the variable is what ends the frame
        // loop.
        run.BattleEnded += battle => ended = battle;
        using var app = Start(outing, folder, clock, run);

        List<Try> tries = [];
        Dictionary<int, string> saves = [];
        do
        {
            var spectator = new Spectator();
            for (var seconds = 0.0; ended is null; seconds += FrameSeconds)
            {
                clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
                app.Step(FrameSeconds);
                if (spectator.Watch(FrameSeconds))
                    _album?.Offer(outing, tries.Count, spectator.Seconds, spectator.SawPeak);
                // Counted from the end of the previous battle, so time spent between battles is
                // included.
                if (seconds > StallSeconds)
                    throw new TimeoutException(
                        $"Seed {seed} stalled in try {tries.Count + 1} of {outing.Trial} {outing.Row}."
                    );
            }

            var number = ended.BattleIndex + 1;
            // A row holding {0} takes the battle's number, giving each battle its own row; one
            // without it gathers all its battles in one.
            var row = string.Format(outing.Row, number);
            tries.Add(
                new Try(
                    player,
                    seed,
                    outing.Trial,
                    row,
                    number,
                    ended.Won,
                    ended.WaveIndex + 1,
                    ended.Seconds,
                    ended.ChoiceCount,
                    spectator.Result
                )
            );
            Tried?.Invoke(tries[^1]);
            // Winning battle 3 stores the save under 4, read before the game is stepped any
            // further; lost tries store nothing.
            if (ended.Won)
                saves[number + 1] = File.ReadAllText(savePath);
            // Without this the next frame loop would end at once and count the same battle again.
            ended = null;
        } while (!isDone(tries));
        return saves;
    }

    private App Start(Outing outing, string folder, TimeProvider clock, AutoTestRun run)
    {
        var app = TebrovanGame.Start(
            new GameOptions
            {
                ContentFolder = content,
                DataFolder = folder,
                OpenLog = _ => this,
                Platform = new HeadlessPlatform(),
                Clock = clock,
                Seed = seed,
                Switches = outing.Switches,
                Tool = () => new AutoTest(run),
            }
        );
        // Read only after the start, which is given the content folder; the pills are sorted,
        // while the special battles keep their loading order.
        PillKeys = [.. Assets.LoadAll<PillData>("Pills").Select(pill => pill.m_Key).Order()];
        SpecialBattleKeys = Assets.LoadAll<SpecialBattleData>("SpecialBattles").ConvertAll(mode => mode.m_Key);
        return app;
    }
}
