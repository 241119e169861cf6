namespace Tebrovan.Engine.Timing;

/// <summary>The frame's two clocks, in seconds: game time, which can be scaled or stopped, and real time.</summary>
public static class Time
{
    /// <summary>The longest frame; after a stall the game slows down rather than jumps.</summary>
    public const float MaxDelta = 0.1f;

    static Time() =>
        Statics.OnReset(() =>
        {
            Scale = 1;
            Now = Real = Delta = RealDelta = Frame = 0;
        });

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the application started; scene loads do not reset it.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the application started.</summary>
    public static double Real { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = RealDelta * Scale;
        Real += RealDelta;
        Now += Delta;
        Frame++;
    }
}
