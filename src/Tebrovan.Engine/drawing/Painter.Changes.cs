using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>What a frame's texts and flattened layers will paint, told as the frame is gathered, before it is painted.</summary>
internal sealed partial class Painter
{
    /// <summary>Adds to a look all that decides a text's pixels, and tells where they may lie, in canvas pixels.</summary>
    /// <remarks>
    /// That includes whether it will be copied from an image this frame, which changes its edges by a level or two:
    /// the frame in which a text settles into its image changes its look.
    /// </remarks>
    /// <returns>Whether it shows any ink.</returns>
    public bool Describe(
        TextLayout text,
        Rect area,
        in Matrix3x2 toCanvas,
        Color color,
        Color outline,
        float outlineWidth,
        float alpha,
        ref Look look,
        out Rect bounds
    )
    {
        bounds = default;
        if (alpha * color.A < Invisible || text.Ink is { IsEmpty: true })
            return false;

        var toText = TextToCanvas(area, toCanvas);
        var reach = outlineWidth * text.FontSize * (1 + TextSink) + 1;
        var ink = text.Ink;
        ink.Inflate(reach, reach);
        bounds = new Rect(new(ink.Left, ink.Top), new(ink.Right, ink.Bottom)).Transformed(toText);

        look.AddIdentity(text);
        look.Add(text.Version);
        look.Add(text.Request.GetHashCode());
        look.Add(toText);
        look.Add(color);
        look.Add(outline);
        look.Add(outlineWidth);
        look.Add(alpha);
        var shape = ShapeOf(
            text,
            _toTarget.PreConcat(ToSkia(toText)),
            new TextLook(default, color, outline, outlineWidth, alpha, default, default),
            out _
        );
        var isCopied =
            shape is { } copied
            && (_texts.Find(text, copied) is not null || _texts.FramesAlike(text, copied) >= TextSettlingFrames);
        look.Add(isCopied ? 1 : 0);
        return true;
    }

    /// <summary>Adds to a look all that decides a flattened element's pixels, and tells where they may lie, in canvas pixels.</summary>
    /// <param name="corners">Is given the outline of its image's visible pixels, once the image has been made.</param>
    /// <returns>Whether it may show anything.</returns>
    public bool DescribeFlattened(
        Element element,
        in Matrix3x2 toCanvas,
        float alpha,
        ref Look look,
        List<Vector2> corners,
        out Rect bounds
    )
    {
        bounds = default;
        var area = element.Area;
        if (alpha < Invisible || area.Size is not { X: > 0, Y: > 0 })
            return false;

        var size = LayerSize(area, toCanvas, _toTarget);
        look.Add(element.Serial);
        look.Add(size.Width);
        look.Add(size.Height);
        look.Add(area);
        look.Add(toCanvas);
        look.Add((int)Scalar.Round(Scalar.Clamp01(alpha) * 255));
        bounds = area.Transformed(toCanvas);
        if (_layers.Find(element, size) is not { } layer)
            return true;
        if (layer.Vertices is null)
            return false;

        var toShown = LayerToArea(area, size) * toCanvas;
        foreach (var corner in layer.Corners)
            corners.Add(Vector2.Transform(corner, toShown));
        return true;
    }

    /// <summary>From a text's own space, from the top left of its area with y down, to canvas pixels.</summary>
    private static Matrix3x2 TextToCanvas(Rect area, in Matrix3x2 toCanvas) =>
        Matrix3x2.Create(Vector2.UnitX, -Vector2.UnitY, new Vector2(area.Min.X, area.Max.Y)) * toCanvas;

    /// <summary>What a text would be copied for, if it can be copied at all, and the whole pixel from which it would be.</summary>
    /// <param name="toText">From the text's own space to the target's pixels.</param>
    private static TextLook? ShapeOf(TextLayout text, in SKMatrix toText, in TextLook look, out SKPoint corner)
    {
        corner = default;
        if (toText.SkewX != 0 || toText.SkewY != 0 || !BackdropCache.IsAffine(toText))
            return null;

        // The letters keep where they fall within a pixel, so that each is the same pixels in the copy.
        corner = new SKPoint(MathF.Floor(toText.TransX), MathF.Floor(toText.TransY));
        return look with
        {
            Version = text.Version,
            Scale = new(toText.ScaleX, toText.ScaleY),
            Within = new(toText.TransX - corner.X, toText.TransY - corner.Y),
        };
    }

    /// <summary>As many pixels as a flattened element takes on the target, however it is turned.</summary>
    private static SKSizeI LayerSize(Rect area, in Matrix3x2 toCanvas, in SKMatrix toTarget)
    {
        // A turn leaves the scale a hair off in its last bits, which must not make the image again.
        const float Slack = 0.01f;
        var pixelsPerUnit =
            new Vector2(toTarget.ScaleX, toTarget.SkewY).Length() * new Vector2(toCanvas.M11, toCanvas.M12).Length();
        return new SKSizeI(
            Math.Max(1, Scalar.Ceiling(area.Size.X * pixelsPerUnit - Slack)),
            Math.Max(1, Scalar.Ceiling(area.Size.Y * pixelsPerUnit - Slack))
        );
    }

    /// <summary>From a layer's pixels, rows running down, to its element's area.</summary>
    private static Matrix3x2 LayerToArea(Rect area, SKSizeI size) =>
        Matrix3x2.CreateScale(area.Size.X / size.Width, -area.Size.Y / size.Height)
        * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y);
}
