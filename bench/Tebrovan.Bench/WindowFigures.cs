using System.Diagnostics;
using SkiaSharp;
using Tebrovan.Desktop;

namespace Tebrovan.Bench;

/// <summary>Frames drawn as the player sees them: through the game's own window, on its OpenGL surface.</summary>
/// <remarks>
/// The game's side is a frame of play followed by the window's own drawing (<see cref="GameScreen"/>: the atlas baked at
/// the window's scale, the margin cleared, the renderer, the flush and the swap); the floor's side draws the same
/// frames' sprites as <see cref="Floor"/> tells, through the same window, surface and swap, each right after the
/// game's frame that it mirrors. Neither waits for the display. Where OpenGL runs on the processor, its rasteriser
/// spreads a frame over threads of its own, so a frame's cost is the processor time of the whole process, on all its
/// threads; never the time on the clock.
/// </remarks>
internal sealed class WindowFigures : IDisposable
{
    /// <summary>The frames of each side of a ratio in a window of 540 by 960 pixels; a larger window takes fewer, as each costs more.</summary>
    private const int FramesAtSmallSize = 150;

    private const int LeastFrames = 50;

    /// <summary>Frames in a row in which the runtime compiled nothing, its recompilation in the background included, before timing begins.</summary>
    private const int QuietFrames = 60;

    /// <summary>As long as the runtime waits before it recompiles a method that has become hot, several times over.</summary>
    private static readonly TimeSpan s_quietTime = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Enough for the painter to have turned each text that stays alike into an image of its own, which it does after
    /// 90 frames, and for some 30 frames of copying those images besides.
    /// </summary>
    private const int LeastWarmUpFrames = 120;

    private const int MostWarmUpFrames = 1500;

    private readonly GameWindow _window;
    private bool _isShown;

    private WindowFigures(GameWindow window, (int Width, int Height) size) => (_window, Size) = (window, size);

    public (int Width, int Height) Size { get; }

    /// <returns>None, with the reason, where no window with OpenGL can be made.</returns>
    public static WindowFigures? TryOpen((int Width, int Height) size, out string? reason)
    {
        try
        {
            var window = new GameWindow(size) { WaitsForDisplay = false };
            reason = null;
            return new WindowFigures(window, size);
        }
        catch (StartupException exception)
        {
            reason = exception.Message;
            return null;
        }
    }

    /// <summary>
    /// Warms the runtime up on a scene opened for that alone, frame after frame until it has compiled nothing for a
    /// while (at least a few frames and at most many), and then opens the scene to time and leads it in for the fewest
    /// frames of a warm-up. By then the play's own code is compiled too, some of which runs only every few seconds,
    /// and the frames timed after always show the same moment of the scene, however long the runtime took to settle.
    /// </summary>
    /// <param name="open">Opens the scene, with all that its frames are drawn with.</param>
    /// <param name="frame">One frame of the scene: its play, and the drawing that is timed.</param>
    public static T WarmUp<T>(Func<T> open, Action<T> frame)
        where T : IDisposable
    {
        using (var warm = open())
        {
            var (quiet, since) = (0, Stopwatch.StartNew());
            var compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
            for (
                var i = 0;
                i < MostWarmUpFrames && (i < LeastWarmUpFrames || quiet < QuietFrames || since.Elapsed < s_quietTime);
                i++
            )
            {
                frame(warm);
                var now = System.Runtime.JitInfo.GetCompiledMethodCount();
                if (now != compiled)
                    (quiet, compiled) = (0, now);
                else if (quiet++ == 0)
                    since.Restart();
            }
        }

        // What the warm-up's scene left is no garbage of the timed one's, to be collected in its frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var scene = open();
        try
        {
            for (var i = 0; i < LeastWarmUpFrames; i++)
                frame(scene);
            return scene;
        }
        catch
        {
            scene.Dispose();
            throw;
        }
    }

    /// <summary>The processor time of a frame of the game, play and drawing, over that of its floor, drawn as fast as they go.</summary>
    /// <param name="open">Opens the scene afresh, its game started; it is called twice, for the warm-up and the timing.</param>
    /// <returns>The ratio, and by how much the floor's pixels of a kind differ from the game's.</returns>
    public (double VersusFloor, double Mismatch) VersusFloor(string name, Func<TimedScene> open)
    {
        // Game and floor in turns, frame by frame, so that a change in the machine's load falls on both alike.
        using var shown = WarmUp(
            () => Show(open(), withFloor: true),
            shown =>
            {
                shown.Scene.Play();
                shown.Screen.Draw();
                shown.Floor.Prepare(shown.Recorded);
                DrawFloor(shown.Floor);
            }
        );
        Action play = shown.Scene.Play;
        var (screen, floor, recorded) = (shown.Screen, shown.Floor, shown.Recorded);
        var frames = Math.Max(LeastFrames, FramesAtSmallSize * 540 * 960 / (Size.Width * Size.Height));
        floor.ForgetPixels();
        var (game, floorTime, sprites, pixels) = (0.0, 0.0, 0L, 0.0);
        for (var i = 0; i < frames; i++)
        {
            var start = ProcessClock.Now();
            GameFrame();
            game += ProcessClock.Now() - start;
            (sprites, pixels) = (
                sprites + recorded.Count,
                pixels + recorded.Sum(footprint => (double)footprint.Pixels)
            );

            floor.Prepare(recorded);
            start = ProcessClock.Now();
            DrawFloor(floor);
            floorTime += ProcessClock.Now() - start;
        }
        var mismatch = CountFills(screen, floor, recorded, play);
        screen.Renderer.Footprints = null;

        var screenPixels = (double)Size.Width * Size.Height * frames;
        var kinds = floor.PixelsByKind.ToArray();
        var allFrames = kinds.Sum(kind => kind.Pixels) / pixels * frames;
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"{name} in the window at {Size.Width}x{Size.Height}: {game / frames:0.0} ms a frame for {sprites / frames} sprites covering {pixels / screenPixels:0.00} screens; floor {floorTime / frames:0.0} ms; in screens, {string.Join(", ", kinds.Select(kind => $"{Describe(kind.Kind)} {kind.Pixels / (Size.Width * Size.Height * allFrames):0.00}"))}"
            )
        );
        return (game / floorTime, mismatch);

        void GameFrame()
        {
            play();
            screen.Draw();
        }
    }

    /// <summary>
    /// The largest share, over the kinds of sprites, by which the pixels that the floor filled of a kind differ from
    /// those that the game filled of it, counted by OpenGL over a few frames after the timed ones.
    /// </summary>
    private double CountFills(GameScreen screen, Floor floor, List<SpriteFootprint> recorded, Action play)
    {
        const int Frames = 5;
        if (_window.BeginFrame().Context is not GRContext card)
            return double.NaN;

        using var game = new FillCount(card);
        using var floors = new FillCount(card);
        for (var i = 0; i < Frames; i++)
        {
            play();
            screen.Renderer.FillCounter = game;
            screen.Draw();
            screen.Renderer.FillCounter = null;
            floor.Prepare(recorded);
            floor.Draw(_window.BeginFrame(), floors);
            _window.EndFrame();
        }
        return floors.LargestDifferenceFrom(game);
    }

    /// <summary>The processor cores that the game keeps busy at a frame rate, paced as the window's host paces it.</summary>
    /// <remarks>
    /// It is the processor time of a paced frame times the frame rate: the cores used while the rate is kept, and what
    /// they would be on a machine too busy to keep it, where the frames that come late would otherwise lower it.
    /// </remarks>
    public double CoresAt(int frameRate, Func<TimedScene> open, TimeSpan lasting)
    {
        _window.WaitsForDisplay = true;
        var pacer = new FramePacer();
        var period = TimeSpan.FromSeconds(1.0 / frameRate);
        using var shown = WarmUp(
            () => Show(open(), withFloor: false),
            shown =>
            {
                pacer.WaitForNextFrame(period);
                shown.Scene.Play();
                shown.Screen.Draw();
            }
        );
        Action play = shown.Scene.Play;
        var screen = shown.Screen;

        var (clock, start, frames) = (Stopwatch.StartNew(), ProcessClock.Now(), 0);
        for (; clock.Elapsed < lasting; frames++)
        {
            pacer.WaitForNextFrame(period);
            play();
            screen.Draw();
        }
        var used = TimeSpan.FromMilliseconds(ProcessClock.Now() - start);
        var seconds = clock.Elapsed.TotalSeconds;
        _window.WaitsForDisplay = false;
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"paced at {frameRate} frames a second: {frames / seconds:0.0} drawn, {used.TotalMilliseconds / frames:0.0} ms each, {used.TotalSeconds / seconds:0.00} cores busy"
            )
        );
        return used.TotalSeconds / frames * frameRate;
    }

    public void Dispose() => _window.Dispose();

    private static string Describe(FootprintKind kind) =>
        FormattableString.Invariant(
            $"{kind.Sampling.ToString().ToLowerInvariant()} {(kind.IsOpaque ? "opaque" : "blended")} from {kind.ImageSize.Width}x{kind.ImageSize.Height}"
        );

    /// <summary>Draws the game that runs now; the window shows from the first, when there is an icon to show it with.</summary>
    private GameScreen ScreenOfGame()
    {
        if (!_isShown)
            _window.Show(Assets.Sprite("brand/icon"), GameScreen.Margin);
        _isShown = true;

        // Every figure is named for the size asked for and counted in its pixels; a display too small for the window,
        // or one that scales it, would give another.
        var pixels = _window.PixelSize;
        if (pixels.Width != Size.Width || pixels.Height != Size.Height)
        {
            throw Failure.Exit(
                $"the window was asked for {Size.Width}x{Size.Height} pixels and has {pixels.Width}x{pixels.Height}"
            );
        }
        return new GameScreen(_window, Assets.Art);
    }

    /// <summary>A scene of the game in the window, and a floor beside it when one is drawn.</summary>
    private Shown Show(TimedScene scene, bool withFloor)
    {
        try
        {
            var shown = new Shown(
                scene,
                ScreenOfGame(),
                withFloor ? new Floor(_window.BeginFrame().Context as GRContext) : null
            );
            if (withFloor)
                shown.Screen.Renderer.Footprints = shown.Recorded;
            return shown;
        }
        catch
        {
            scene.Dispose();
            throw;
        }
    }

    private void DrawFloor(Floor floor)
    {
        floor.Draw(_window.BeginFrame());
        _window.EndFrame();
    }

    /// <summary>A scene of the game, the screen that draws it, and the floor drawn beside it, if one is.</summary>
    private sealed class Shown(TimedScene scene, GameScreen screen, Floor? floor) : IDisposable
    {
        public TimedScene Scene => scene;

        public GameScreen Screen => screen;

        public Floor Floor => floor ?? throw new InvalidOperationException("No floor is drawn beside this scene.");

        /// <summary>The footprints of the screen's last frame, when a floor is drawn.</summary>
        public List<SpriteFootprint> Recorded { get; } = new(4096);

        public void Dispose()
        {
            floor?.Dispose();
            screen.Dispose();
            scene.Dispose();
        }
    }
}
