namespace Tebrovan.Engine;

/// <summary>One run of the application, which its host steps frame by frame; a process has one at a time.</summary>
public sealed class App : IDisposable
{
    private static App? s_current;

    private readonly Queue<Action<Component>> _notices = new();
    private readonly DataFolder? _dataFolder;

    /// <exception cref="StartupException">The content does not load, or the data folder cannot be used.</exception>
    public App(AppOptions options)
    {
        if (s_current is not null)
            throw new InvalidOperationException("An application is already running in this process.");

        s_current = this;
        try
        {
            // Content comes first, so that a broken record leaves the player's folder untouched.
            Assets.Open(options.ContentFolders, options.GameAssembly);
            _dataFolder = new DataFolder(options.DataFolder);
            Log.Open(options.OpenLog(_dataFolder.Path));
            Chance.Seed(options.Seed);
            Calendar.Clock = options.Clock;
            Device.Open(options, _dataFolder.Path);
        }
        catch
        {
            Release();
            throw;
        }
    }

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    /// <param name="seconds">Real time since the last frame.</param>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        PointerRouter.Route();
        Stage.StartPending();
        while (_notices.TryDequeue(out var notice))
            Stage.Broadcast(notice);
        Stage.Run(Callback.Update);
        Scheduler.Step();

        // What this frame spawned or showed has started before it is touched or drawn.
        Stage.StartPending();
        if (Time.Scale > 0)
            TriggerSystem.Step();
        Stage.Run(Callback.LateUpdate);
        Stage.DestroyDoomed();
        SceneLoader.LoadRequested();
    }

    /// <summary>Tells the components, in the next frame, that the application left or came back to the screen.</summary>
    public void SetPaused(bool paused) => _notices.Enqueue(component => component.OnAppPause(paused));

    /// <summary>Tells the components, in the next frame, that the application gained or lost the focus.</summary>
    public void SetFocused(bool focused) => _notices.Enqueue(component => component.OnAppFocus(focused));

    /// <summary>Stops in good order: the components hear of it first, and can save.</summary>
    public void Quit()
    {
        if (s_current != this)
            return;

        Stage.Broadcast(component => component.OnAppQuit());
        Dispose();
    }

    /// <summary>Stops without a word to the components, as a crash would.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;

        Stage.DestroyEverything();
        Release();
    }

    private void Release()
    {
        Statics.Reset();
        _dataFolder?.Dispose();
        s_current = null;
    }
}
