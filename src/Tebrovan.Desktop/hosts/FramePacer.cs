using System.Diagnostics;

namespace Tebrovan.Desktop;

/// <summary>Keeps frames from coming faster than they should, where the display does not already do so.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForNextFrame(TimeSpan period)
    {
        // Deadlines follow each other, so that the errors of sleeping do not add up; lost time is not made good.
        _due += period;
        var wait = _due - _watch.Elapsed;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        else
            _due -= wait;

        var previous = _lastFrame;
        _lastFrame = _watch.Elapsed;
        return (float)(_lastFrame - previous).TotalSeconds;
    }
}
