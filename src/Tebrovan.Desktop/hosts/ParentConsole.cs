using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tebrovan.Desktop;

/// <summary>Lets the windowed Windows executable print to the terminal that started it.</summary>
/// <remarks>
/// Windows gives a windowed program no console, so none opens beside the game when it is started from Explorer. Started
/// from a terminal, the program joins the terminal's console for what it prints. Output sent to a file or a pipe
/// already has its handles, and keeps them.
/// </remarks>
[SupportedOSPlatform("windows")]
internal static partial class ParentConsole
{
    private const uint AttachParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint FileTypeUnknown = 0;
    private const uint GenericReadWrite = 0xC0000000;
    private const uint ShareReadWrite = 3;
    private const uint OpenExisting = 3;
    private const nint InvalidHandle = -1;

    /// <summary>Must run before anything is printed, since the console classes keep the handles they first find.</summary>
    /// <returns>Whether the error stream now reaches something: a file, a pipe or the terminal's console.</returns>
    public static bool Join()
    {
        int[] missing =
        [
            .. new[] { StandardOutput, StandardError }.Where(id => GetFileType(GetStdHandle(id)) == FileTypeUnknown),
        ];
        if (missing.Length == 0)
            return true;
        if (!AttachConsole(AttachParentProcess))
            return !missing.Contains(StandardError);

        foreach (var id in missing)
        {
            // Read access too: the console classes ask the handle for its mode before they write wide characters.
            var console = CreateFileW("CONOUT$", GenericReadWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
            if (console != InvalidHandle)
                SetStdHandle(id, console);
            else if (id == StandardError)
                return false;
        }
        return true;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int id);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int id, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name,
        uint access,
        uint share,
        nint security,
        uint creation,
        uint flags,
        nint template
    );
}
