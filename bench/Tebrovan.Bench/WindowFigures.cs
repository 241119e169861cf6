using System.Diagnostics;
using SkiaSharp;
using Tebrovan.Desktop;

namespace Tebrovan.Bench;

/// <summary>Frames drawn as the player sees them: through the game's own window, on its OpenGL surface.</summary>
/// <remarks>
/// The game's side is a frame of play followed by the window's own drawing (<see cref="GameScreen"/>: the atlas baked at
/// the window's scale, the margin cleared, the renderer, the flush and the swap); the floor's side draws the same
/// frames' sprites as <see cref="Floor"/> tells, through the same window, surface and swap. Neither waits for the
/// display. Where OpenGL runs on the processor, its rasteriser spreads a frame over threads of its own, so a frame's
/// cost is the processor time of the whole process, user and system, over many frames; never the time on the clock.
/// </remarks>
internal sealed class WindowFigures : IDisposable
{
    public static readonly (int Width, int Height) Size = (540, 960);

    /// <summary>Each side of a ratio is measured in turns with the other, so that a change in the machine's load falls on both.</summary>
    private const int Rounds = 6;

    private const int FramesPerRound = 25;

    private const int WarmUpFrames = 30;

    /// <summary>Untimed frames at each change of side, which settle the caches of the other side's drawing.</summary>
    private const int SettlingFrames = 3;

    private readonly GameWindow _window;
    private bool _isShown;

    private WindowFigures(GameWindow window) => _window = window;

    /// <returns>None, with the reason, where no window with OpenGL can be made.</returns>
    public static WindowFigures? TryOpen(out string? reason)
    {
        try
        {
            var window = new GameWindow(Size) { WaitsForDisplay = false };
            reason = null;
            return new WindowFigures(window);
        }
        catch (StartupException exception)
        {
            reason = exception.Message;
            return null;
        }
    }

    /// <summary>The processor time of a frame of the game, play and drawing, over that of its floor, drawn as fast as they go.</summary>
    /// <param name="play">One frame of play, without drawing.</param>
    public double VersusFloor(string name, Action play)
    {
        using var screen = ScreenOfGame();
        using var floor = new Floor();
        var renderer = screen.Renderer;
        for (var i = 0; i < WarmUpFrames; i++)
            GameFrame();

        // Lists made beforehand, so that keeping a frame's footprints costs that frame nothing but their counting.
        var recorded = new List<SpriteFootprint>[Rounds * FramesPerRound];
        for (var i = 0; i < recorded.Length; i++)
            recorded[i] = new List<SpriteFootprint>(4096);

        var (game, floorTime) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var round = 0; round < Rounds; round++)
        {
            var first = round * FramesPerRound;
            for (var i = 0; i < SettlingFrames; i++)
                GameFrame();
            var start = ProcessorTime();
            for (var i = first; i < first + FramesPerRound; i++)
            {
                renderer.Footprints = recorded[i];
                GameFrame();
            }
            game += ProcessorTime() - start;
            renderer.Footprints = null;

            for (var i = first; i < first + FramesPerRound; i++)
                floor.Add(recorded[i]);
            if (round == 0)
            {
                floor.WarmUp(_window.BeginFrame());
                for (var i = 0; i < WarmUpFrames; i++)
                    DrawFloor(floor, i);
            }
            for (var i = 0; i < SettlingFrames; i++)
                DrawFloor(floor, first + i);
            start = ProcessorTime();
            for (var i = first; i < first + FramesPerRound; i++)
                DrawFloor(floor, i);
            floorTime += ProcessorTime() - start;
        }

        var frames = Rounds * FramesPerRound;
        var screenPixels = (double)Size.Width * Size.Height * frames;
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"{name} in the window at {Size.Width}x{Size.Height}: {game.TotalMilliseconds / frames:0.0} ms a frame for {recorded.Average(frame => frame.Count):0} sprites covering {recorded.Sum(frame => frame.Sum(footprint => (double)footprint.Pixels)) / screenPixels:0.00} screens; floor {floorTime.TotalMilliseconds / frames:0.0} ms covering {floor.Pixels / screenPixels:0.00}"
            )
        );
        return game / floorTime;

        void GameFrame()
        {
            play();
            screen.Draw();
        }
    }

    /// <summary>The processor cores that the game keeps busy at a frame rate, paced as the window's host paces it.</summary>
    /// <remarks>
    /// It is the processor time of a paced frame times the frame rate: the cores used while the rate is kept, and what
    /// they would be on a machine too busy to keep it, where the frames that come late would otherwise lower it.
    /// </remarks>
    public double CoresAt(int frameRate, Action play, TimeSpan lasting)
    {
        using var screen = ScreenOfGame();
        _window.WaitsForDisplay = true;
        var pacer = new FramePacer();
        var period = TimeSpan.FromSeconds(1.0 / frameRate);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            pacer.WaitForNextFrame(period);
            play();
            screen.Draw();
        }

        var (clock, start, frames) = (Stopwatch.StartNew(), ProcessorTime(), 0);
        for (; clock.Elapsed < lasting; frames++)
        {
            pacer.WaitForNextFrame(period);
            play();
            screen.Draw();
        }
        var used = ProcessorTime() - start;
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

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>Draws the game that runs now; the window shows from the first, when there is an icon to show it with.</summary>
    private GameScreen ScreenOfGame()
    {
        if (!_isShown)
            _window.Show(Assets.Sprite("brand/icon"));
        _isShown = true;
        return new GameScreen(_window, Assets.Art);
    }

    private void DrawFloor(Floor floor, int frame)
    {
        floor.Draw(_window.BeginFrame(), frame);
        _window.EndFrame();
    }
}
