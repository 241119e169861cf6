using System.Globalization;

namespace Tebrovan.Foundation;

/// <summary>Writes the value of a bonus as the player reads it, such as "+15%".</summary>
public static class BonusText
{
    /// <param name="percentIsMult">The value is a factor, of which the percentage is what exceeds 1.</param>
    /// <param name="displaySign">Without it, only the magnitude shows.</param>
    public static string Format(float value, bool toPercent, bool percentIsMult, int digitCount, bool displaySign)
    {
        if (toPercent)
            value = (percentIsMult ? value - 1 : value) * 100;
        if (!displaySign)
            value = MathF.Abs(value);

        var number = value.ToString($"F{digitCount}", CultureInfo.InvariantCulture);
        return (displaySign && value > 0 ? "+" : "") + number + (toPercent ? "%" : "");
    }
}
