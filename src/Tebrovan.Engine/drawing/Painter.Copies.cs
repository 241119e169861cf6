using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>What is drawn once into an image of its own and then copied: backdrops, and flattened elements.</summary>
internal sealed partial class Painter
{
    /// <summary>A backdrop's copy lies on whole pixels, so that each of its pixels is one of the target's.</summary>
    private static readonly SKSamplingOptions s_copy = new(SKFilterMode.Nearest, SKMipmapMode.None);

    private readonly BackdropCache _backdrops = new();
    private readonly ImageCache<Element, SKSizeI, FlatLayer> _layers = new();
    private readonly ImageCache<TextLayout, TextLook, SKImage> _texts = new();

    /// <summary>A text gets an image once it has been drawn alike for this long, so that a count that changes every second, such as a clock, is not made into one image after another.</summary>
    private const int TextSettlingFrames = 90;
    private readonly SKPaint _layerPaint = new();

    /// <summary>The areas, in canvas pixels, that later elements of the frame surely paint over, from the first one here.</summary>
    private (List<Rect> Areas, int From) _hiddenLater = ([], 0);

    public void HideLater(List<Rect> areas, int from) => _hiddenLater = (areas, from);

    public void PaintFlattened(Element element, in Matrix3x2 toCanvas, float alpha)
    {
        var area = element.Area;
        if (alpha < Invisible || area.Size is not { X: > 0, Y: > 0 } || !IsVisible(area, toCanvas))
            return;

        var size = LayerSize(area, toCanvas, _canvas.TotalMatrix);
        if (_layers.Find(element, size) is not { } layer)
            _layers.Keep(element, size, layer = FlatLayer.Of(Flatten(element, size)));

        Flush();
        if (layer.Vertices is not { } vertices)
            return;

        var toArea = LayerToArea(area, size);
        CountPolygon(layer.Corners, toArea * toCanvas, layer.Image, SpriteSampling.Linear);
        _layerPaint.Color = new SKColor(255, 255, 255, (byte)Scalar.Round(Scalar.Clamp01(alpha) * 255));
        _layerPaint.Shader = layer.Shader;
        _canvas.Save();
        _canvas.Concat(ToSkia(toArea * toCanvas));
        FillCounter?.Begin(FootprintKind.Of(layer.Image, FlatLayer.Sampling));
        _canvas.DrawVertices(vertices, SKBlendMode.Modulate, _layerPaint);
        FillCounter?.End();
        _canvas.Restore();
        _layerPaint.Shader = null;
    }

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Draws a sprite with a page of its own, from a copy at the target's size where it lies on whole pixels.</summary>
    private void DrawAlone(Sprite sprite, Rect area, in Matrix3x2 toCanvas)
    {
        var toTarget = _canvas.TotalMatrix;
        if (!BackdropCache.FitsPixels(toTarget, area, toCanvas, out var placement))
        {
            DrawPart(sprite, area, s_whole, toCanvas, Color.White);
            return;
        }

        if (_backdrops.Find(sprite, placement) is not { } image)
            _backdrops.Keep(sprite, image = Copy(sprite, area, toCanvas, toTarget, placement.Pixels), placement);
        Flush();
        var shown = Unhidden(placement.Pixels, toTarget);
        if (shown.IsEmpty)
            return;

        if (shown == placement.Pixels)
            CountRectangle(area, toCanvas, image, SpriteSampling.Nearest);
        else if (toTarget.TryInvert(out var toShown))
        {
            var canvasArea = toShown.MapRect(shown);
            CountRectangle(
                new Rect(new(canvasArea.Left, canvasArea.Top), new(canvasArea.Right, canvasArea.Bottom)),
                Matrix3x2.Identity,
                image,
                SpriteSampling.Nearest,
                new SKSizeI(shown.Width, shown.Height)
            );
        }
        CopyPixels(image, placement.Pixels.Location, shown);
    }

    /// <summary>
    /// What is left of a copy's pixels on the target once the bands that later elements paint over are cut from its
    /// top and bottom, or from its sides, where they run right across it.
    /// </summary>
    private SKRectI Unhidden(SKRectI pixels, in SKMatrix toTarget)
    {
        var (areas, from) = _hiddenLater;
        for (var i = from; i < areas.Count; i++)
        {
            var area = areas[i];
            var mapped = toTarget.MapRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
            // Only the target's pixels that lie wholly within the area.
            var hidden = new SKRectI(
                (int)MathF.Ceiling(mapped.Left),
                (int)MathF.Ceiling(mapped.Top),
                (int)MathF.Floor(mapped.Right),
                (int)MathF.Floor(mapped.Bottom)
            );
            if (hidden.Left <= pixels.Left && hidden.Right >= pixels.Right)
            {
                if (hidden.Top <= pixels.Top && hidden.Bottom > pixels.Top)
                    pixels.Top = Math.Min(hidden.Bottom, pixels.Bottom);
                else if (hidden.Bottom >= pixels.Bottom && hidden.Top < pixels.Bottom)
                    pixels.Bottom = Math.Max(hidden.Top, pixels.Top);
            }
            else if (hidden.Top <= pixels.Top && hidden.Bottom >= pixels.Bottom)
            {
                if (hidden.Left <= pixels.Left && hidden.Right > pixels.Left)
                    pixels.Left = Math.Min(hidden.Right, pixels.Right);
                else if (hidden.Right >= pixels.Right && hidden.Left < pixels.Right)
                    pixels.Right = Math.Max(hidden.Left, pixels.Left);
            }
        }
        return pixels;
    }

    /// <summary>
    /// Copies of texts that are yet to be drawn, each over the rectangle of canvas pixels that it covers, in their order.
    /// A copy waits for the sprites that follow it, until one of them overlaps it, a clip changes or anything else is
    /// drawn: a sprite that does not overlap it leaves the same pixels drawn before it as after, and so the batch of
    /// sprites need not be broken for each label on a button.
    /// </summary>
    private readonly List<(SKImage Image, SKPointI Corner, Rect Area)> _waitingCopies = [];

    /// <summary>Whether a polygon, in canvas pixels, may touch a copy that waits.</summary>
    private bool OverlapsWaitingCopy(ReadOnlySpan<Vector2> shown)
    {
        var (low, high) = (shown[0], shown[0]);
        foreach (var corner in shown[1..])
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        foreach (var (_, _, area) in _waitingCopies)
        {
            if (low.X < area.Max.X && high.X > area.Min.X && low.Y < area.Max.Y && high.Y > area.Min.Y)
                return true;
        }
        return false;
    }

    private void DrawWaitingCopies()
    {
        foreach (var (image, corner, _) in _waitingCopies)
            CopyPixels(image, corner);
        _waitingCopies.Clear();
    }

    /// <summary>Copies an image onto the target's pixels from a corner, pixel for pixel.</summary>
    private void CopyPixels(SKImage image, SKPointI corner)
    {
        _canvas.Save();
        _canvas.ResetMatrix();
        FillCounter?.Begin(FootprintKind.Of(image, s_copy));
        _canvas.DrawImage(image, corner.X, corner.Y, s_copy);
        FillCounter?.End();
        _canvas.Restore();
    }

    /// <summary>Copies the part of an image that falls on some of the target's pixels, from a corner, pixel for pixel.</summary>
    private void CopyPixels(SKImage image, SKPointI corner, SKRectI shown)
    {
        if (shown == SKRectI.Create(corner, new SKSizeI(image.Width, image.Height)))
        {
            CopyPixels(image, corner);
            return;
        }

        _canvas.Save();
        _canvas.ResetMatrix();
        FillCounter?.Begin(FootprintKind.Of(image, s_copy));
        var part = shown;
        part.Offset(-corner.X, -corner.Y);
        _canvas.DrawImage(image, part, shown, s_copy);
        FillCounter?.End();
        _canvas.Restore();
    }

    private static FootprintKind KindOf(SKImage image, SpriteSampling sampling) =>
        new(sampling, image.AlphaType == SKAlphaType.Opaque, new SKSizeI(image.Width, image.Height));

    /// <summary>
    /// Copies a text that the last frames drew alike from an image of it, made once it has stayed so for a while; a
    /// text that turns, or changes from frame to frame, is drawn anew instead. Its pixels are those that drawing it
    /// would give, but for a level or two at the edges of its letters.
    /// </summary>
    /// <param name="toText">From the text's own space to the target's pixels.</param>
    /// <returns>Whether it was copied.</returns>
    private bool CopyText(TextLayout text, in SKMatrix toText, in TextLook look)
    {
        if (ShapeOf(text, toText, look, out var corner) is not { } shape)
            return false;

        var image = _texts.Find(text, shape);
        if (image is null && _texts.FramesAlike(text, shape) is var alike && alike < TextSettlingFrames)
        {
            // Keeping lets go of the image kept before, which a copy may still wait to be drawn from.
            if (alike < 0)
            {
                Flush();
                _texts.Keep(text, shape, null);
            }
            return false;
        }

        var within = toText;
        (within.TransX, within.TransY) = (shape.Within.X, shape.Within.Y);
        var reach = look.OutlineWidth * text.FontSize * (1 + TextSink) + 1;
        var box = text.Ink;
        box.Inflate(reach, reach);
        var bounds = SKRectI.Ceiling(within.MapRect(box), outwards: true);
        if (text.Ink.IsEmpty || bounds.Width <= 0 || bounds.Height <= 0)
            return false;
        if (image is null)
        {
            Flush();
            _texts.Keep(text, shape, image = DrawText(text, bounds, within, shape));
        }

        var at = new SKPointI((int)corner.X + bounds.Left, (int)corner.Y + bounds.Top);
        if (!_canvas.TotalMatrix.TryInvert(out var toCanvas))
        {
            Flush();
            CopyPixels(image, at);
            return true;
        }

        var shown = toCanvas.MapRect(SKRect.Create(at.X, at.Y, bounds.Width, bounds.Height));
        var area = new Rect(new(shown.Left, shown.Top), new(shown.Right, shown.Bottom));
        CountRectangle(area, Matrix3x2.Identity, image, SpriteSampling.Nearest);
        _waitingCopies.Add((image, at, area));
        return true;
    }

    /// <summary>Draws a sprite as the batch would onto the target, into an image of the pixels that it covers there.</summary>
    private SKImage Copy(Sprite sprite, Rect area, Matrix3x2 toCanvas, in SKMatrix toTarget, SKRectI pixels) =>
        Offscreen(
            pixels.Size,
            _atlas.Find(sprite).IsOpaque,
            SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top).PreConcat(toTarget),
            () => DrawPart(sprite, area, s_whole, toCanvas, Color.White)
        );

    /// <summary>Draws a text into an image of the pixels that it covers.</summary>
    private SKImage DrawText(TextLayout text, SKRectI pixels, SKMatrix toPixels, TextLook look) =>
        Offscreen(
            pixels.Size,
            isOpaque: false,
            SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top).PreConcat(toPixels),
            () => PaintText(text, look.Color, look.Outline, look.OutlineWidth, look.Alpha)
        );

    /// <summary>Paints an element's children, at full opacity, into an image of its area with rows running down.</summary>
    private SKImage Flatten(Element element, SKSizeI size)
    {
        var area = element.Area;
        return Offscreen(
            size,
            isOpaque: false,
            SKMatrix
                .CreateTranslation(0, size.Height)
                .PreConcat(SKMatrix.CreateScale(size.Width / area.Size.X, -size.Height / area.Size.Y))
                .PreConcat(SKMatrix.CreateTranslation(-area.Min.X, -area.Min.Y)),
            () =>
            {
                PushClip(area);
                element.PaintChildren(this);
                PopClip();
            }
        );
    }

    /// <summary>Runs a drawing on an image of its own, on the graphics card where the target is; it is no part of the frame's count.</summary>
    private SKImage Offscreen(SKSizeI size, bool isOpaque, SKMatrix toPixels, Action draw)
    {
        var info = new SKImageInfo(
            size.Width,
            size.Height,
            SKColorType.Rgba8888,
            isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        using var surface =
            (_canvas.Context is { } card ? SKSurface.Create(card, budgeted: true, info) : SKSurface.Create(info))
            ?? throw new InvalidOperationException($"There is no room for an image of {size.Width} by {size.Height}.");
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.SetMatrix(toPixels);

        // The image has a space of its own, which the frame's clips know nothing of.
        var (target, count, footprints, counter, hidden, clips) = (
            _canvas,
            SpriteCount,
            Footprints,
            FillCounter,
            _hiddenLater,
            _clips
        );
        Flush();
        (Footprints, FillCounter, _hiddenLater, _clips) = (null, null, (hidden.Areas, hidden.Areas.Count), new());
        _batch.Canvas = _canvas = surface.Canvas;
        draw();
        Flush();
        _batch.Canvas = _canvas = target;
        (SpriteCount, Footprints, FillCounter, _hiddenLater, _clips) = (count, footprints, counter, hidden, clips);
        return surface.Snapshot();
    }

    /// <summary>Counts a polygon, in the image's pixels, as one sprite read from the image with this sampling.</summary>
    /// <param name="toCanvas">From the image's pixels to canvas pixels.</param>
    private void CountPolygon(
        ReadOnlySpan<Vector2> corners,
        in Matrix3x2 toCanvas,
        SKImage image,
        SpriteSampling sampling
    )
    {
        SpriteCount++;
        if (Footprints is null)
            return;

        Span<Corner> polygon = stackalloc Corner[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            polygon[i] = new Corner(corners[i], Vector2.Zero);
        var texelsPerUnit = 1 / new Vector2(toCanvas.M11, toCanvas.M12).Length();
        Footprints.Add(
            SpriteFootprint.Of(
                polygon,
                toCanvas,
                _clips.Peek(),
                KindOf(image, sampling),
                texelsPerUnit,
                new SKPoint(image.Width / 2f, image.Height / 2f)
            )
        );
    }

    /// <summary>Counts a copied image as one sprite that covers its rectangle, read from the image with this sampling.</summary>
    /// <param name="read">The part of the image that is read, if not all of it.</param>
    private void CountRectangle(
        Rect area,
        in Matrix3x2 toCanvas,
        SKImage image,
        SpriteSampling sampling,
        SKSizeI? read = null
    )
    {
        SpriteCount++;
        if (Footprints is null)
            return;

        var kind = KindOf(image, sampling);
        var readWidth = read?.Width ?? image.Width;
        var texelsPerUnit = readWidth / (area.Size.X * new Vector2(toCanvas.M11, toCanvas.M12).Length());
        Footprints.Add(
            SpriteFootprint.Of(
                [
                    new(area.Min, Vector2.Zero),
                    new(new(area.Max.X, area.Min.Y), Vector2.Zero),
                    new(area.Max, Vector2.Zero),
                    new(new(area.Min.X, area.Max.Y), Vector2.Zero),
                ],
                toCanvas,
                _clips.Peek(),
                kind,
                texelsPerUnit,
                new SKPoint(image.Width / 2f, image.Height / 2f)
            )
        );
    }
}
