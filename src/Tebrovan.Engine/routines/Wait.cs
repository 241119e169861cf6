namespace Tebrovan.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _deadline;
    private readonly object? _subject;

    private Wait(Kind kind, double deadline = 0, object? subject = null) =>
        (_kind, _deadline, _subject) = (kind, deadline, subject);

    private enum Kind
    {
        Frame,
        GameTime,
        RealTime,
        Subject,
    }

    public static Wait Frame => default;

    internal IEnumerator<Wait>? Nested => _subject as IEnumerator<Wait>;

    internal bool IsOver =>
        _kind switch
        {
            Kind.GameTime => Time.Now >= _deadline,
            Kind.RealTime => Time.Real >= _deadline,
            Kind.Subject => _subject switch
            {
                Func<bool> condition => condition(),
                Routine routine => routine.IsDone,
                Task task => task.IsCompleted,
                _ => true,
            },
            _ => true,
        };

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.Real + seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    /// <summary>Runs other steps inside this routine: they begin at once, and it goes on in the frame in which they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Subject, subject: steps);

    public static Wait For(Routine routine) => new(Kind.Subject, subject: routine);

    /// <summary>Goes on, on the main thread, once the task has ended in any way.</summary>
    public static Wait For(Task task) => new(Kind.Subject, subject: task);
}
