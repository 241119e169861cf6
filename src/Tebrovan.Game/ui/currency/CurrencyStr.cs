using System.Globalization;

namespace Tebrovan.Ui;

/// <summary>The short form of large amounts.</summary>
public static class CurrencyStr
{
    private static readonly string[] s_Letters = ["", "K", "M", "B", "T", "q", "Q", "s", "S", "O", "N"];

    /// <summary>Such as 999, 1K or 12.3M. The decimal is cut, so that an amount never looks larger than it is.</summary>
    public static string Format(int value)
    {
        if (value < 1000)
            return value.ToString(CultureInfo.InvariantCulture);

        var letter = 1;
        for (; value > 999_999; value /= 1000)
            letter++;
        var (whole, tenths) = (value / 1000, value % 1000 / 100);
        return tenths > 0 ? $"{whole}.{tenths}{s_Letters[letter]}" : $"{whole}{s_Letters[letter]}";
    }
}
