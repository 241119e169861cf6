namespace Tebrovan.Desktop;

/// <summary>A clock that runs in real time from a local time of our choosing.</summary>
internal sealed class ShiftedClock(DateTime localStart) : TimeProvider
{
    private readonly TimeSpan _shift = new DateTimeOffset(localStart) - DateTimeOffset.Now;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _shift;
}
