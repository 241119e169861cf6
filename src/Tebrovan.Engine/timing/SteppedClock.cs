namespace Tebrovan.Engine.Timing;

/// <summary>A clock that moves only when it is told to, for runs that do not follow real time.</summary>
public sealed class SteppedClock(DateTime localStart, TimeZoneInfo zone) : TimeProvider
{
    private DateTimeOffset _now = new(
        DateTime.SpecifyKind(localStart, DateTimeKind.Unspecified),
        zone.GetUtcOffset(localStart)
    );

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => _now.ToUniversalTime();

    /// <summary>Moves the clock, backwards for a negative span.</summary>
    public void Advance(TimeSpan span) => _now += span;
}
