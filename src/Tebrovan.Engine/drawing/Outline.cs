using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>
/// The convex polygon, at most an octagon, outside which a baked sprite has no visible pixel: drawing only it fills
/// the same pixels as drawing the whole rectangle, without paying for the transparent margins.
/// </summary>
internal static class Outline
{
    /// <summary>
    /// Texels kept around the visible ones, so that filtering, also from the smaller copies of the page that a
    /// shrunken sprite is read from, samples them exactly as before.
    /// </summary>
    private const float Margin = 8;

    /// <summary>The most corners that clipping an outline by a rectangle can leave.</summary>
    public const int MaxCorners = 12;

    /// <summary>What a sprite's pixels are, as found in its baked area of a page.</summary>
    /// <param name="Corners">In shares of the sprite from its bottom left, in order around; none for a blank sprite.</param>
    /// <param name="IsOpaque">Every pixel hides what lies behind it.</param>
    public readonly record struct Shape(Vector2[] Corners, bool IsOpaque);

    /// <summary>Reads the pixels of a sprite's area, which must be premultiplied RGBA with 8 bits a channel.</summary>
    public static unsafe Shape Find(SKBitmap page, SKRectI area)
    {
        var (width, height) = (area.Width, area.Height);
        if (width < 2 || height < 2)
            return new Shape(Unit, false);

        // Bounds of the visible pixels along x, y (down the page), x + y and x - y, in whole pixels.
        int left = int.MaxValue,
            right = int.MinValue,
            top = int.MaxValue,
            bottom = int.MinValue;
        int sumLow = int.MaxValue,
            sumHigh = int.MinValue,
            differenceLow = int.MaxValue,
            differenceHigh = int.MinValue;
        var isOpaque = true;
        var pixels = (byte*)page.GetPixels();
        for (var y = 0; y < height; y++)
        {
            var row = pixels + (long)(area.Top + y) * page.RowBytes + area.Left * 4L;
            for (var x = 0; x < width; x++)
            {
                var alpha = row[x * 4 + 3];
                if (alpha != 255)
                    isOpaque = false;
                if (alpha == 0)
                    continue;

                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
                (sumLow, sumHigh) = (Math.Min(sumLow, x + y), Math.Max(sumHigh, x + y));
                (differenceLow, differenceHigh) = (Math.Min(differenceLow, x - y), Math.Max(differenceHigh, x - y));
            }
        }
        if (left > right)
            return new Shape([], false);

        // In texel space a pixel spans one unit from its corner. Filtering reaches a square about each sample, whose
        // corners lie twice the margin further along a diagonal.
        const float diagonal = 2 * Margin;
        Span<Vector2> polygon = stackalloc Vector2[MaxCorners];
        Span<Vector2> spare = stackalloc Vector2[MaxCorners];
        var (low, high) = (new Vector2(0.5f), new Vector2(width - 0.5f, height - 0.5f));
        var min = Vector2.Clamp(new Vector2(left, top) - new Vector2(Margin), low, high);
        var max = Vector2.Clamp(new Vector2(right + 1, bottom + 1) + new Vector2(Margin), low, high);
        polygon[0] = min;
        polygon[1] = new Vector2(min.X, max.Y);
        polygon[2] = max;
        polygon[3] = new Vector2(max.X, min.Y);
        var count = 4;
        count = Clip(polygon[..count], spare, new Vector2(-1, -1), -(sumLow - diagonal));
        count = Clip(spare[..count], polygon, new Vector2(1, 1), sumHigh + 2 + diagonal);
        count = Clip(polygon[..count], spare, new Vector2(-1, 1), -(differenceLow - 1 - diagonal));
        count = Clip(spare[..count], polygon, new Vector2(1, -1), differenceHigh + 1 + diagonal);

        // Texel x = 0.5 + (width - 1) u, and the page runs down while v runs up.
        var corners = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var texel = polygon[i];
            corners[i] = new Vector2((texel.X - 0.5f) / (width - 1), (height - 0.5f - texel.Y) / (height - 1));
        }
        return new Shape(corners, isOpaque);
    }

    /// <summary>Keeps the part of a convex polygon where <c>Dot(point, normal) &lt;= limit</c>.</summary>
    /// <returns>The number of corners written to <paramref name="output"/>, which must have room for one more than the input.</returns>
    public static int Clip(ReadOnlySpan<Vector2> input, Span<Vector2> output, Vector2 normal, float limit)
    {
        var count = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var (from, to) = (input[i], input[(i + 1) % input.Length]);
            var (fromSide, toSide) = (Vector2.Dot(from, normal) - limit, Vector2.Dot(to, normal) - limit);
            if (fromSide <= 0)
                output[count++] = from;
            if (fromSide <= 0 != toSide <= 0)
                output[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return count;
    }

    /// <summary>Keeps the part of a polygon inside an upright rectangle.</summary>
    /// <remarks>
    /// A convex polygon gains at most a corner from each side, so four more than it had. A concave one, such as a fan
    /// that folds over itself, may gain more: give <paramref name="output"/> room for them.
    /// </remarks>
    public static int Clip(ReadOnlySpan<Vector2> input, Span<Vector2> output, Rect area)
    {
        Span<Vector2> spare = stackalloc Vector2[output.Length];
        var count = Clip(input, spare, -Vector2.UnitX, -area.Min.X);
        count = Clip(spare[..count], output, Vector2.UnitX, area.Max.X);
        count = Clip(output[..count], spare, -Vector2.UnitY, -area.Min.Y);
        return Clip(spare[..count], output, Vector2.UnitY, area.Max.Y);
    }

    /// <summary>The upright rectangle around a polygon, as four corners; none around none.</summary>
    public static Vector2[] Box(Vector2[] corners)
    {
        if (corners.Length == 0)
            return [];

        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return [min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)];
    }

    public static readonly Vector2[] Unit = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
}
