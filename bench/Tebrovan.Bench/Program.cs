using System.Diagnostics;
using SkiaSharp;
using Tebrovan.Bench;
using Tebrovan.Scenes;

// Prints one "name value" line for each figure. Every figure is a ratio of two measures taken in this run,
// so that it says the same on a fast machine and a slow one.

// Drawn on the processor, where a frame costs many times what it does on a graphics card: a small window keeps
// the whole bench within a minute, and both sides of each ratio pay the same. The figures of the window, last, draw
// through the game's own window and OpenGL surface instead, where a display allows one.
var window = new SKSizeI(360, 640);
using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
var area = SKRect.Create(window.Width, window.Height);

// `--only growth_10x` measures that figure alone, for work on the cost of play.
if (args is ["--only", "growth_10x"])
{
    Report(("growth_10x", SimulationCost(1000) / SimulationCost(100)));
    return;
}

Report(HeavyFrames(out var heavyMedian));
Report(("growth_10x", SimulationCost(1000) / SimulationCost(100)));
Report(("headless_speedup", HeadlessSpeedup()));
Report(("bytes_per_frame", BytesPerFrame()));
Report(("reload_in_frames", ReloadTime() / heavyMedian));
Report(("heap_growth", HeapGrowth()));
Report(WindowFrames());

static void Report(params (string Name, double Value)[] figures)
{
    foreach (var (name, value) in figures)
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}

// A whole frame of the heavy battle, play and drawing, against the floor of the same sprites drawn in one call.
(string, double)[] HeavyFrames(out double median)
{
    const int Frames = 150;
    using var heavy = new HeavyBattle(300);
    using var atlas = new Atlas(Assets.Art, window.Height / (float)Canvas.ScreenHeight);
    using var renderer = new Renderer();

    var recorded = new List<SpriteFootprint>[Frames];
    // On the clock for the ratio to the floor, whose frames are timed alike; in the thread's processor time for the
    // slowest frames, so that a frame that stood waiting for a core on a busy machine does not count as a slow one.
    var frames = new double[Frames];
    var processorTimes = new double[Frames];
    for (var i = -20; i < Frames; i++)
    {
        if (i >= 0)
            renderer.Footprints = recorded[i] = new List<SpriteFootprint>(4096);
        var start = Stopwatch.GetTimestamp();
        var processorStart = ThreadClock.Now();
        heavy.Step();
        renderer.Draw(surface.Canvas, area, atlas);
        surface.Flush();
        if (i >= 0)
            (frames[i], processorTimes[i]) = (
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                ThreadClock.Now() - processorStart
            );
    }

    using var floor = new Floor();
    Array.ForEach(recorded, floor.Add);
    var floors = new double[Frames];
    for (var i = -20; i < Frames; i++)
    {
        var start = Stopwatch.GetTimestamp();
        floor.Draw(surface.Canvas, Math.Max(i, 0));
        surface.Flush();
        if (i >= 0)
            floors[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    median = Percentile(frames, 0.5);
    Console.Error.WriteLine(
        FormattableString.Invariant(
            $"heavy frame {median:0.0} ms, floor frame {Percentile(floors, 0.5):0.0} ms, {floor.SpriteCount / Frames} sprites"
        )
    );
    return
    [
        ("frame_vs_floor", median / Percentile(floors, 0.5)),
        ("p99_vs_median", Percentile(processorTimes, 0.99) / Percentile(processorTimes, 0.5)),
    ];
}

// The menu, an ordinary battle and the heavy battle in the game's window, each against its floor; and the processor
// cores that the menu keeps busy at the frame rate of the game.
static (string, double)[] WindowFrames()
{
    using var figures = WindowFigures.TryOpen(out var reason);
    if (figures is null)
    {
        Console.Error.WriteLine($"No figures of the window, which cannot be opened: {reason}");
        return [];
    }

    double menu,
        cores;
    using (
        var game = new BenchGame { Save = HeavyBattle.LateSave() }
            .Start()
            .DismissPopups()
    )
    {
        menu = figures.VersusFloor("menu", () => game.Step());
        cores = figures.CoresAt(60, () => game.Step(), TimeSpan.FromSeconds(5));
    }

    double battle;
    using (var game = OrdinaryBattle())
    {
        // Just past the second choice of cards, with germs on the field and seconds of play before the next choice.
        game.Step(60 * 5);
        game.RunUntil(() => CardChoiceView.Instance.IsVisible());
        game.RunUntil(() => !CardChoiceView.Instance.IsVisible());
        battle = figures.VersusFloor("ordinary battle", () => game.Step());
    }

    double heavy;
    using (var crowd = new HeavyBattle(300))
        heavy = figures.VersusFloor("heavy battle", crowd.Step);

    return
    [
        ("gl_menu_vs_floor", menu),
        ("gl_battle_vs_floor", battle),
        ("gl_heavy_vs_floor", heavy),
        ("idle_menu_cores", cores),
    ];
}

// The mean cost of one frame of play, without drawing, with this many germs on the field.
static double SimulationCost(int enemyCount)
{
    const int Frames = 240;
    using var heavy = new HeavyBattle(enemyCount);
    for (var i = 0; i < 30; i++)
        heavy.Step();

    var start = Stopwatch.GetTimestamp();
    for (var i = 0; i < Frames; i++)
        heavy.Step();
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
}

// Game time over wall time, for the first battle played from start to end without drawing.
static double HeadlessSpeedup()
{
    var run = new AutoTestRun();
    using var game = new BenchGame { Tool = () => new AutoTest(run) }.Start();
    var gameStart = Time.Now;
    var start = Stopwatch.GetTimestamp();
    game.RunUntil(() => run.BattlesPlayed >= 1);
    return (Time.Now - gameStart) / Stopwatch.GetElapsedTime(start).TotalSeconds;
}

// Bytes allocated on the game's thread per frame of an ordinary battle, drawing included.
double BytesPerFrame()
{
    const int Frames = 240;
    using var game = OrdinaryBattle();
    using var atlas = new Atlas(Assets.Art, window.Height / (float)Canvas.ScreenHeight);
    using var renderer = new Renderer();

    void Frame()
    {
        game.Step();
        renderer.Draw(surface.Canvas, area, atlas);
    }

    for (var i = 0; i < 120; i++)
        Frame();
    var before = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < Frames; i++)
        Frame();
    return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
}

// Milliseconds from asking for "Game" again, with every feature unlocked, to its first drawn frame.
double ReloadTime()
{
    using var game = new HeavyBattle(0).Game;
    using var atlas = new Atlas(Assets.Art, window.Height / (float)Canvas.ScreenHeight);
    using var renderer = new Renderer();
    var times = new double[5];
    for (var i = 0; i < times.Length; i++)
    {
        renderer.Draw(surface.Canvas, area, atlas);
        var start = Stopwatch.GetTimestamp();
        SceneLoader.Load(GameScene.Name);
        game.Step();
        renderer.Draw(surface.Canvas, area, atlas);
        surface.Flush();
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.Step(30);
    }
    return Percentile(times, 0.5);
}

// The managed heap after thirty battles over that after five, each heap measured after a full collection.
static double HeapGrowth()
{
    var run = new AutoTestRun { m_TimeScale = 20 };
    using var game = new BenchGame { Tool = () => new AutoTest(run) }.Start();
    game.RunUntil(() => run.BattlesPlayed >= 5, limitFrames: int.MaxValue);
    var early = Heap();
    game.RunUntil(() => run.BattlesPlayed >= 30, limitFrames: int.MaxValue);
    return Heap() / (double)early;

    static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

// The sixth battle, played by the automatic tester, from its first frame of play.
static BenchGame OrdinaryBattle()
{
    var run = new AutoTestRun();
    var game = new BenchGame
    {
        Tool = () => new AutoTest(run),
        Save = new() { ["Battle"] = 6 },
    }.Start();
    game.RunUntil(() => FSMManager.Instance.CurrentPhase == GamePhase.GAME);
    return game;
}

static double Percentile(double[] values, double share)
{
    var sorted = values.Order().ToArray();
    return sorted[(int)Math.Min(sorted.Length - 1, Math.Round(share * (sorted.Length - 1)))];
}
