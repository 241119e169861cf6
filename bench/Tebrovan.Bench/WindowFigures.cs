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
    private const int Rounds = 3;

    private const int FramesPerRound = 50;

    private const int WarmUpFrames = 30;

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
        var renderer = screen.Renderer;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            play();
            screen.Draw();
        }

        // Lists made beforehand, so that keeping a frame's footprints costs that frame nothing but their counting.
        var recorded = new List<SpriteFootprint>[Rounds * FramesPerRound];
        for (var i = 0; i < recorded.Length; i++)
            recorded[i] = new List<SpriteFootprint>(4096);

        var (game, floorTime) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var round = 0; round < Rounds; round++)
        {
            var start = ProcessorTime();
            for (var i = round * FramesPerRound; i < (round + 1) * FramesPerRound; i++)
            {
                renderer.Footprints = recorded[i];
                play();
                screen.Draw();
            }
            game += ProcessorTime() - start;
            renderer.Footprints = null;

            using var floor = new Floor(recorded[(round * FramesPerRound)..((round + 1) * FramesPerRound)]);
            floor.WarmUp(_window.BeginFrame());
            for (var i = 0; i < WarmUpFrames; i++)
                DrawFloor(floor, i);
            start = ProcessorTime();
            for (var i = 0; i < FramesPerRound; i++)
                DrawFloor(floor, i);
            floorTime += ProcessorTime() - start;
        }

        var frames = Rounds * FramesPerRound;
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"{name} in the window at {Size.Width}x{Size.Height}: {game.TotalMilliseconds / frames:0.0} ms a frame, floor {floorTime.TotalMilliseconds / frames:0.0} ms, {recorded.Average(frame => frame.Count):0} sprites covering {recorded.Average(frame => frame.Sum(footprint => footprint.Pixels)) / (Size.Width * Size.Height):0.00} screens"
            )
        );
        return game / floorTime;
    }

    /// <summary>The processor cores that the game keeps busy at a frame rate, paced as the window's host paces it.</summary>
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
            FormattableString.Invariant($"paced at {frameRate}: {frames / seconds:0.0} frames a second")
        );
        return used.TotalSeconds / seconds;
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
