namespace Tebrovan.Engine.Drawing;

/// <summary>Splits letters into lines: at spaces and hyphens, and between Chinese and Japanese characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】〕》ー～…ゃゅょっぁぃぅぇぉャュョッァィゥェォ・%,.!?:;)";
    private const string NeverLast = "（「『【〔《(+";

    /// <param name="maxWidth">As a multiple of the font's size, like the widths of the lines. A longer word overflows.</param>
    public static void Break(List<Letter> letters, float maxWidth, List<Line> lines)
    {
        lines.Clear();
        for (var start = 0; start < letters.Count; )
        {
            var line = NextLine(letters, start, maxWidth, out start);
            lines.Add(line);
        }
    }

    private static Line NextLine(List<Letter> letters, int start, float maxWidth, out int next)
    {
        var line = new Line(start, start, 0);
        (Line Line, int Next)? lastBreak = null;
        var width = 0f;
        for (next = start; next < letters.Count; next++)
        {
            var letter = letters[next];
            if (letter.CodePoint == '\n')
            {
                next++;
                break;
            }

            if (
                next > start
                && CanBreakBetween(letters[next - 1].CodePoint, letter.CodePoint)
                && !IsUnit(letters, next)
            )
                lastBreak = (line, next);
            width += letter.Glyph.Advance;
            if (letter.CodePoint == ' ')
                continue;

            if (width > maxWidth && lastBreak is { } found)
            {
                next = found.Next;
                return found.Line;
            }
            line = new Line(start, next + 1, width);
        }
        return line;
    }

    private static bool CanBreakBetween(int before, int after) =>
        after != ' '
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (before == ' ' || before == '-' && !char.IsDigit((char)after) || IsUnspaced(before) || IsUnspaced(after));

    /// <summary>A lone letter after a number, as in "3 s", stays with that number.</summary>
    private static bool IsUnit(List<Letter> letters, int index) =>
        index >= 2
        && letters[index - 2].CodePoint is >= '0' and <= '9'
        && letters[index - 1].CodePoint == ' '
        && (index + 1 == letters.Count || !char.IsLetterOrDigit((char)letters[index + 1].CodePoint));

    private static bool IsUnspaced(int codePoint) => codePoint is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, without trailing spaces.</summary>
internal readonly record struct Line(int Start, int End, float Width);
