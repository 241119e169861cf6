namespace Tebrovan.Engine;

/// <summary>What the game may know of, and keep on, the machine that it runs on.</summary>
public static class Device
{
    private const int DefaultFrameRate = 60;

    public static IPlatform Platform { get; private set; } = null!;

    /// <summary>The folder whose files outlive the run.</summary>
    public static string DataPath { get; private set; } = "";

    public static KeyValueStore Store { get; private set; } = null!;

    public static string AppVersion { get; private set; } = "";

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Set by the game to have the host close it in good order.</summary>
    public static bool IsQuitRequested { get; set; }

    internal static IAudioOutput? Audio { get; private set; }

    internal static void Open(AppOptions options, string dataPath)
    {
        Platform = options.Platform;
        Audio = options.Audio;
        DataPath = dataPath;
        Store = new KeyValueStore(Path.Combine(dataPath, KeyValueStore.FileName));
        AppVersion = options.GameAssembly.GetName().Version?.ToString(3) ?? "";
        TargetFrameRate = DefaultFrameRate;
        IsQuitRequested = false;
    }
}
