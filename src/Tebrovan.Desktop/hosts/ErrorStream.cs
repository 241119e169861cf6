using System.Runtime.InteropServices;

namespace Tebrovan.Desktop;

/// <summary>Whether anybody can read what the program prints to its error stream.</summary>
/// <remarks>
/// A game started from a terminal, or by a program that reads its output, tells there why it cannot start. One started
/// from the desktop prints to nothing, or to a log that no player opens, and would simply not appear.
/// </remarks>
internal static partial class ErrorStream
{
    private const int StandardError = 2;

    /// <summary>
    /// False where the stream is closed, thrown away or not open for writing. On Windows, where the program is told
    /// whether it found a console, it is set once at start.
    /// </summary>
    public static bool IsRead { get; set; } =
        !OperatingSystem.IsLinux() || (IsWritable(StandardError) && IsReadThrough(LinkOf("/proc/self/fd/2")));

    /// <summary>
    /// Whether a stream that leads to this target of its descriptor's link is read: a terminal, a pipe or a file is;
    /// no target (the stream is closed), the null device and a socket (the desktop's journal) are not.
    /// </summary>
    public static bool IsReadThrough(string? target) =>
        target is not (null or "/dev/null") && !target.StartsWith("socket:", StringComparison.Ordinal);

    /// <summary>Writes a line, which is lost where the stream cannot take it.</summary>
    /// <remarks>
    /// A program started with its error stream closed finds the runtime's own files under that number, opened for
    /// reading; a line written there fails, and must not end the game.
    /// </remarks>
    public static void WriteLine(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Whether the descriptor is open for writing.</summary>
    private static bool IsWritable(int descriptor)
    {
        const int GetStatusFlags = 3;
        const int AccessModes = 3;
        const int ReadOnly = 0;
        var flags = ControlFile(descriptor, GetStatusFlags);
        return flags >= 0 && (flags & AccessModes) != ReadOnly;
    }

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int ControlFile(int descriptor, int command);

    private static string? LinkOf(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: false)?.ToString();
        }
        catch (IOException)
        {
            return null;
        }
    }
}
