namespace Tebrovan.Engine.Timing;

/// <summary>The frame's two clocks, in seconds: game time, which can be scaled or stopped, and real time.</summary>
/// <remarks>
/// Only game time is capped. Real time is what the player waited, so a slow frame takes all of its length off a
/// countdown, a fade or a wait in real seconds.
/// </remarks>
public static class Time
{
    /// <summary>The longest frame of game time; after a stall the battle slows down rather than jumps.</summary>
    public const float MaxDelta = 0.1f;

    static Time() =>
        Statics.OnReset(() =>
        {
            Scale = 1;
            Now = Real = Delta = RealDelta = Frame = 0;
        });

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The frame's length in game seconds: capped at <see cref="MaxDelta"/>, then scaled.</summary>
    public static float Delta { get; private set; }

    /// <summary>The frame's whole length in seconds, however long it took.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the application started; scene loads do not reset it.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the application started.</summary>
    public static double Real { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = float.Max(seconds, 0);
        Delta = float.Min(RealDelta, MaxDelta) * Scale;
        Real += RealDelta;
        Now += Delta;
        Frame++;
    }
}
