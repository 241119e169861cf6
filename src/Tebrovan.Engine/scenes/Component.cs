namespace Tebrovan.Engine.Scenes;

/// <summary>A piece of behaviour on a node, which the engine calls through its life and on every frame.</summary>
public abstract class Component
{
    private readonly Callback _callbacks;
    private List<Routine>? _routines;
    private bool _isAwake;
    private bool _isStartQueued;
    private bool _hasStarted;

    protected Component() => _callbacks = Callbacks.OverriddenBy(GetType());

    public Node Node { get; internal set; } = null!;

    /// <summary>The node, for a component that stands in the world.</summary>
    public Actor Actor => (Actor)Node;

    /// <summary>The node, for a component of the interface.</summary>
    public Element Element => (Element)Node;

    /// <summary>The world position, for a component that stands in the world.</summary>
    public Vector3 Position
    {
        get => Actor.Position;
        set => Actor.Position = value;
    }

    /// <summary>A disabled component gets no start, updates or contacts; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>The component is awake and enabled, and its node is active.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs the routine's first step now, and the later ones as it asks. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Node.IsActive && !Node.IsDoomed)
        {
            (_routines ??= []).Add(routine);
            Scheduler.Start(routine);
        }
        else
        {
            routine.Stop();
        }
        return routine;
    }

    /// <summary>Stops every routine that this component started, the calling one included.</summary>
    public void StopRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Called once, as soon as the node is live, whether or not it is active.</summary>
    protected virtual void Wake() { }

    /// <summary>Called whenever the component begins to run.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Called once, before the first update, when everything spawned with the component has woken.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Called after the frame's updates, routines and contacts.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Called only on frames that are drawn: the place for what is seen and decides nothing.</summary>
    protected virtual void BeforeDraw() { }

    /// <summary>Called whenever the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Called once. Whatever is destroyed in the same frame still exists during this call.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Called once when another trigger begins to overlap a trigger of this node.</summary>
    protected virtual void OnContact(Trigger other) { }

    /// <summary>Called on every later frame of that overlap.</summary>
    protected virtual void WhileInContact(Trigger other) { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal bool Answers(Callback callbacks) => (_callbacks & callbacks) != 0;

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void RunWake()
    {
        if (_isAwake)
            return;

        _isAwake = true;
        Call(Callback.Wake);
    }

    internal void RefreshRunning()
    {
        if (Node is not { IsLive: true })
            return;
        if (!Node.IsActive)
            StopRoutines();

        var running = _isAwake && Enabled && Node.IsActive;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running && !_hasStarted && !_isStartQueued)
        {
            _isStartQueued = true;
            Stage.QueueStart(this);
        }
        Call(running ? Callback.OnEnabled : Callback.OnDisabled);
    }

    /// <returns>Whether it started; one that was switched off while it waited is queued again when it next runs.</returns>
    internal bool RunStart()
    {
        _isStartQueued = false;
        if (!IsRunning || Node.IsDoomed)
            return false;

        _hasStarted = true;
        Call(Callback.Start);
        return true;
    }

    internal void RunDestruction()
    {
        StopRoutines();
        if (IsRunning)
        {
            IsRunning = false;
            Call(Callback.OnDisabled);
        }
        if (_isAwake)
        {
            _isAwake = false;
            Call(Callback.OnDestroyed);
        }
    }

    /// <summary>Makes one call; an exception in it is logged and the frame goes on.</summary>
    internal void Call(Callback callback, Trigger? other = null)
    {
        if (!Answers(callback))
            return;

        try
        {
            // csharpier-ignore
            switch (callback)
            {
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.BeforeDraw: BeforeDraw(); break;
                case Callback.Wake: Wake(); break;
                case Callback.OnEnabled: OnEnabled(); break;
                case Callback.Start: Start(); break;
                case Callback.OnDisabled: OnDisabled(); break;
                case Callback.OnDestroyed: OnDestroyed(); break;
                case Callback.OnContact: OnContact(other!); break;
                case Callback.WhileInContact: WhileInContact(other!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
