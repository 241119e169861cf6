using System.Globalization;
using Calendar = Tebrovan.Engine.Timing.Calendar;

namespace Tebrovan.Foundation;

/// <summary>Local dates as the save holds them: in one format, so that a change of locale cannot misread them.</summary>
public static class SavedDate
{
    /// <summary>As in 2027-01-04T10:00:00.</summary>
    private const string Format = "s";

    // Beyond these a date is damage, and adding a season to it could overflow.
    private const int FirstYear = 1970;
    private const int LastYear = 8999;

    public static string Write(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The date, also from a text in the local format; none if it is missing or unreadable.</summary>
    public static DateTime? Read(string? text)
    {
        var isDate =
            DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.NoCurrentDateDefault, out date);
        // The smallest date stands for "at once".
        return isDate && (date == DateTime.MinValue || date.Year is >= FirstYear and <= LastYear) ? date : null;
    }

    /// <summary>Whether the date has come; a missing or unreadable one counts as due.</summary>
    public static bool IsDue(string? text) => Read(text) is not { } date || Calendar.Now >= date;

    /// <summary>The local midnight that ends today or, for more days, a later one.</summary>
    public static DateTime NextMidnight(int days = 1) => Calendar.Now.Date.AddDays(days);
}
