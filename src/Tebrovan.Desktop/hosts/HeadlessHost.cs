namespace Tebrovan.Desktop;

/// <summary>Runs the game without a window, in fixed steps and as fast as the machine can.</summary>
internal static class HeadlessHost
{
    private const float FrameSeconds = 1 / 60f;

    public static void Run(Launch launch, Func<bool> isDone)
    {
        using var signals = new QuitSignals();
        var clock = new SteppedClock(launch.Now ?? DateTime.Now, TimeZoneInfo.Local);
        using var app = launch.Start(clock);
        while (!signals.Received && !isDone())
        {
            clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            app.Step(FrameSeconds);
        }
        app.Quit();
    }
}
