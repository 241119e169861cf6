/*
 * Turns a label's text into the letters that LineBreaker and TextLayout work on. Parse takes one
 * tag or character at a time from the front and keeps open colours on a stack, so closing one
 * brings back the colour around it. Colored writes markup that Parse reads only when isRich is
 * set.
 */
using System.Text;

namespace Tebrovan.Engine.Drawing;

/// <summary>The markup of labels: &lt;br&gt;, and &lt;color=#RRGGBB&gt; or &lt;color=red&gt; up to &lt;/color&gt;. Anything else shows as it is written.</summary>
public static class RichText
{
    private const string ColorTag = "color=";

    public static string Colored(string text, Color color) => $"<{ColorTag}{color.ToHex()}>{text}</color>";

    /// <summary>
    /// Appends without clearing, so the caller empties the list first.
    /// </summary>
    internal static void Parse(ReadOnlySpan<char> text, bool isRich, Font font, List<Letter> letters)
    {
        using var colors = Scratch<Color>.Borrow();
        while (!text.IsEmpty)
        {
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            var tag = isRich && text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : [];
            if (tag is "br")
            {
                letters.Add(new Letter('\n', default, null));
            }
            else if (tag is "/color" && colors.Items.Count > 0)
            {
                colors.Items.RemoveAt(colors.Items.Count - 1);
            }
            else if (tag.StartsWith(ColorTag) && TryParseColor(tag[ColorTag.Length..], out var color))
            {
                colors.Items.Add(color);
            }
            else
            {
                var glyph = rune.Value == '\n' ? default : font.Find(rune.Value);
                letters.Add(new Letter(rune.Value, glyph, colors.Items is [.., var current] ? current : null));
                // Only the "<" of an unknown tag is used up, so "<b>" comes out as three letters.
                tag = [];
            }
            // The 2 counts the angle brackets: "<br>" moves on by 4.
            text = text[(tag.IsEmpty ? length : tag.Length + 2)..];
        }
    }

    private static bool TryParseColor(ReadOnlySpan<char> text, out Color color) =>
        Color.TryParse(text is "red" ? "#FF3B4E" : text, out color);
}

/// <summary>One character of a text, with its colour where markup gives it one.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color);
