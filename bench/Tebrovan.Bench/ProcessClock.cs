using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tebrovan.Bench;

/// <summary>The processor time of the whole process, on all its threads, read finely enough to time one frame.</summary>
/// <remarks>
/// Where OpenGL runs on the processor, its rasteriser fills a frame's pixels on threads of its own, so that a frame's
/// cost is the time of them all; the process's own clock counts it to the nanosecond, where the process's total as
/// the runtime reports it moves in steps of a hundredth of a second. Where the system has no such clock, it falls back
/// to that total.
/// </remarks>
internal static partial class ProcessClock
{
    private const int ProcessProcessorTime = 2;

    /// <summary>In milliseconds, from an arbitrary start.</summary>
    public static double Now()
    {
        if (OperatingSystem.IsLinux() && GetTime(ProcessProcessorTime, out var time) == 0)
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime.TotalMilliseconds;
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
