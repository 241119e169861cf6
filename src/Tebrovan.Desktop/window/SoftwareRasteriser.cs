using System.Globalization;

namespace Tebrovan.Desktop;

/// <summary>
/// Where OpenGL is drawn on the processor, by Mesa's rasteriser, how many threads share a frame. By default it starts
/// one for every core, and a frame of this game is too small for that: the threads cost more in handing work to each
/// other than they save.
/// </summary>
/// <remarks>
/// The rasteriser reads the count from its environment once, when the OpenGL library starts, so that it must be set
/// before the window is made. No other driver reads it, so that on a graphics card it does nothing.
/// </remarks>
internal static class SoftwareRasteriser
{
    private const string Variable = "LP_NUM_THREADS";

    /// <summary>Up to this many pixels four threads draw a frame in time, for the least work of the processor; a larger window takes eight.</summary>
    private const int SmallWindowPixels = 720 * 1280;

    /// <summary>Sets the count for a window of this size, unless the player has set one.</summary>
    public static void ChooseThreads((int Width, int Height) size) =>
        NativeEnvironment.SetDefault(
            Variable,
            ThreadsFor(size, Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture)
        );

    private static int ThreadsFor((int Width, int Height) size, int cores) =>
        Math.Clamp(size.Width * size.Height <= SmallWindowPixels ? 4 : 8, 1, Math.Max(cores, 1));
}
