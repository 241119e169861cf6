namespace Tebrovan.LiveOps;

/// <summary>The saved local midnight at which a set of quests, or a season, runs out.</summary>
/// <param name="days">How many midnights one period spans.</param>
public sealed class DueDate(int days, Func<string?> read, Action<string> write)
{
    private DateTime m_DateTime;
    private bool m_HasRunOut;

    /// <summary>Reads the date; one that is missing or unreadable counts as past.</summary>
    /// <param name="consequence">Ends the error that an unreadable date is logged with.</param>
    public bool IsPast(string consequence)
    {
        var text = read();
        if (SavedDate.Read(text) is { } date)
            return (m_DateTime = date) < Calendar.Now;

        if (!string.IsNullOrEmpty(text))
            Log.Error($"Can't parse datetime : {text}, {consequence}");
        return true;
    }

    /// <summary>Begins a period today.</summary>
    public void Renew()
    {
        (m_DateTime, m_HasRunOut) = (SavedDate.NextMidnight(days), false);
        write(SavedDate.Write(m_DateTime));
    }

    /// <summary>The time that is left; none from the moment that it is seen to run out until it is renewed.</summary>
    public TimeSpan? Remaining()
    {
        var left = m_DateTime - Calendar.Now;
        m_HasRunOut |= left < TimeSpan.Zero;
        return m_HasRunOut ? null : left;
    }
}
