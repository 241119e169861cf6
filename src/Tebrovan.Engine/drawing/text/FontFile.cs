using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>One typeface, opened once for the life of the process.</summary>
public sealed class FontFile
{
    private const float MeasuringSize = 100;

    private static readonly Dictionary<string, FontFile> s_opened = [];

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly SKFont _font;

    private FontFile(string path) =>
        _font = new SKFont(SKTypeface.FromFile(path) ?? throw new ContentException(path, "this is not a font"))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    internal static FontFile Open(string path) =>
        s_opened.TryGetValue(path, out var file) ? file : s_opened[path] = new FontFile(path);

    /// <summary>The file's one Skia font, set to a size until the next call.</summary>
    internal SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }

    internal Glyph Find(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        var id = _font.GetGlyph(codePoint);
        return _glyphs[codePoint] = new Glyph(this, id, AtSize(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }
}

/// <summary>A character's shape in a font file, 0 where it has none, and its width as a share of the font's size.</summary>
internal readonly record struct Glyph(FontFile File, ushort Id, float Advance);
