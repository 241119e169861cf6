using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>How the pixels of a drawn sprite were read from its image.</summary>
public enum SpriteSampling
{
    /// <summary>One texel for each pixel, as a copy that lies on whole pixels is read.</summary>
    Nearest,

    /// <summary>Filtered between four texels, as a layer that may turn is read.</summary>
    Linear,

    /// <summary>Filtered from the nearest of the image's smaller copies, as the atlas is read.</summary>
    Mipmapped,
}

/// <summary>What a sprite's pixels cost besides their number: how they were read, whether they hid what lay below, and from how large an image.</summary>
public readonly record struct FootprintKind(SpriteSampling Sampling, bool IsOpaque, SKSizeI ImageSize)
{
    /// <summary>The kind of what is drawn from an image with these options, as they are, whatever it was meant to be.</summary>
    public static FootprintKind Of(SKImage image, SKSamplingOptions sampling) =>
        new(
            sampling.Mipmap != SKMipmapMode.None ? SpriteSampling.Mipmapped
                : sampling.Filter == SKFilterMode.Linear ? SpriteSampling.Linear
                : SpriteSampling.Nearest,
            image.AlphaType == SKAlphaType.Opaque,
            new SKSizeI(image.Width, image.Height)
        );
}

/// <summary>Where a drawn sprite lay: the box around its visible part, how many pixels that part covers, and how it was read.</summary>
/// <remarks>It is what a frame costs to fill, counted so that a measure can draw a frame of the same sizes without the game.</remarks>
/// <param name="TexelsPerPixel">The image's texels that one pixel of the target spans, along each side.</param>
/// <param name="Source">The middle of the texels that it read, in the image's pixels.</param>
public readonly record struct SpriteFootprint(
    SKRect Bounds,
    float Pixels,
    FootprintKind Kind,
    float TexelsPerPixel,
    SKPoint Source
)
{
    /// <summary>The visible part of a polygon, that is the part within the clip; a fan about its first corner may be concave.</summary>
    /// <param name="texelsPerUnit">The image's texels that one canvas pixel spans, along each side.</param>
    internal static SpriteFootprint Of(
        ReadOnlySpan<Corner> corners,
        in Matrix3x2 toCanvas,
        Rect clip,
        FootprintKind kind,
        float texelsPerUnit,
        SKPoint source
    )
    {
        Span<Vector2> shown = stackalloc Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            shown[i] = Vector2.Transform(corners[i].Position, toCanvas);
        return Of(shown, Area(shown), clip, kind, texelsPerUnit, source);
    }

    /// <summary>The visible part of a polygon placed on the canvas, whose area there is known.</summary>
    /// <remarks>A polygon wholly within the clip is its own visible part, which spares clipping it.</remarks>
    [SkipLocalsInit]
    internal static SpriteFootprint Of(
        ReadOnlySpan<Vector2> shown,
        float area,
        Rect clip,
        FootprintKind kind,
        float texelsPerUnit,
        SKPoint source
    )
    {
        if (shown.Length >= 3)
        {
            var (low, high) = (shown[0], shown[0]);
            foreach (var point in shown)
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            if (low.X >= clip.Min.X && low.Y >= clip.Min.Y && high.X <= clip.Max.X && high.Y <= clip.Max.Y)
                return new SpriteFootprint(new SKRect(low.X, low.Y, high.X, high.Y), area, kind, texelsPerUnit, source);
        }

        // Each side of the clip at most doubles the points, as every edge gives at most two.
        var room = shown.Length * 16;
        Span<Vector2> next = stackalloc Vector2[room];
        var count = Outline.Clip(shown, next, clip);
        if (count < 3)
            return default;

        var (least, most) = (next[0], next[0]);
        for (var i = 0; i < count; i++)
            (least, most) = (Vector2.Min(least, next[i]), Vector2.Max(most, next[i]));
        return new SpriteFootprint(
            new SKRect(least.X, least.Y, most.X, most.Y),
            Area(next[..count]),
            kind,
            texelsPerUnit,
            source
        );
    }

    /// <summary>The area of a polygon, or of a fan about its first corner, whichever way it runs.</summary>
    internal static float Area(ReadOnlySpan<Vector2> polygon)
    {
        var twiceArea = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (point, following) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            twiceArea += point.X * following.Y - following.X * point.Y;
        }
        return MathF.Abs(twiceArea) / 2;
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
            Pixels * scale.X * scale.Y,
            Kind,
            TexelsPerPixel / MathF.Sqrt(scale.X * scale.Y),
            Source
        );
}
