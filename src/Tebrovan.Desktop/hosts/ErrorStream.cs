namespace Tebrovan.Desktop;

/// <summary>Whether anybody can read what the program prints to its error stream.</summary>
/// <remarks>
/// A game started from a terminal, or by a program that reads its output, tells there why it cannot start. One started
/// from the desktop prints to nothing, or to a log that no player opens, and would simply not appear.
/// </remarks>
internal static class ErrorStream
{
    /// <summary>
    /// False where the stream is closed or thrown away. On Windows, where the program is told whether it found a console,
    /// it is set once at start.
    /// </summary>
    public static bool IsRead { get; set; } = !OperatingSystem.IsLinux() || IsReadThrough(LinkOf("/proc/self/fd/2"));

    /// <summary>
    /// Whether a stream that leads to this target of its descriptor's link is read: a terminal, a pipe or a file is;
    /// no target (the stream is closed), the null device and a socket (the desktop's journal) are not.
    /// </summary>
    public static bool IsReadThrough(string? target) =>
        target is not (null or "/dev/null") && !target.StartsWith("socket:", StringComparison.Ordinal);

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
