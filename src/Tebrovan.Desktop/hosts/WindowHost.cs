namespace Tebrovan.Desktop;

/// <summary>Runs the game in its window, in real time.</summary>
internal static class WindowHost
{
    /// <summary>A minimised game still looks up this often, to finish an upload or hear a signal.</summary>
    private static readonly TimeSpan s_minimisedPace = TimeSpan.FromMilliseconds(200);

    /// <summary>How long a game with a cloud runs on after it is minimised: its upload is due within that time.</summary>
    private const float UploadSeconds = 3;

    public static void Run(Launch launch, Func<bool> isDone)
    {
        using var signals = new QuitSignals();
        using var window = new GameWindow(launch.WindowSize);
        using var audio = SdlAudio.TryOpen();
        var clock = launch.Now is { } now ? new ShiftedClock(now) : TimeProvider.System;
        using var app = launch.Start(clock, audio, GameWindow.CopyToClipboard);
        // The window shows as soon as there is an icon for it, in the colour of the screen's margins, while all the art
        // is baked for the first frame: a player who starts the game sees it start.
        window.Show(Assets.Sprite("brand/icon"), GameScreen.Margin);
        using var screen = new GameScreen(window, Assets.Art);

        using var events = new EventPump(window, app);
        var pacer = new FramePacer();
        var runOn = launch.CloudUrl is null ? 0 : UploadSeconds;
        var minimisedFor = 0f;
        while (!signals.Received && !events.WasClosed && !Device.IsQuitRequested && !isDone())
        {
            var seconds = pacer.WaitForNextFrame(
                events.IsMinimised ? s_minimisedPace : TimeSpan.FromSeconds(1.0 / Device.TargetFrameRate)
            );
            events.Pump();

            // Time stops for a minimised game, so that no battle is lost unseen. The upload waits in game time, so the
            // seconds it is given are counted as game time counts them, capped.
            minimisedFor = events.IsMinimised ? minimisedFor + MathF.Min(seconds, Time.MaxDelta) : 0;
            app.Step(minimisedFor > runOn ? 0 : seconds);
            audio?.Update(paused: events.IsMinimised);
            if (!events.IsMinimised)
                screen.Draw();
        }
        app.Quit();
    }
}
