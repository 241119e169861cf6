using System.Runtime.InteropServices;
using System.Text;

namespace Tebrovan.Desktop;

/// <summary>The environment of the C runtime, which native libraries read and the managed one does not reach.</summary>
internal static unsafe class NativeEnvironment
{
    /// <summary>Sets a variable that the player has not set; it does nothing where there is no C runtime to reach.</summary>
    public static void SetDefault(string name, string value)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;

        var setenv = (delegate* unmanaged<byte*, byte*, int, int>)NativeLibrary.GetExport(libc, "setenv");
        fixed (
            byte* nameText = Encoding.UTF8.GetBytes(name + '\0'),
                valueText = Encoding.UTF8.GetBytes(value + '\0')
        )
            setenv(nameText, valueText, 0);
    }
}
