using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tebrovan.Bench;

/// <summary>The processor time of the calling thread, which other work on a busy machine does not lengthen.</summary>
/// <remarks>
/// Drawing on a processor surface fills its pixels on the calling thread, and the collector, which is not concurrent
/// here, collects on it too, so this counts all of a frame's cost and none of the time that the thread stood waiting
/// for a core. Where the system has no such clock, it falls back to the wall clock.
/// </remarks>
internal static partial class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    /// <summary>In milliseconds, from an arbitrary start.</summary>
    public static double Now()
    {
        if (OperatingSystem.IsLinux() && GetTime(ThreadProcessorTime, out var time) == 0)
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        return Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);
}
