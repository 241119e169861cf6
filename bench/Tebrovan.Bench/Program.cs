using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Tebrovan.Bench;
using Tebrovan.Desktop;
using Tebrovan.Scenes;

// Prints one "name value" line for each figure. Each figure of speed is a ratio of two measures taken on this machine
// in this run, or in a run of this bench that it starts, so that it says the same on a fast machine and a slow one;
// bytes a frame and full collections are counts.

// Drawn on the processor, where a frame costs many times what it does on a graphics card: a small window keeps
// these figures within a minute or so, and both sides of each ratio pay the same. The figures of the window, last, draw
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
    var figuresOfWindow = WindowFrames(
        (int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture)),
        countsCores: scenes.Contains("menu"),
        scenes.Length > 0 ? scenes : ["menu", "battle", "heavy"]
    );
    Report(figuresOfWindow);
    CheckMatches(figuresOfWindow);
    return;
}

// `--only tail` measures the slowest frames of the heavy battle alone; the whole bench takes them from a process of its
// own, with the game's collector.
if (args is ["--only", "tail"])
{
    Report(HeavyTail());
    return;
}

Report(HeavyFrames(out var heavyMedian));
Report(TailApart());
Report(("growth_10x", SimulationCost(1000) / SimulationCost(100)));
Report(("headless_speedup", HeadlessSpeedup()));
Report(("bytes_per_frame", BytesPerFrame()));
Report(("reload_in_frames", ReloadTime() / heavyMedian));
Report(("heap_growth", HeapGrowth()));
var allOfWindow = AllWindowFrames();
Report(allOfWindow);
CheckMatches(allOfWindow);

static void Report(params (string Name, double Value)[] figures)
{
    foreach (var (name, value) in figures)
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
}

// A floor whose pixels of a kind stray from the game's by more than this measures another picture, and its ratio says
// nothing; the bench fails, after printing every figure. So does a match that could not be counted.
static void CheckMatches(IEnumerable<(string Name, double Value)> figures)
{
    const double MostMismatch = 0.02;
    var drifted = figures
        .Where(figure =>
            figure.Name.StartsWith("floor_", StringComparison.Ordinal)
            && figure.Name.EndsWith("_match", StringComparison.Ordinal)
            && !(figure.Value <= MostMismatch)
        )
        .Select(figure => FormattableString.Invariant($"{figure.Name} {figure.Value:0.###}"))
        .ToArray();
    if (drifted.Length > 0)
        throw Failure.Exit(
            $"the floor strays from the game's pixels by more than {MostMismatch}: {string.Join(", ", drifted)}",
            Failure.Strays
        );
}

// A whole frame of the heavy battle, play and drawing, against the floor of the same sprites, in strict turns frame by
// frame, so that a change in the machine's load falls on both alike.
(string, double)[] HeavyFrames(out double median)
{
    const int Frames = 250;
    var recorded = new List<SpriteFootprint>(4096);
    using var drawn = WindowFigures.WarmUp(
        () => DrawnHeavy.Open(window, recorded),
        drawn =>
        {
            GameFrame(drawn);
            drawn.Floor.Prepare(recorded);
            FloorFrame(drawn.Floor);
        }
    );
    var floor = drawn.Floor;
    var (frames, floors, sprites) = (new double[Frames], new double[Frames], 0L);
    for (var i = 0; i < Frames; i++)
    {
        var start = Stopwatch.GetTimestamp();
        GameFrame(drawn);
        frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        sprites += recorded.Count;

        floor.Prepare(recorded);
        start = Stopwatch.GetTimestamp();
        FloorFrame(floor);
        floors[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    median = Percentile(frames, 0.5);
    Console.Error.WriteLine(
        FormattableString.Invariant(
            $"heavy frame {median:0.0} ms, floor frame {Percentile(floors, 0.5):0.0} ms, {sprites / Frames} sprites"
        )
    );
    return [("frame_vs_floor", median / Percentile(floors, 0.5))];

    void FloorFrame(Floor floor)
    {
        floor.Draw(surface.Canvas);
        surface.Flush();
    }
}

// How far the slowest frames of the heavy battle stand above the middle one, on the clock, which counts every wait of
// the frame: for a core, a lock, the disk or the collector; with the full collections in those frames. The game's
// frames alone, with no floor between them, whose allocations and reads would count against the game.
(string, double)[] HeavyTail()
{
    const int Frames = 1200;
    using var drawn = WindowFigures.WarmUp(() => DrawnHeavy.Open(window, footprints: null), GameFrame);
    var frames = new double[Frames];
    var collections = GC.CollectionCount(2);
    for (var i = 0; i < Frames; i++)
    {
        var start = Stopwatch.GetTimestamp();
        GameFrame(drawn);
        frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    collections = GC.CollectionCount(2) - collections;

    var median = Percentile(frames, 0.5);
    Console.Error.WriteLine(
        FormattableString.Invariant(
            $"heavy frame alone {median:0.0} ms, slowest 1% from {Percentile(frames, 0.99):0.0} ms, {collections} full collections, concurrent collector {(System.Runtime.GCSettings.LatencyMode == System.Runtime.GCLatencyMode.Interactive ? "on" : "off")}"
        )
    );
    return
    [
        ("p99_vs_median", Percentile(frames, 0.99) / median),
        ("gen2_per_1000_frames", collections * 1000.0 / Frames),
    ];
}

void GameFrame(DrawnHeavy drawn)
{
    drawn.Battle.Step();
    DrawFrame(drawn.Renderer, drawn.Atlas);
}

// Cleared first, as the window clears its frame, and as the floor clears its own.
void DrawFrame(Renderer renderer, Atlas atlas)
{
    surface.Canvas.Clear(GameScreen.Margin);
    renderer.Draw(surface.Canvas, area, atlas);
    surface.Flush();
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
        Measure("menu", "menu", Menu);
        if (countsCores)
            cores = figures.CoresAt(60, Menu, TimeSpan.FromSeconds(5));
    }
    if (scenes.Contains("battle"))
        Measure("battle", "ordinary battle", Battle);
    if (scenes.Contains("heavy"))
    {
        Measure(
            "heavy",
            "heavy battle",
            () =>
            {
                var crowd = new HeavyBattle(300);
                return new TimedScene(crowd, crowd.Step);
            }
        );
    }
    return
    [
        .. ratios,
        .. matches,
        .. cores is { } busy ? [("idle_menu_cores", busy)] : Array.Empty<(string, double)>(),
    ];

    void Measure(string scene, string name, Func<TimedScene> open)
    {
        var (ratio, mismatch) = figures.VersusFloor(name, open);
        ratios.Add(($"gl_{scene}_vs_floor", ratio));
        matches.Add(($"floor_{scene}_match", mismatch));
    }
}

// The menu of a late save, every feature open.
static TimedScene Menu()
{
    var game = new BenchGame { Save = HeavyBattle.LateSave() }
        .Start()
        .DismissPopups();
    return new TimedScene(game, () => game.Step());
}

// An ordinary battle just past its second choice of cards, with germs on the field and seconds of play before the next.
static TimedScene Battle()
{
    var game = OrdinaryBattle();
    game.Step(60 * 5);
    game.RunUntil(() => CardChoiceView.Instance.IsVisible());
    game.RunUntil(() => !CardChoiceView.Instance.IsVisible());
    return new TimedScene(game, () => game.Step());
}

// The figures of the window at 540x960, and at 1080x1920 and with a single thread of the rasteriser, each from a process
// of its own, since the rasteriser reads its count of threads once and from the process's environment: none of them
// takes a count inherited from the shell. A floor's match is the worst of the three.
static (string, double)[] AllWindowFrames()
{
    // A run that prints nothing and succeeds could open no window, and said why.
    var figures = FiguresApart("of the window at 540x960", ["--window", "540x960", "menu", "battle", "heavy"], null);
    if (figures.Count == 0)
        return [];

    foreach (
        var (suffix, size, threads) in new[] { ("_1080", "1080x1920", (string?)null), ("_1thread", "540x960", "1") }
    )
    {
        var what = $"of the window at {size}{(threads is null ? "" : $" with {threads} thread of the rasteriser")}";
        var apart = FiguresApart(what, ["--window", size], threads);
        if (apart.Count == 0)
            throw Failure.Exit($"the run {what} printed no figure");
        foreach (var (name, value) in apart)
        {
            if (name.StartsWith("floor_", StringComparison.Ordinal))
            {
                var at = figures.FindIndex(figure => figure.Item1 == name);
                if (at < 0)
                    throw Failure.Exit($"the run {what} printed {name}, which the run at 540x960 did not");
                figures[at] = (name, Math.Max(figures[at].Item2, value));
            }
            else
                figures.Add((name + suffix, value));
        }
    }
    return [.. figures];
}

// The slowest frames of the heavy battle from another run of this bench. The game ships with the runtime's collector
// as it comes, which collects in the background; this bench turns that off for its own figures (see its project), and
// a process cannot change its collector once it runs, so that run is told to use the game's.
static (string, double)[] TailApart()
{
    var figures = FiguresApart(
        "of the heavy battle's slowest frames",
        ["--only", "tail"],
        threads: null,
        ("DOTNET_gcConcurrent", "1")
    );
    if (figures.Count == 0)
        throw Failure.Exit("the run of the heavy battle's slowest frames printed no figure");
    return [.. figures];
}

// The figures that another run of this bench prints, with the rasteriser's threads as given or as the window chooses
// them; the bench fails if that run does, or prints a line that is no figure.
static List<(string, double)> FiguresApart(
    string what,
    string[] arguments,
    string? threads,
    params (string Name, string Value)[] settings
)
{
    var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
    start.Environment.Remove("LP_NUM_THREADS");
    if (threads is not null)
        start.Environment["LP_NUM_THREADS"] = threads;
    foreach (var (name, value) in settings)
        start.Environment[name] = value;
    using var run = Process.Start(start) ?? throw Failure.Exit($"the run {what} could not be started");
    var lines = run.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    run.WaitForExit();
    // A run whose floor strays has printed all its figures; this run prints them too, and then fails for it.
    if (run.ExitCode is not 0 and not Failure.Strays)
        throw Failure.Exit($"the run {what} failed, with exit code {run.ExitCode}");

    var figures = new List<(string, double)>();
    foreach (var line in lines)
    {
        if (
            line.Split(' ') is not [var name, var text]
            || !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        )
            throw Failure.Exit($"the run {what} printed \"{line}\", which is no figure");
        figures.Add((name, value));
    }
    return figures;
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

// The heavy battle with what draws it on the processor: its art baked at the scale of the small window, the renderer,
// and the floor of its frames when their footprints are recorded.
internal sealed class DrawnHeavy(HeavyBattle battle, Atlas atlas, Renderer renderer, Floor? floor) : IDisposable
{
    public HeavyBattle Battle => battle;

    public Atlas Atlas => atlas;

    public Renderer Renderer => renderer;

    public Floor Floor => floor ?? throw new InvalidOperationException("No floor is drawn beside this battle.");

    /// <summary>A battle begun now, with its art baked from the content that it opened.</summary>
    /// <param name="footprints">
    /// Filled on each frame with its sprites' footprints, when given; a floor is then drawn from the same content.
    /// </param>
    public static DrawnHeavy Open(SKSizeI window, List<SpriteFootprint>? footprints)
    {
        var battle = new HeavyBattle(300);
        return new DrawnHeavy(
            battle,
            new Atlas(Assets.Art, window.Height / (float)Canvas.ScreenHeight),
            new Renderer { Footprints = footprints },
            footprints is null ? null : new Floor(card: null)
        );
    }

    public void Dispose()
    {
        floor?.Dispose();
        renderer.Dispose();
        atlas.Dispose();
        battle.Dispose();
    }
}
