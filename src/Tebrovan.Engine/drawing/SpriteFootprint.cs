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

        var count = corners.Length;
        count = Keep(polygon[..count], next, Vector2.UnitX, clip.Min.X);
        count = Keep(next[..count], polygon, -Vector2.UnitX, -clip.Max.X);
        count = Keep(polygon[..count], next, Vector2.UnitY, clip.Min.Y);
        count = Keep(next[..count], polygon, -Vector2.UnitY, -clip.Max.Y);
        if (count < 3)
            return default;

        var (low, high) = (polygon[0], polygon[0]);
        var twiceArea = 0f;
        for (var i = 0; i < count; i++)
        {
            var (point, following) = (polygon[i], polygon[(i + 1) % count]);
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

    /// <summary>One step of clipping a polygon: keeps the points whose distance along <paramref name="normal"/> is at least <paramref name="limit"/>.</summary>
    private static int Keep(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, Vector2 normal, float limit)
    {
        float Inside(Vector2 point) => Vector2.Dot(point, normal) - limit;

        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromInside, toInside) = (Inside(from), Inside(to));
            if (fromInside >= 0)
                kept[count++] = from;
            if (fromInside >= 0 != toInside >= 0)
                kept[count++] = Vector2.Lerp(from, to, fromInside / (fromInside - toInside));
        }
        return count;
    }
}
