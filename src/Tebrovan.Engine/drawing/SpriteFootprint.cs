using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>Where a drawn sprite lay: the box around its visible part, and how many pixels that part covers.</summary>
/// <remarks>It is what a frame costs to fill, counted so that a measure can draw a frame of the same sizes without the game.</remarks>
public readonly record struct SpriteFootprint(SKRect Bounds, float Pixels)
{
    /// <summary>The visible part of a polygon, that is the part within the clip; a fan about its first corner may be concave.</summary>
    internal static SpriteFootprint Of(ReadOnlySpan<Corner> corners, in Matrix3x2 toCanvas, Rect clip)
    {
        // Each side of the clip at most doubles the points, as every edge gives at most two.
        var room = corners.Length * 16;
        Span<Vector2> polygon = stackalloc Vector2[room],
            next = stackalloc Vector2[room];
        for (var i = 0; i < corners.Length; i++)
            polygon[i] = Vector2.Transform(corners[i].Position, toCanvas);

        var count = Outline.Clip(polygon[..corners.Length], next, clip);
        if (count < 3)
            return default;

        var (low, high) = (next[0], next[0]);
        var twiceArea = 0f;
        for (var i = 0; i < count; i++)
        {
            var (point, following) = (next[i], next[(i + 1) % count]);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            twiceArea += point.X * following.Y - following.X * point.Y;
        }
        return new SpriteFootprint(new SKRect(low.X, low.Y, high.X, high.Y), MathF.Abs(twiceArea) / 2);
    }

    /// <summary>The same footprint on a target whose pixels lie <paramref name="scale"/> apart from an origin, with y down.</summary>
    internal SpriteFootprint OnTarget(SKPoint origin, SKPoint scale) =>
        new(
            new SKRect(
                origin.X + Bounds.Left * scale.X,
                origin.Y - Bounds.Bottom * scale.Y,
                origin.X + Bounds.Right * scale.X,
                origin.Y - Bounds.Top * scale.Y
            ),
            Pixels * scale.X * scale.Y
        );
}
