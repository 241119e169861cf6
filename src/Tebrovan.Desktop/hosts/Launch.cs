/*
 * Carries the settings of one run and starts the game from them. CommonOptions.Read fills in the
 * shared ones, and the commands add Demo, Tool or PreferredPill on a copy. A host then calls Start
 * with its clock, which passes through StartGame to replace a missing folder or seed with a
 * default. PreferredPill is checked last, since the pills can be listed only once the game has
 * loaded its content.
 */
namespace Tebrovan.Desktop;

/// <summary>What the command line asked for; whatever it left open is the machine's to decide.</summary>
internal sealed record Launch
{
    /// <summary>
    /// Copies made with a with expression share this object, so the exception count can be read
    /// from whichever copy the command holds.
    /// </summary>
    public required LogFile Log { get; init; }

    public string? DataFolder { get; init; }

    public string? ContentFolder { get; init; }

    public string? Language { get; init; }

    public (int Width, int Height)? WindowSize { get; init; }

    public bool ShowFps { get; init; }

    public int? Seed { get; init; }

    /// <summary>
    /// Where this is null, HeadlessHost starts its clock at the current time.
    /// </summary>
    public DateTime? Now { get; init; }

    public Dictionary<string, string> Switches { get; init; } = [];

    public PublisherKind Publisher { get; init; }

    public Uri? CloudUrl { get; init; }

    public string? DeviceId { get; init; }

    public Demo? Demo { get; init; }

    public Func<Component>? Tool { get; init; }

    /// <summary>The key that --prefer gave, which only the content can vouch for.</summary>
    public string? PreferredPill { get; init; }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Otherwise the result
    /// would be empty, and the data would land in a folder relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tebrovan"
        );

    /// <summary>Beside the executable or, in a macOS bundle, in the Resources folder beside its MacOS folder.</summary>
    private static string DefaultContentFolder =>
        new[] { "content", "../Resources/content" }
            .Select(folder => Path.GetFullPath(folder, AppContext.BaseDirectory))
            .FirstOrDefault(Directory.Exists)
        ?? Path.Combine(AppContext.BaseDirectory, "content");

    public App Start(TimeProvider clock, IAudioOutput? audio = null, Action<string>? copyToClipboard = null)
    {
        var app = StartGame(clock, audio, copyToClipboard);
        var pills = Assets.LoadAll<PillData>("Pills").ConvertAll(pill => pill.m_Key);
        if (PreferredPill is null || pills.Contains(PreferredPill))
            return app;

        // The caller never receives this app and so cannot dispose of it; that has to happen here,
        // before the throw.
        app.Dispose();
        throw new StartupException(
            $"--prefer takes one of {string.Join(", ", pills.Order())}, not \"{PreferredPill}\"."
        );
    }

    /// <summary>
    /// The network is needed only for a cloud on another machine: with no address, or a loopback
    /// one, the platform reports it as reachable without asking the system.
    /// </summary>
    private App StartGame(TimeProvider clock, IAudioOutput? audio, Action<string>? copyToClipboard) =>
        TebrovanGame.Start(
            new GameOptions
            {
                ContentFolder = ContentFolder ?? DefaultContentFolder,
                DataFolder = DataFolder ?? DefaultDataFolder,
                OpenLog = Log.Open,
                Platform = new DesktopPlatform(
                    Language,
                    needsNetwork: CloudUrl is { IsLoopback: false },
                    copyToClipboard
                ),
                Audio = audio,
                Clock = clock,
                Seed = Seed ?? Random.Shared.Next(),
                Switches = Switches,
                Publisher = Publisher,
                CloudUrl = CloudUrl,
                DeviceId = DeviceId,
                ShowFps = ShowFps,
                Demo = Demo,
                Tool = Tool,
            }
        );
}
