namespace Tebrovan.Engine.Drawing;

/// <summary>
/// Splits letters into lines: at spaces and hyphens, between Chinese characters, and in Japanese between phrases,
/// where a run of hiragana (a particle or an ending) gives way to the next word.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】〕》ー～…ゃゅょっぁぃぅぇぉャュョッァィゥェォ・%,.!?:;)";
    private const string NeverLast = "（「『【〔《(+";
    private const string Closing = "、。，．！？：；）」』】〕》";

    /// <param name="maxWidth">As a multiple of the font's size, like the widths of the lines. A longer word overflows.</param>
    public static void Break(List<Letter> letters, float maxWidth, List<Line> lines)
    {
        lines.Clear();
        var japanese = letters.Exists(letter => IsKana(letter.CodePoint));
        for (var start = 0; start < letters.Count; )
        {
            var line = NextLine(letters, start, maxWidth, japanese, out start);
            lines.Add(line);
        }
    }

    private static Line NextLine(List<Letter> letters, int start, float maxWidth, bool japanese, out int next)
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
                && CanBreakBetween(letters[next - 1].CodePoint, letter.CodePoint, japanese)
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

    private static bool CanBreakBetween(int before, int after, bool japanese) =>
        after != ' '
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (
            before == ' '
            || before == '-' && !char.IsDigit((char)after)
            || (IsUnspaced(before) || IsUnspaced(after)) && (!japanese || EndsAPhrase(before, after))
        );

    /// <summary>A Japanese line breaks where a word follows hiragana or a closing mark, and before an opening mark.</summary>
    private static bool EndsAPhrase(int before, int after) =>
        NeverLast.Contains((char)after) || (IsHiragana(before) || Closing.Contains((char)before)) && !IsHiragana(after);

    private static bool IsKana(int codePoint) => codePoint is >= 0x3041 and <= 0x30FF and not 0x30FB;

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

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
