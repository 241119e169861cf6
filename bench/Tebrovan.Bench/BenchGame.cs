using System.Text.Json;
using Tebrovan.Scenes;

namespace Tebrovan.Bench;

/// <summary>The real game, headless, on a folder of its own with a fixed seed and a stepped clock.</summary>
internal sealed class BenchGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly string _folder = Directory.CreateTempSubdirectory("tebrovan-bench-").FullName;
    private readonly SteppedClock _clock = new(new DateTime(2027, 1, 4, 10, 0, 0), TimeZoneInfo.Utc);
    private readonly ExceptionLog _log = new();
    private App? _app;

    /// <summary>Ints of a save file that is written before the start.</summary>
    public Dictionary<string, int> Save { get; init; } = [];

    public Func<Component>? Tool { get; init; }

    /// <summary>Exceptions that the game logged; a figure taken over one would measure nothing.</summary>
    public List<string> Exceptions => _log.Exceptions;

    /// <summary>Starts the game and runs it until the menu is there to be used.</summary>
    public BenchGame Start()
    {
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        if (Save.Count > 0)
        {
            var save = new
            {
                IntData = Save,
                StringData = new Dictionary<string, string>(),
                FloatData = new Dictionary<string, float>(),
            };
            File.WriteAllText(Path.Combine(data, "gamedata.json"), JsonSerializer.Serialize(save));
        }

        _app = TebrovanGame.Start(
            new GameOptions
            {
                ContentFolder = Repository.Content,
                DataFolder = data,
                OpenLog = _ => _log,
                Platform = new HeadlessPlatform(),
                Clock = _clock,
                Seed = 1,
                Tool = Tool,
            }
        );
        RunUntil(() => SceneLoader.ActiveScene == GameScene.Name && !LoadingObj.Instance.Exists());
        Step(30);
        return this;
    }

    /// <summary>Closes the popups that the menu opens with, one after another, as a player who only wants to play would.</summary>
    public BenchGame DismissPopups()
    {
        while (PopupManager.Instance.CloseCurrentPopup())
            Step(30);
        Step(30);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            _app!.Step(FrameSeconds);
        }
        if (Exceptions is [var first, ..])
            throw new InvalidOperationException($"The game logged an exception: {first}");
    }

    public void RunUntil(Func<bool> condition, int limitFrames = 60 * 600)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= limitFrames)
                throw new TimeoutException("The game did not reach the state that the figure needs.");
            Step();
        }
    }

    public void Dispose()
    {
        _app?.Dispose();
        _app = null;
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Keeps the exceptions, and lets the rest of the log go.</summary>
    private sealed class ExceptionLog : ILogSink
    {
        public List<string> Exceptions { get; } = [];

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Exception)
                Exceptions.Add(message);
        }

        public void Dispose() { }
    }
}
