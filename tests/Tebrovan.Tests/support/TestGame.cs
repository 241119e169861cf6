using System.Text.Json;
using Tebrovan.Scenes;

namespace Tebrovan.Tests;

/// <summary>The real game, headless, on a temporary folder with a seed and a fake clock. A logged exception fails the test.</summary>
/// <example><code>using var game = new TestGame { Save = { ["Battle"] = 5 } }.Start();</code></example>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TemporaryFolder _folder = new();
    private App? _app;

    public int Seed { get; set; } = 1;

    public PublisherKind Publisher { get; set; }

    /// <summary>Remote switches, such as <c>["BattlePassSystem.enableSystem"] = "true"</c>.</summary>
    public Dictionary<string, string> Switches { get; } = [];

    /// <summary>Ints, floats and texts of a save file that is written before the first start; none leaves a fresh folder.</summary>
    public Dictionary<string, object> Save { get; } = [];

    /// <summary>Files laid over the content, by their path in it, such as "scene/GameManager.json".</summary>
    public Dictionary<string, string> Content { get; } = [];

    /// <summary>Changes any other option.</summary>
    public Func<GameOptions, GameOptions> Configure { get; set; } = options => options;

    /// <summary>It begins on a Monday morning, and advances with the frames.</summary>
    public SteppedClock Clock { get; set; } = new(new DateTime(2027, 1, 4, 10, 0, 0), TimeZoneInfo.Utc);

    public HeadlessPlatform Platform { get; } = new();

    public RecordedAudio Audio { get; } = new();

    public RecordedLog Log { get; } = new();

    public App App => _app ?? throw new InvalidOperationException("The game is not running.");

    public string DataFolder => _folder["data"];

    public string SavePath => Path.Combine(DataFolder, "gamedata.json");

    /// <summary>Starts the game and runs it until the menu is there to be used.</summary>
    public TestGame Start() => Launch(RunToMenu);

    /// <summary>Starts the game without running a frame.</summary>
    public TestGame Launch() => Launch(() => { });

    /// <summary>Closes the game in good order.</summary>
    public void Quit()
    {
        _app?.Quit();
        _app = null;
    }

    /// <summary>Ends the game as a crash would, with nothing saved.</summary>
    public void Kill()
    {
        _app?.Dispose();
        _app = null;
    }

    /// <summary>Quits, lets some time pass, and starts again on the same folder.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        Start();
    }

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            App.Step(frameSeconds);
            Log.AssertNoExceptions();
        }
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public void Run(float seconds) => Step(Scalar.Round(seconds / FrameSeconds));

    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds >= limitSeconds)
                Assert.Fail($"After {limitSeconds} s it is still not so: {text}");
            Step();
        }
    }

    /// <summary>Runs until the fades that are under way have ended, and a screen that a skip revealed answers.</summary>
    public void Settle() => Run(0.8f);

    /// <summary>Leaves the game in the background for a while, and comes back.</summary>
    /// <param name="inOneFrame">The first frame back lasts the whole absence, as where nothing stops the clock.</param>
    public void LeaveFor(TimeSpan span, bool inOneFrame = false)
    {
        App.SetFocused(false);
        App.SetPaused(true);
        Step();
        App.SetPaused(false);
        App.SetFocused(true);
        if (inOneFrame)
        {
            Step(frameSeconds: (float)span.TotalSeconds);
            return;
        }
        Clock.Advance(span);
        Step();
    }

    public void Dispose()
    {
        Kill();
        _folder.Dispose();
        Log.AssertNoExceptions();
    }

    private TestGame Launch(Action then)
    {
        foreach (var (path, text) in Content)
            _folder.Write($"overlay/{path}", text);
        if (Save.Count > 0 && !File.Exists(SavePath))
            _folder.Write(
                SavePath,
                JsonSerializer.Serialize(
                    new
                    {
                        IntData = Saved<int>(),
                        StringData = Saved<string>(),
                        FloatData = Saved<float>(),
                    }
                )
            );

        _app = TebrovanGame.Start(
            Configure(
                new GameOptions
                {
                    ContentFolder = Repository.Content,
                    ContentOverlays = [_folder["overlay"]],
                    DataFolder = DataFolder,
                    OpenLog = _ => Log,
                    Platform = Platform,
                    Audio = Audio,
                    Clock = Clock,
                    Seed = Seed,
                    Switches = Switches,
                    Publisher = Publisher,
                }
            )
        );
        try
        {
            then();
        }
        catch
        {
            // No using statement holds the game yet, and the next test needs the process.
            Kill();
            throw;
        }
        return this;
    }

    private Dictionary<string, T> Saved<T>() =>
        Save.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    private void RunToMenu()
    {
        RunUntil(() => SceneLoader.ActiveScene == GameScene.Name && !LoadingObj.Instance.Exists());
        Settle();
    }
}
