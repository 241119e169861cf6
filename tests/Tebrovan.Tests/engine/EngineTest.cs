namespace Tebrovan.Tests;

/// <summary>The base of the engine's tests: an application without the game, on content of the test's own.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>A power of two, so that sums of frames are exact.</summary>
    protected const float Frame = 1 / 16f;

    private readonly List<string> _calls = [];
    private App? _app;

    protected EngineTest() => Directory.CreateDirectory(Folder["content/data"]);

    protected TemporaryFolder Folder { get; } = new();

    protected RecordedLog Logged { get; } = new();

    protected App App => _app!;

    public void Dispose()
    {
        _app?.Dispose();
        Folder.Dispose();
        Logged.AssertNoExceptions();
        GC.SuppressFinalize(this);
    }

    protected void Open(string? dataFolder = null)
    {
        _app = new App(
            new AppOptions
            {
                ContentFolders = [Folder["content"], Folder["overlay"]],
                GameAssembly = typeof(EngineTest).Assembly,
                DataFolder = dataFolder ?? Folder["data"],
                OpenLog = _ => Logged,
                Platform = new HeadlessPlatform(),
                Seed = 7,
            }
        );
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step(Frame);
    }

    protected void Note(string call) => _calls.Add(call);

    /// <summary>Checks, and forgets, what was noted since the last check.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }

    /// <summary>A component that notes the named calls as "name.Call".</summary>
    protected Spy Watch(string name, string calls = "") =>
        new(call =>
        {
            if (calls.Split(' ').Contains(call.Split(':')[0]))
                Note($"{name}.{call}");
        });

    /// <summary>Reports every call of the engine, and then does what the test has put under that call's name.</summary>
    protected sealed class Spy(Action<string> report) : Component
    {
        private readonly Dictionary<string, Action> _reactions = [];

        public Spy On(string call, Action reaction)
        {
            _reactions[call] = reaction;
            return this;
        }

        protected override void Wake() => Hear("Wake");

        protected override void OnEnabled() => Hear("On");

        protected override void Start() => Hear("Start");

        protected override void Update() => Hear("Update");

        protected override void LateUpdate() => Hear("Late");

        protected override void OnDisabled() => Hear("Off");

        protected override void OnDestroyed() => Hear("Gone");

        protected override void OnContact(Trigger other) => Hear($"Enter:{other.Node.Name}");

        protected override void WhileInContact(Trigger other) => Hear($"Stay:{other.Node.Name}");

        protected internal override void OnAppFocus(bool focused) => Hear("Focus");

        protected internal override void OnAppQuit() => Hear("Quit");

        private void Hear(string call)
        {
            report(call);
            _reactions.GetValueOrDefault(call.Split(':')[0])?.Invoke();
        }
    }
}
