using System.Runtime.InteropServices;

namespace Tebrovan.Desktop;

/// <summary>Logs the errors of the X server in place of Xlib's own handler, which would end the process on the spot.</summary>
/// <remarks>
/// A display whose OpenGL driver is missing answers the first context with such an error; caught, it lets SDL report
/// the failure, so that the player reads one line instead of a dump of the request.
/// </remarks>
internal static unsafe class XErrors
{
    private static bool s_isHandled;

    /// <summary>Takes over from Xlib's handler, once for the process; a system without Xlib is left as it is.</summary>
    public static void Handle()
    {
        if (s_isHandled || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)
            NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setHandler(&Note);
        s_isHandled = true;
    }

    /// <summary>Keeps Mesa's OpenGL library from writing its own lines when it finds no driver, unless asked to.</summary>
    public static void QuietenOpenGl() => NativeEnvironment.SetDefault("LIBGL_DEBUG", "quiet");

    [UnmanagedCallersOnly]
    private static int Note(nint display, XErrorEvent* error)
    {
        Log.Warning(
            $"[GameWindow] The X server refused request {error->request_code}.{error->minor_code}: error {error->error_code}"
        );
        return 0;
    }

    /// <summary>Xlib's description of an error, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }
}
