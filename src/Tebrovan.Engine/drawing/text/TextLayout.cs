using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>Everything that decides how a text is set.</summary>
/// <param name="Box">The room, in canvas pixels; infinite along an axis on which the text may take what it needs.</param>
/// <param name="Alignment">Shares of the spare width and height, from the bottom left.</param>
internal readonly record struct TextRequest(
    string Text,
    bool IsRich,
    Font Font,
    float MaxSize,
    float MinSize,
    bool Wraps,
    Vector2 Box,
    Vector2 Alignment
);

/// <summary>A text broken into lines at the largest size that fits, kept until the request changes.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline; it puts capitals in the middle of the line.</summary>
    private const float Ascent = 0.95f;

    /// <summary>Rounding must not wrap a text in a box that was measured from it.</summary>
    private const float Tolerance = 0.5f;

    private static readonly SKTextBlobBuilder s_builder = new();

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private TextRequest _request;
    private SKRect _ink;

    public float FontSize { get; private set; }

    /// <summary>Changes whenever the text is set anew.</summary>
    public int Version { get; private set; }

    public Vector2 Extent { get; private set; }

    /// <summary>What it was last set for.</summary>
    public TextRequest Request => _request;

    public bool Overflows =>
        Extent.X > _request.Box.X + Tolerance || Extent.Y - (LineHeight - 1) * FontSize > _request.Box.Y + Tolerance;

    public bool HasMissingGlyph => _letters.Exists(letter => letter.Glyph is { Id: 0, File: not null });

    /// <summary>The shaped text, in the box's space from its top left with y down. It is shaped when first drawn.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs => _runs.Count > 0 ? _runs : Shape();

    /// <summary>The box around the ink of the shaped letters, in the space of <see cref="Runs"/>; empty if none has any.</summary>
    public SKRect Ink
    {
        get
        {
            if (_runs.Count == 0)
                Shape();
            return _ink;
        }
    }

    public TextLayout For(in TextRequest request)
    {
        if (request == _request)
            return this;

        _request = request;
        Version++;
        _runs.ForEach(run => run.Blob.Dispose());
        _runs.Clear();
        _letters.Clear();
        RichText.Parse(request.Text, request.IsRich, request.Font, _letters);

        Set(request.MaxSize);
        while (Overflows && FontSize > request.MinSize)
            Set(MathF.Max(request.MinSize, MathF.Floor(FontSize * 0.95f)));
        return this;
    }

    private void Set(float size)
    {
        FontSize = size;
        LineBreaker.Break(
            _letters,
            _request.Wraps ? (_request.Box.X + Tolerance) / size : float.PositiveInfinity,
            _lines
        );
        var width = 0f;
        foreach (var line in _lines)
            width = MathF.Max(width, line.Width);
        Extent = new Vector2(width, _lines.Count * LineHeight) * size;
    }

    private List<(SKTextBlob Blob, Color? Color)> Shape()
    {
        _ink = SKRect.Empty;
        var baseline = (_request.Box.Y - Extent.Y) * (1 - _request.Alignment.Y) + Ascent * FontSize;
        foreach (var line in _lines)
        {
            var x = (_request.Box.X - line.Width * FontSize) * _request.Alignment.X;
            for (var start = line.Start; start < line.End; )
                start = ShapeRun(start, line.End, ref x, baseline);
            baseline += LineHeight * FontSize;
        }
        return _runs;
    }

    /// <summary>Shapes the letters that share the first one's font file and colour, and returns where they end.</summary>
    private int ShapeRun(int start, int limit, ref float x, float baseline)
    {
        var first = _letters[start];
        var end = start + 1;
        while (end < limit && _letters[end].Glyph.File == first.Glyph.File && _letters[end].Color == first.Color)
            end++;

        var font = first.Glyph.File.AtSize(FontSize);
        var run = s_builder.AllocateRawHorizontalRun(font, end - start, baseline);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = _letters[i].Glyph.Id;
            run.Positions[i - start] = x;
            x += _letters[i].Glyph.Advance * FontSize;
        }

        // A run is a few words at most, and a text that changes every frame must not leave garbage behind.
        const int MostOnTheStack = 256;
        var inks = end - start <= MostOnTheStack ? stackalloc SKRect[end - start] : new SKRect[end - start];
        font.GetGlyphWidths(run.Glyphs, [], inks);
        for (var i = 0; i < inks.Length; i++)
        {
            if (inks[i].IsEmpty)
                continue;

            var placed = SKRect.Create(
                inks[i].Left + run.Positions[i],
                inks[i].Top + baseline,
                inks[i].Width,
                inks[i].Height
            );
            if (_ink.IsEmpty)
                _ink = placed;
            else
                _ink.Union(placed);
        }
        _runs.Add((s_builder.Build()!, first.Color));
        return end;
    }
}
