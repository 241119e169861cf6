/*
 * Runs the game's executable on a virtual display and checks clicks, closing, sound output,
 * drawing threads and refusals when OpenGL is missing. A headless TestGame shares its data folder:
 * it prepares the save, tells where a button lies and reads back what was saved. The two take
 * turns, so the headless game quits before the executable starts, and the executable ends before
 * the save is read. StartToMenu returns once the loading screen is done, and progress is followed
 * through the lines on the error stream.
 */
using System.Runtime.InteropServices;

namespace Tebrovan.Tests;

/// <summary>The real executable, in its real window.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>What the speed button logs for every tap.</summary>
    private const string TapLine = "点击倍速....";

    /// <summary>Of what the sound device records: 16-bit stereo.</summary>
    private const int BytesPerSecond = 44_100 * 4;

    /// <summary>
    /// The speed button is unlocked with time left on it, so that it is there to be tapped.
    /// </summary>
    private readonly TestGame _headless = new()
    {
        Save =
        {
            ["TimedBonus_SpeedUp_Unlocked"] = 1,
            ["TimedBonus_SpeedUp_Active"] = 1,
            ["TimedBonus_SpeedUp_RemTime"] = 600f,
        },
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryInstantClickIsATapAlsoAfterAResizeAndClosingSaves(bool bySignal)
    {
        using var display = new VirtualDisplay();
        // Started only to learn where the button lies and to leave a save; it must quit before the
        // executable opens the same folder.
        _headless.Start();
        var button = TestGame.FindButton("Speed")!.ScreenPosition;
        _headless.Quit();

        using var game = StartToMenu(display);
        var window = display.Do("search --name Tebrovan");
        // The clicks follow each other without delay, so a press and its release can fall within
        // one frame and must still count.
        Click(new Vector2(360, 640), times: 20);
        game.WaitUntil(() => Taps() == 20);

        // The window turns from upright to wide, so a position still worked out for the old size
        // would miss the button.
        display.Do($"windowmove {window} 0 0 windowsize --sync {window} 900 480");
        Click(new Vector2(900, 480), times: 21);
        game.WaitUntil(() => Taps() == 41);

        if (!bySignal)
            display.Close(window);
        Assert.Equal(0, (bySignal ? game.Terminate() : game.WaitForExit()).ExitCode);
        // Counted again after the exit, so that a tap logged late or twice would show.
        Assert.Equal(41, Taps());

        // The button switches the speed without saving, so only the farewell can have written this.
        _headless.Start();
        Assert.True(SaveManager.Instance.IsSpeedUpEnabled());

        int Taps() => game.Errors.Count(line => line == TapLine);

        void Click(Vector2 windowSize, int times)
        {
            // The picture scales with the window's height and stays centred. An offset of a tenth
            // of the canvas height is 64 pixels in a window 640 high and 48 in one 480 high. Y is
            // subtracted below because the window counts it downwards and the canvas upwards.
            var offset = (button - Canvas.Screen.Center) * windowSize.Y / Canvas.ScreenHeight;
            display.Do(
                $"mousemove --window {window} {(int)(windowSize.X / 2 + offset.X)} {(int)(windowSize.Y / 2 - offset.Y)} click --repeat {times} --delay 0 1"
            );
        }
    }

    [Fact]
    public void ADisplayWithoutOpenGLGivesOneLine()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        // GLX is switched off in the display and the EGL library is given a name that does not
        // load, which leaves no way to OpenGL.
        using var game = new Executable(
            ["--data-dir", _headless.DataFolder],
            ("DISPLAY", display.Name),
            ("SDL_EGL_LIBRARY", "none")
        );

        BadStartTests.AssertRefused(game.WaitForExit(), "OpenGL");
    }

    [Fact]
    public void ADisplayWhoseOpenGLHasNoDriverGivesItsLineAndNoDumpOfTheRequest()
    {
        using var display = new VirtualDisplay();
        // The empty folder is given as the place to look for drivers, so GLX is present but finds
        // none.
        using var drivers = new TemporaryFolder();
        using var game = new Executable(
            ["--data-dir", _headless.DataFolder],
            ("DISPLAY", display.Name),
            ("LIBGL_DRIVERS_PATH", drivers.Path),
            ("SDL_EGL_LIBRARY", "none")
        );

        // The OpenGL library itself may say that it found no driver; the X server's refusal must not end the process.
        var outcome = game.WaitForExit();
        Assert.Equal(2, outcome.ExitCode);
        // Only the last line is checked, as the library's own lines may come before it.
        Assert.Contains("OpenGL", outcome.Errors[^1]);
        Assert.DoesNotContain(outcome.Errors, line => line.Contains("X Error"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSoundDeviceGetsMusicThatDoesNotClipOrElseSilence(bool soundOn)
    {
        using var display = new VirtualDisplay();
        using var folder = new TemporaryFolder();
        _headless.Save["SoundMusicEnabled"] = _headless.Save["SoundSFXEnabled"] = soundOn ? 1 : 0;
        _headless.Start().Quit();

        using var game = StartToMenu(
            display,
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", folder["heard.raw"])
        );
        var recording = new FileInfo(folder["heard.raw"]);
        // Two more seconds, 352,800 bytes, are awaited from here on, so that the recording covers
        // time after the menu appeared.
        var enough = recording.Length + 2 * BytesPerSecond;
        // A FileInfo keeps the length it first read, so each look needs a new one.
        game.WaitUntil(() => new FileInfo(recording.FullName).Length > enough);
        Assert.DoesNotContain(game.Terminate().Errors, line => line.Contains("Exception"));

        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(folder["heard.raw"]).AsSpan()).ToArray();
        // Widened to int first, because the absolute value of -32768 does not fit a short and
        // would throw.
        var peak = samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
        // With sound off both bounds are 0, so a single sample other than 0 fails.
        Assert.InRange(peak, soundOn ? 0.05f : 0, soundOn ? 0.9f : 0);
    }

    [Theory]
    [InlineData(null, 4)]
    [InlineData("3", 3)]
    public void OpenGLOnTheProcessorDrawsWithAFewThreadsUnlessThePlayerAsksForOthers(string? asked, int threads)
    {
        Assert.SkipWhen(
            Environment.GetEnvironmentVariable("LP_NUM_THREADS") is not null,
            "The count is already set for every process."
        );
        using var display = new VirtualDisplay();
        _headless.Start().Quit();

        using var game = StartToMenu(display, asked is null ? [] : [("LP_NUM_THREADS", asked)]);
        // Linux lists each thread of a process as a task with its name in comm; they must be
        // counted while the game still runs.
        var rasterisers = Directory
            .GetDirectories($"/proc/{game.ProcessId}/task")
            .Count(task =>
                File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal)
            );
        game.Terminate();

        Assert.SkipWhen(rasterisers == 0, "OpenGL is not drawn by Mesa's rasteriser here.");
        Assert.Equal(threads, rasterisers);
    }

    public void Dispose() => _headless.Dispose();

    /// <summary>
    /// The size and the clock are fixed so that runs are alike, and the verbose log supplies the
    /// lines that the tests wait for. Extra variables are added to the display's.
    /// </summary>
    private Executable StartToMenu(VirtualDisplay display, params (string, string)[] environment)
    {
        var game = new Executable(
            ["--data-dir", _headless.DataFolder, "--size", "360x640", "--now", "2027-01-04T11:00:00", "--verbose"],
            [("DISPLAY", display.Name), .. environment]
        );

        // The loading screen's last words.
        game.WaitUntil(() => game.Errors.Contains("nomvaraobj is destroy"));
        return game;
    }
}
