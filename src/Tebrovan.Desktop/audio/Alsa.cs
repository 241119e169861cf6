using System.Runtime.InteropServices;

namespace Tebrovan.Desktop;

/// <summary>Linux's sound library, which complains to the terminal about every device that it does not find.</summary>
internal static unsafe class Alsa
{
    /// <summary>Does nothing where the library is missing. It stays loaded, so that SDL gets the same copy.</summary>
    public static void Silence()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    /// <summary>A C caller clears away its own arguments, so they need not be declared.</summary>
    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
