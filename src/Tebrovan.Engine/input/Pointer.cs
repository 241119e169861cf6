namespace Tebrovan.Engine.Input;

/// <summary>The finger or the left mouse button, in canvas pixels from the bottom left.</summary>
/// <remarks>The host queues events; a frame takes them up to one press or release, so that even an instant tap is seen whole.</remarks>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool? IsDown)> s_events = new();
    private static float s_pendingWheel;

    static Pointer() =>
        Statics.OnReset(() =>
        {
            s_events.Clear();
            s_pendingWheel = 0;
            Position = default;
            IsHeld = false;
        });

    public static Vector2 Position { get; private set; }

    public static bool IsHeld { get; private set; }

    /// <summary>The press began in this frame.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>The press ended in this frame.</summary>
    public static bool WentUp { get; private set; }

    /// <summary>Notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool IsOverInterface => Canvas.HitTest(Position) is not null;

    internal static bool Moved { get; private set; }

    public static void QueueMove(Vector2 position) => s_events.Enqueue((position, null));

    public static void QueuePress(Vector2 position) => s_events.Enqueue((position, true));

    public static void QueueRelease(Vector2 position) => s_events.Enqueue((position, false));

    public static void QueueWheel(float notches) => s_pendingWheel += notches;

    internal static void BeginFrame()
    {
        (Wheel, s_pendingWheel) = (s_pendingWheel, 0);
        WentDown = WentUp = Moved = false;
        while (!WentDown && !WentUp && s_events.TryDequeue(out var next))
        {
            Moved |= next.Position != Position;
            Position = next.Position;
            if (next.IsDown is { } isDown && isDown != IsHeld)
                (IsHeld, WentDown, WentUp) = (isDown, isDown, !isDown);
        }
    }
}
