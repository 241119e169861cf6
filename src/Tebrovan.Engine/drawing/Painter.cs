using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>Draws sprites and text onto a Skia canvas whose units are canvas pixels, with y up.</summary>
internal sealed partial class Painter : IPaintSink, IDisposable
{
    private const float Invisible = 1 / 255f;

    /// <summary>A text's outline sinks by this share of its width, which reads as a shadow without a pass of its own.</summary>
    private const float TextSink = 0.3f;

    /// <summary>In the target's square pixels: a sprite drawn larger than this is filled within its outline, not its box.</summary>
    private const float LargeArea = 160 * 160;

    private static readonly Rect s_whole = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// The sides of the polygon drawn around a round sprite. More would leave out a few more pixels, but on OpenGL on
    /// the processor, sixteen sides' triangles cost more than the pixels they spare, and eight cost less.
    /// </summary>
    private const int RoundSides = 8;

    /// <summary>The directions from the middle of the polygon around a round sprite to its corners, one side facing right.</summary>
    private static readonly Vector2[] s_roundCorners =
    [
        .. Enumerable
            .Range(0, RoundSides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / RoundSides))
            .Select(turn => new Vector2(turn.Cos, turn.Sin)),
    ];

    private readonly TriangleBatch _batch = new();
    private Stack<Rect> _clips = new();
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _outline = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private SKCanvas _canvas = null!;
    private Atlas _atlas = null!;

    /// <summary>From canvas pixels to the target's, as the frame begun will be painted.</summary>
    private SKMatrix _toTarget = SKMatrix.Identity;

    /// <summary>The target's square pixels in one square canvas pixel, as the frame begun will be painted.</summary>
    private float _pixelsPerUnit = 1;

    /// <summary>The sprites drawn since the frame began.</summary>
    public int SpriteCount { get; private set; }

    /// <summary>Where the sprites drawn since the frame began lay, in canvas pixels, if anyone asked.</summary>
    public List<SpriteFootprint>? Footprints { get; set; }

    /// <summary>When set, counts the pixels that each kind of sprite fills on the target.</summary>
    public IFillCounter? FillCounter
    {
        get => _batch.Counter;
        set => _batch.Counter = value;
    }

    /// <summary>Begins a frame, to be gathered and then painted onto a target whose pixels lie so from canvas pixels.</summary>
    public void Begin(Atlas atlas, in SKMatrix toTarget)
    {
        SpriteCount = 0;
        _toTarget = toTarget;
        _pixelsPerUnit = MathF.Abs(toTarget.ScaleX * toTarget.ScaleY - toTarget.SkewX * toTarget.SkewY);

        // What was copied from the art of another atlas is let go.
        if (atlas != _atlas)
            _layers.Dispose();
        _atlas = atlas;
        _backdrops.Use(atlas);
        _layers.NextFrame();
        _texts.NextFrame();
    }

    /// <summary>Starts painting the frame onto a canvas, within an area of canvas pixels; a frame may be painted in several such passes.</summary>
    public void Start(SKCanvas canvas, Rect within)
    {
        _batch.Canvas = _canvas = canvas;
        PushClip(within);
    }

    /// <summary>Ends a pass.</summary>
    public void End() => PopClip();

    /// <summary>Draws the sprites batched so far, and then the copies that wait for them.</summary>
    public void Flush()
    {
        _batch.Flush();
        DrawWaitingCopies();
    }

    /// <summary>Clips what follows to an area of canvas pixels, within the clips so far.</summary>
    public void PushClip(Rect area)
    {
        Flush();
        _clips.Push(_clips.TryPeek(out var outer) ? Within(area, outer) : area);
        _canvas.Save();
        _canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
    }

    public void PopClip()
    {
        Flush();
        _clips.Pop();
        _canvas.Restore();
    }

    public void Paint(Element element, in Matrix3x2 toCanvas, float alpha) => element.PaintSelf(this, toCanvas, alpha);

    /// <summary>Whether a sprite stretched over an area would hide the whole screen.</summary>
    /// <remarks>
    /// Only a sprite with a page of its own counts: on a shared page, filtering at a smaller size would mix its edges
    /// with the empty gutter around it.
    /// </remarks>
    public bool Hides(Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color color)
    {
        if (color.A < 1 || toCanvas.M12 != 0 || toCanvas.M21 != 0)
            return false;

        var shown = area.Transformed(toCanvas);
        var screen = Canvas.Screen;
        return shown.Min.X <= screen.Min.X
            && shown.Min.Y <= screen.Min.Y
            && shown.Max.X >= screen.Max.X
            && shown.Max.Y >= screen.Max.Y
            && _atlas.Find(sprite) is { IsAlone: true, IsOpaque: true };
    }

    /// <summary>The area, in canvas pixels, that a sprite stretched over an area surely paints over, if any.</summary>
    /// <remarks>
    /// Only an opaque sprite that is not turned counts, whose pieces, if it is sliced, fill its area without a gap; its
    /// edges within the screen, where a pixel may be half covered, are left out.
    /// </remarks>
    public Rect? HiddenBy(Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color color)
    {
        const float Edge = 3;
        if (color.A < 1 || toCanvas.M12 != 0 || toCanvas.M21 != 0)
            return null;
        if (!_atlas.Find(sprite).IsOpaque)
            return null;

        // A side that reaches the edge of the screen hides all beyond it too, where nothing shows.
        const float Beyond = 1e6f;
        var (shown, screen) = (area.Transformed(toCanvas), Canvas.Screen);
        var inner = new Rect(
            new(
                shown.Min.X <= screen.Min.X ? -Beyond : shown.Min.X + Edge,
                shown.Min.Y <= screen.Min.Y ? -Beyond : shown.Min.Y + Edge
            ),
            new(
                shown.Max.X >= screen.Max.X ? Beyond : shown.Max.X - Edge,
                shown.Max.Y >= screen.Max.Y ? Beyond : shown.Max.Y - Edge
            )
        );
        return inner.Size is { X: > 0, Y: > 0 } ? inner : null;
    }

    /// <summary>Stretches a sprite over an area.</summary>
    /// <param name="borderScale">The area's units in one pixel of a sliced sprite's borders.</param>
    public void Draw(Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color color, float borderScale = 1)
    {
        if (color.A < Invisible || !IsVisible(area, toCanvas))
            return;

        if (sprite.Slice == default && color == Color.White && _atlas.Find(sprite).IsAlone)
            DrawAlone(sprite, area, toCanvas);
        else if (sprite.Slice == default)
            DrawPart(sprite, area, s_whole, toCanvas, color);
        else
            DrawSliced(sprite, area, toCanvas, color, borderScale);
    }

    /// <summary>Stretches a part of a sprite, given as shares of it, over an area.</summary>
    /// <remarks>Only the part's visible outline is filled, which leaves the same pixels as the whole rectangle.</remarks>
    [SkipLocalsInit]
    public void DrawPart(Sprite sprite, Rect area, Rect part, in Matrix3x2 toCanvas, Color color)
    {
        var region = _atlas.Find(sprite);
        if (part.Size is not { X: > 0, Y: > 0 })
        {
            DrawFan(
                region,
                [
                    new(area.Min, part.Min),
                    new(new(area.Max.X, area.Min.Y), new(part.Max.X, part.Min.Y)),
                    new(area.Max, part.Max),
                    new(new(area.Min.X, area.Max.Y), new(part.Min.X, part.Max.Y)),
                ],
                toCanvas,
                color
            );
            return;
        }

        // An octagon takes three times the triangles of a rectangle, which only pays where the sprite is drawn large.
        var isLarge = MathF.Abs(toCanvas.GetDeterminant() * _pixelsPerUnit) * area.Size.X * area.Size.Y > LargeArea;
        scoped var outline = isLarge ? region.Outline : region.Box;
        Span<Vector2> kept = stackalloc Vector2[Outline.MaxCorners];
        if (part != s_whole)
            outline = kept[..Outline.Clip(outline, kept, part)];
        Span<Corner> fan = stackalloc Corner[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var uv = outline[i];
            var position = new Vector2(
                Map(uv.X, part.Min.X, part.Max.X, area.Min.X, area.Max.X),
                Map(uv.Y, part.Min.Y, part.Max.Y, area.Min.Y, area.Max.Y)
            );
            fan[i] = new Corner(position, uv);
        }
        DrawFan(region, fan, toCanvas, color);

        // Edges land exactly on the area's, so that neighbouring pieces meet without a seam of unfilled pixels.
        static float Map(float uv, float fromMin, float fromMax, float toMin, float toMax)
        {
            const float Tolerance = 1e-6f;
            return uv <= fromMin + Tolerance ? toMin
                : uv >= fromMax - Tolerance ? toMax
                : toMin + (toMax - toMin) * ((uv - fromMin) / (fromMax - fromMin));
        }
    }

    /// <summary>Stretches a sprite whose visible part lies within the circle or ellipse that touches its sides over an area.</summary>
    /// <remarks>
    /// It fills only an octagon around that circle, a sixth fewer pixels than the rectangle, all of them transparent:
    /// a soft glow, drawn on every germ of a crowd, costs that much less.
    /// </remarks>
    [SkipLocalsInit]
    public void DrawRound(Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color color)
    {
        if (color.A < Invisible || !IsVisible(area, toCanvas))
            return;

        var region = _atlas.Find(sprite);
        if (region.PixelSize is not { Width: >= 2, Height: >= 2 } size)
        {
            Draw(sprite, area, toCanvas, color);
            return;
        }

        var kept = region.Round ??= RoundOutline(size);
        Span<Corner> fan = stackalloc Corner[kept.Length];
        for (var i = 0; i < fan.Length; i++)
            fan[i] = new Corner(area.At(kept[i]), kept[i]);
        DrawFan(region, fan, toCanvas, color);
    }

    /// <summary>The polygon around the circle that touches the sides of a sprite of so many texels, as shares of it.</summary>
    private static Vector2[] RoundOutline(SKSizeI size)
    {
        // The shares 0 and 1 stand for the centres of the edge texels, so the circle that touches the page's sides
        // reaches a little past them; the polygon's sides touch it, and their corners are cut back to the sprite.
        var texels = new Vector2(size.Width, size.Height);
        var radius = texels / (2 * (texels - Vector2.One)) / MathF.Cos(MathF.PI / RoundSides);
        Span<Vector2> polygon = stackalloc Vector2[RoundSides];
        Span<Vector2> kept = stackalloc Vector2[RoundSides + 4];
        for (var i = 0; i < RoundSides; i++)
            polygon[i] = new Vector2(0.5f) + s_roundCorners[i] * radius;
        return kept[..Outline.Clip(polygon, kept, s_whole)].ToArray();
    }

    /// <summary>Draws the sector of a sprite that runs clockwise from the top through a share of the full turn.</summary>
    [SkipLocalsInit]
    public void DrawSector(Sprite sprite, Rect area, float share, in Matrix3x2 toCanvas, Color color)
    {
        const int Eighths = 8;
        Span<Corner> fan = stackalloc Corner[Eighths + 2];
        var steps = Scalar.Ceiling(share * Eighths);
        fan[0] = new Corner(area.Center, new Vector2(0.5f));
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * MathF.Min(share, (float)i / Eighths));
            var onEdge = new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            var uv = (onEdge + Vector2.One) / 2;
            fan[i + 1] = new Corner(area.At(uv), uv);
        }
        DrawFan(sprite, fan[..(steps + 2)], toCanvas, color);
    }

    public void DrawFan(Sprite sprite, ReadOnlySpan<Corner> corners, in Matrix3x2 toCanvas, Color color) =>
        DrawFan(_atlas.Find(sprite), corners, toCanvas, color);

    /// <summary>Draws text that was laid out for an area; the outline's width is a share of the font's size.</summary>
    public void Draw(
        TextLayout text,
        Rect area,
        in Matrix3x2 toCanvas,
        Color color,
        Color outline,
        float outlineWidth,
        float alpha
    )
    {
        if (alpha * color.A < Invisible || !IsVisible(area, toCanvas))
            return;

        var toText = ToSkia(TextToCanvas(area, toCanvas));
        var look = new TextLook(default, color, outline, outlineWidth, alpha, default, default);
        if (CopyText(text, _canvas.TotalMatrix.PreConcat(toText), look))
            return;

        Flush();
        _canvas.Save();
        _canvas.Concat(toText);
        PaintText(text, color, outline, outlineWidth, alpha);
        _canvas.Restore();
    }

    /// <summary>Paints a text in its own space, its outline first.</summary>
    private void PaintText(TextLayout text, Color color, Color outline, float outlineWidth, float alpha)
    {
        if (outlineWidth > 0)
        {
            var width = outlineWidth * text.FontSize;
            _outline.StrokeWidth = width * 2;
            _outline.Color = outline.Faded(alpha * color.A).ToArgb();
            foreach (var run in text.Runs)
                _canvas.DrawText(run.Blob, 0, width * TextSink, _outline);
        }
        foreach (var run in text.Runs)
        {
            _fill.Color = (run.Color?.Faded(color.A) ?? color).Faded(alpha).ToArgb();
            _canvas.DrawText(run.Blob, 0, 0, _fill);
        }
    }

    public void Dispose()
    {
        _backdrops.Dispose();
        _layers.Dispose();
        _texts.Dispose();
        _layerPaint.Dispose();
        _fill.Dispose();
        _outline.Dispose();
    }

    /// <summary>The most corners of a fan whose places fit on the stack.</summary>
    private const int StackedCorners = 16;

    /// <remarks>Each corner is placed on the canvas once, for the batch and the footprint alike.</remarks>
    [SkipLocalsInit]
    private void DrawFan(Atlas.Region region, ReadOnlySpan<Corner> corners, in Matrix3x2 toCanvas, Color color)
    {
        SpriteCount++;
        var shown = corners.Length <= StackedCorners ? stackalloc Vector2[StackedCorners] : new Vector2[corners.Length];
        shown = shown[..corners.Length];
        for (var i = 0; i < corners.Length; i++)
            shown[i] = Vector2.Transform(corners[i].Position, toCanvas);
        var area = SpriteFootprint.Area(shown);
        Footprints?.Add(FootprintOf(region, corners, shown, area));
        if (corners.Length < 3)
            return;

        if (_waitingCopies.Count > 0 && OverlapsWaitingCopy(shown))
            Flush();
        _batch.AddFan(region, corners, shown, area, color.ToArgb());
    }

    /// <summary>Where a fan from the atlas lies, read as the batch reads it: filtered, from the mipmaps of its page, and blended.</summary>
    /// <param name="shown">Where its corners lie, in canvas pixels.</param>
    /// <param name="area">The square canvas pixels that it covers.</param>
    [SkipLocalsInit]
    private SpriteFootprint FootprintOf(
        Atlas.Region region,
        ReadOnlySpan<Corner> corners,
        ReadOnlySpan<Vector2> shown,
        float area
    )
    {
        Span<Vector2> texels = stackalloc Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            texels[i] = region.At(corners[i].Uv);
        var texelsPerUnit = area > 0 ? MathF.Sqrt(SpriteFootprint.Area(texels) / area) : 1;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var texel in texels)
            (low, high) = (Vector2.Min(low, texel), Vector2.Max(high, texel));
        var middle = (low + high) / 2;
        var kind = new FootprintKind(SpriteSampling.Mipmapped, IsOpaque: false, region.Page.Size);
        return SpriteFootprint.Of(shown, area, _clips.Peek(), kind, texelsPerUnit, new(middle.X, middle.Y));
    }

    /// <summary>The part of an area within another; an empty one where none is.</summary>
    private static Rect Within(Rect area, Rect outer)
    {
        var min = Vector2.Max(area.Min, outer.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(area.Max, outer.Max)));
    }

    private bool IsVisible(Rect area, in Matrix3x2 toCanvas) => area.Transformed(toCanvas).Overlaps(_clips.Peek());

    private void DrawSliced(Sprite sprite, Rect area, in Matrix3x2 toCanvas, Color color, float borderScale)
    {
        var (low, high) = (sprite.Slice.BottomLeft, sprite.Slice.TopRight);

        // In an area too small for them the borders shrink, evenly, so that corners stay round.
        var room = area.Size / (low + high);
        var scale = float.MinNumber(borderScale, float.MinNumber(room.X, room.Y));
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(stops, column, row) is { Size: { X: > 0, Y: > 0 } } cell)
                    DrawPart(sprite, cell, Cell(uvs, column, row), toCanvas, color);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>All that decides a text's pixels, besides its letters: its colours, and where it falls on the target.</summary>
    /// <param name="Version">Of the text's layout, which changes with its letters.</param>
    /// <param name="Within">Where its origin falls within a pixel.</param>
    private readonly record struct TextLook(
        int Version,
        Color Color,
        Color Outline,
        float OutlineWidth,
        float Alpha,
        SKPoint Scale,
        SKPoint Within
    );
}
