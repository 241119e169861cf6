using RemoteClasses;
using Tebrovan.Scenes;

namespace Tebrovan;

/// <summary>The way into the game for any host: the window, the command line's tools and the tests.</summary>
public static class TebrovanGame
{
    /// <summary>Starts an application whose first frame loads the start scene.</summary>
    /// <exception cref="StartupException">An option, the content or the data folder is unusable.</exception>
    public static App Start(GameOptions options)
    {
        // Checked first, so that a bad switch or demo leaves the data folder untouched.
        var switches = new SwitchOverrides(options.Switches);
        var buildGame = options.Demo is { } demo ? DemoScenes.Find(demo, options) : () => GameScene.Build(options);
        string[] sandbox =
            options.Publisher == PublisherKind.Sandbox ? [Path.Combine(options.ContentFolder, "sandbox")] : [];
        var app = new App(
            new AppOptions
            {
                ContentFolders = [options.ContentFolder, .. sandbox, .. options.ContentOverlays],
                GameAssembly = typeof(TebrovanGame).Assembly,
                DataFolder = options.DataFolder,
                OpenLog = options.OpenLog,
                Platform = options.Platform,
                Audio = options.Audio,
                Clock = options.Clock,
                Seed = options.Seed,
            }
        );

        SwitchOverrides.Current = switches;
        PublisherSettings.Adopt(options);
        SceneLoader.Register(StartScene.Name, () => StartScene.Build(options));
        SceneLoader.Register(GameScene.Name, buildGame);
        SceneLoader.Load(StartScene.Name);
        return app;
    }
}
