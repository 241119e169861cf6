/*
 * Runs tebrovan.dll under the dotnet host as a child process and gathers what it prints while a
 * test polls it or waits for its end. The constructor starts the process and the asynchronous
 * reading, whose callbacks pass each line through Keep into the two queues. These are concurrent
 * because the callbacks run on other threads than the test. Terminate and WaitForExit both end in
 * an Outcome, a snapshot of the exit code and the queues.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tebrovan.Tests;

/// <summary>The real <c>tebrovan</c> in a process of its own.</summary>
public sealed class Executable : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;

    /// <param name="environment">Added to an environment that has no display and no sound device.</param>
    public Executable(IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "tebrovan.dll"), .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "none" },
        };
        // The environment begins as a copy of the test process's own, so a desktop's display has
        // to be taken out. The caller's variables come after this, and can thus put DISPLAY back.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int ProcessId => _process.Id;

    /// <summary>The lines of standard output so far.</summary>
    public ConcurrentQueue<string> Output { get; } = new();

    /// <summary>The lines of standard error so far.</summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    public static Outcome Run(params string[] arguments)
    {
        using var executable = new Executable(arguments);
        return executable.WaitForExit();
    }

    /// <summary>Waits, in real time, for something that the process does.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        // The condition is looked at before the process is, so one that already holds passes even
        // if the process has ended.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended with {_process.ExitCode}: {string.Join('\n', Errors.TakeLast(20))}");
            Assert.True(watch.Elapsed < s_patience, "The game never got there.");
        }
    }

    public Outcome Terminate()
    {
        // Process.Kill would send SIGKILL, which no process can handle; SIGTERM lets it shut down
        // by itself.
        using (var kill = Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]))
            kill.WaitForExit();
        return WaitForExit();
    }

    public Outcome WaitForExit()
    {
        Assert.True(_process.WaitForExit(s_patience), "The game did not end.");
        // The wait with a time limit can return while output is still being delivered. This one
        // also waits for both streams to end, so the last lines are in the outcome.
        _process.WaitForExit();
        return new Outcome(_process.ExitCode, [.. Output], [.. Errors]);
    }

    /// <summary>Kills the process if it still runs.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null line marks the end of the stream, and blank lines are dropped too.
        if (line is { Length: > 0 })
            lines.Enqueue(line);
    }

    public sealed record Outcome(int ExitCode, string[] Output, string[] Errors);
}
