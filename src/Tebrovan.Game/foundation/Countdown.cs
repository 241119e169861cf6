namespace Tebrovan.Foundation;

/// <summary>Tells a timer when its text is due to be written again, so that no text is built on the frames between.</summary>
public struct Countdown
{
    private long? m_ShownSeconds;

    /// <summary>The hours within the day, the minutes and the seconds, as "07:05:09".</summary>
    public static string Clock(TimeSpan left) => $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>As <see cref="Clock"/>, with the days counted among the hours.</summary>
    public static string LongClock(TimeSpan left) => $"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>For a time that may have run out, which is one last tick.</summary>
    public bool Ticked(TimeSpan? left) => Ticked(left?.TotalSeconds ?? -1);

    /// <summary>Whether the whole seconds differ from those of the last call.</summary>
    public bool Ticked(double secondsLeft)
    {
        var shown = m_ShownSeconds;
        m_ShownSeconds = (long)secondsLeft;
        return m_ShownSeconds != shown;
    }
}
