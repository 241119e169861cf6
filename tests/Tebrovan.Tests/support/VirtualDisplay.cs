/*
 * Runs Xvfb as a child process and acts on its windows in two ways: through xdotool for whatever a
 * test asks, and through Xlib for a close request. Name, read from the server as it starts, is
 * what both use to connect, and Dispose ends the server.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tebrovan.Tests;

/// <summary>An X server without a monitor, and a mouse for it. Where the tools are missing, the test is skipped.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly Process _server;

    public VirtualDisplay(params string[] serverArguments)
    {
        Assert.SkipUnless(IsInstalled("Xvfb") && IsInstalled("xdotool"), "Xvfb and xdotool are not installed.");
        _server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-noreset", "-screen", "0", "1000x900x24", .. serverArguments]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Told to by -displayfd 1, the server picks a free display and writes its number to
        // standard output once it accepts connections. Reading blocks until then; "5" becomes
        // ":5".
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        // Read to the end before waiting, as a tool that filled the pipe would otherwise never
        // exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Asks a window to close, as a window manager does when its close button is clicked.</summary>
    public void Close(string window)
    {
        const long ClientMessage = 33;
        const long Format = 32;
        var display = XOpenDisplay(Name);
        var id = long.Parse(window);
        // An XEvent is a union as large as 24 longs. On 64-bit Linux each field of a client
        // message takes up one 8-byte slot, padding included: type 0, window 4, message type 5,
        // format 6, and data from 7.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, Format);
        (message[5], message[7]) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        Assert.NotEqual(0, XSendEvent(display, id, 0, 0, message));
        // Closing the connection also flushes it, which is what sends the queued event to the
        // server.
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    /// <summary>
    /// PATH is split at colons only after the check for Linux, so elsewhere the answer is simply
    /// false.
    /// </summary>
    private static bool IsInstalled(string tool) =>
        OperatingSystem.IsLinux()
        && Environment
            .GetEnvironmentVariable("PATH")!
            .Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, tool)));

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
