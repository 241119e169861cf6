namespace Tebrovan.Engine.Routines;

/// <summary>A running iterator that belongs to a component and is stepped by the frame loop.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private long _lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine. One that stops itself runs on to its next yield, and no further.</summary>
    public void Stop()
    {
        IsDone = true;
        _owner.Forget(this);
    }

    internal void Resume()
    {
        if (!IsDone && _lastFrame != Time.Frame && !_owner.Node.IsDoomed)
            Step();
    }

    internal void Step()
    {
        _lastFrame = Time.Frame;
        try
        {
            if (_wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!_steps.MoveNext())
            {
                if (_callers?.TryPop(out var caller) == true)
                    _steps = caller;
                else
                    Stop();
            }
            else if (_steps.Current.Nested is { } nested)
            {
                (_callers ??= new()).Push(_steps);
                _steps = nested;
            }
            else
            {
                _wait = _steps.Current;
                return;
            }
        }
    }
}
