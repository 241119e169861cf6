namespace Tebrovan.Engine.Timing;

/// <summary>The date and the time of day, from the one clock that the host supplies.</summary>
public static class Calendar
{
    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>Universal time in milliseconds since 1970.</summary>
    public static long UnixMilliseconds => Clock.GetUtcNow().ToUnixTimeMilliseconds();

    internal static TimeProvider Clock { get; set; } = TimeProvider.System;
}
