using System.Diagnostics;
using System.Globalization;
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

// `--window 1080x1920` measures the figures of the window alone, at that size; `--window 540x960 menu` that of one
// scene (menu, battle or heavy), for a profile of its frames, with the cores that the menu keeps busy when it is named.
if (args is ["--window", var sizeText, .. var scenes] && sizeText.Split('x') is [var width, var height])
{
    Report(
        WindowFrames(
            (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture)),
            countsCores: scenes.Contains("menu"),
            scenes.Length > 0 ? scenes : ["menu", "battle", "heavy"]
        )
    );
    return;
}

Report(HeavyFrames(out var heavyMedian));
Report(("growth_10x", SimulationCost(1000) / SimulationCost(100)));
Report(("headless_speedup", HeadlessSpeedup()));
Report(("bytes_per_frame", BytesPerFrame()));
Report(("reload_in_frames", ReloadTime() / heavyMedian));
Report(("heap_growth", HeapGrowth()));
Report(AllWindowFrames());

static void Report(params (string Name, double Value)[] figures)
{
    foreach (var (name, value) in figures)
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}

// A whole frame of the heavy battle, play and drawing, against the floor of the same sprites, in turns frame by frame;
// and how far the slowest frames stand above the middle one, on the clock, which counts every wait of the frame: for
// a core, a lock, the disk or the collector.
(string, double)[] HeavyFrames(out double median)
{
    const int Frames = 1000;

    // The floor needs far fewer frames for its middle one than the game for its slowest hundredth.
    const int GameFramesPerFloor = 4;
    using var heavy = new HeavyBattle(300);
    using var atlas = new Atlas(Assets.Art, window.Height / (float)Canvas.ScreenHeight);
    var recorded = new List<SpriteFootprint>(4096);
    using var renderer = new Renderer { Footprints = recorded };
    using var floor = new Floor(card: null);

    WindowFigures.WarmUp(() =>
    {
        GameFrame();
        floor.Prepare(recorded);
        FloorFrame();
    });
    var (frames, floors) = (new double[Frames], new double[Frames / GameFramesPerFloor]);
    var (collections, sprites) = (GC.CollectionCount(2), 0L);
    for (var i = 0; i < Frames; i++)
    {
        var start = Stopwatch.GetTimestamp();
        GameFrame();
        frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        sprites += recorded.Count;
        if (i % GameFramesPerFloor != 0)
            continue;

        floor.Prepare(recorded);
        start = Stopwatch.GetTimestamp();
        FloorFrame();
        floors[i / GameFramesPerFloor] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    collections = GC.CollectionCount(2) - collections;

    median = Percentile(frames, 0.5);
    Console.Error.WriteLine(
        FormattableString.Invariant(
            $"heavy frame {median:0.0} ms, floor frame {Percentile(floors, 0.5):0.0} ms, {sprites / Frames} sprites, slowest 1% from {Percentile(frames, 0.99):0.0} ms"
        )
    );
    return
    [
        ("frame_vs_floor", median / Percentile(floors, 0.5)),
        ("p99_vs_median", Percentile(frames, 0.99) / median),
        ("gen2_per_1000_frames", collections * 1000.0 / Frames),
    ];

    void GameFrame()
    {
        heavy.Step();
        renderer.Draw(surface.Canvas, area, atlas);
        surface.Flush();
    }

    void FloorFrame()
    {
        floor.Draw(surface.Canvas);
        surface.Flush();
    }
}

// The menu, an ordinary battle and the heavy battle in the game's window, each against its floor; and, in the window
// of the smaller size, the processor cores that the menu keeps busy at the frame rate of the game.
static (string, double)[] WindowFrames((int Width, int Height) size, bool countsCores, string[] scenes)
{
    using var figures = WindowFigures.TryOpen(size, out var reason);
    if (figures is null)
    {
        Console.Error.WriteLine($"No figures of the window, which cannot be opened: {reason}");
        return [];
    }

    var (ratios, matches) = (new List<(string, double)>(), new List<(string, double)>());
    double? cores = null;
    if (scenes.Contains("menu"))
    {
        using var game = new BenchGame { Save = HeavyBattle.LateSave() }
            .Start()
            .DismissPopups();
        Measure("menu", "menu", () => game.Step());
        if (countsCores)
            cores = figures.CoresAt(60, () => game.Step(), TimeSpan.FromSeconds(5));
    }
    if (scenes.Contains("battle"))
    {
        using var game = OrdinaryBattle();
        // Just past the second choice of cards, with germs on the field and seconds of play before the next choice.
        game.Step(60 * 5);
        game.RunUntil(() => CardChoiceView.Instance.IsVisible());
        game.RunUntil(() => !CardChoiceView.Instance.IsVisible());
        Measure("battle", "ordinary battle", () => game.Step());
    }
    if (scenes.Contains("heavy"))
    {
        using var crowd = new HeavyBattle(300);
        Measure("heavy", "heavy battle", crowd.Step);
    }
    return
    [
        .. ratios,
        .. matches,
        .. cores is { } busy ? [("idle_menu_cores", busy)] : Array.Empty<(string, double)>(),
    ];

    void Measure(string scene, string name, Action play)
    {
        var (ratio, mismatch) = figures.VersusFloor(name, play);
        ratios.Add(($"gl_{scene}_vs_floor", ratio));
        matches.Add(($"floor_{scene}_match", mismatch));
    }
}

// The figures of the window at 540x960, and, each from a process of its own since the rasteriser reads its count of
// threads once, at 1080x1920 and with a single thread of the rasteriser; a floor's match is the worst of the three.
static (string, double)[] AllWindowFrames()
{
    var figures = WindowFrames((540, 960), countsCores: true, ["menu", "battle", "heavy"]).ToList();
    if (figures.Count == 0)
        return [];

    foreach (
        var (suffix, size, threads) in new[] { ("_1080", "1080x1920", (string?)null), ("_1thread", "540x960", "1") }
    )
    {
        foreach (var (name, value) in WindowFramesApart(size, threads))
        {
            if (name.StartsWith("floor_", StringComparison.Ordinal))
            {
                var at = figures.FindIndex(figure => figure.Item1 == name);
                figures[at] = (name, Math.Max(figures[at].Item2, value));
            }
            else
                figures.Add((name + suffix, value));
        }
    }
    return [.. figures];
}

// The figures of the window from another run of this bench, with the rasteriser's threads as given or as the window
// chooses them.
static IEnumerable<(string, double)> WindowFramesApart(string size, string? threads)
{
    var start = new ProcessStartInfo(Environment.ProcessPath!, ["--window", size]) { RedirectStandardOutput = true };
    start.Environment.Remove("LP_NUM_THREADS");
    if (threads is not null)
        start.Environment["LP_NUM_THREADS"] = threads;
    using var run = Process.Start(start)!;
    var lines = run.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    run.WaitForExit();
    return lines
        .Select(line => line.Split(' '))
        .Select(parts => (parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture)))
        .ToArray();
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
