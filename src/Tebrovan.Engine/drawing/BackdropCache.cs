using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>
/// Sprites with a page of their own, such as backdrops, as they look at the size that they take on the target: made
/// once for that size, then copied pixel for pixel, which costs far less than filtering the page every frame.
/// </summary>
internal sealed class BackdropCache : IDisposable
{
    /// <summary>In target pixels: an edge this close to a whole pixel is taken to lie on it.</summary>
    private const float Tolerance = 0.01f;

    private readonly Dictionary<Sprite, Entry> _entries = [];
    private Atlas? _atlas;

    /// <summary>A new atlas bakes every sprite anew, so that what was made from the old one is let go.</summary>
    public void Use(Atlas atlas)
    {
        if (atlas == _atlas)
            return;

        Dispose();
        _atlas = atlas;
    }

    /// <summary>Where an area falls on the target, if it is upright and lies on whole pixels.</summary>
    public static bool FitsPixels(in SKMatrix toTarget, Rect area, in Matrix3x2 toCanvas, out Placement placement)
    {
        placement = default;
        if (toCanvas.M12 != 0 || toCanvas.M21 != 0 || toTarget.SkewX != 0 || toTarget.SkewY != 0 || !IsAffine(toTarget))
            return false;

        var a = toTarget.MapPoint(ToPoint(Vector2.Transform(area.Min, toCanvas)));
        var b = toTarget.MapPoint(ToPoint(Vector2.Transform(area.Max, toCanvas)));
        var exact = new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var pixels = SKRectI.Round(exact);
        placement = new Placement(pixels, b.X < a.X, b.Y < a.Y);
        return pixels.Width > 0
            && pixels.Height > 0
            && MathF.Abs(exact.Left - pixels.Left) < Tolerance
            && MathF.Abs(exact.Top - pixels.Top) < Tolerance
            && MathF.Abs(exact.Right - pixels.Right) < Tolerance
            && MathF.Abs(exact.Bottom - pixels.Bottom) < Tolerance;
    }

    /// <summary>What was made for a sprite placed so, if anything: only the size and the mirrorings matter.</summary>
    public SKImage? Find(Sprite sprite, in Placement placement) =>
        _entries.TryGetValue(sprite, out var entry) && entry.Matches(placement) ? entry.Image : null;

    /// <summary>Keeps what was made for a sprite, in place of what it had.</summary>
    public void Keep(Sprite sprite, SKImage image, in Placement placement)
    {
        if (_entries.Remove(sprite, out var old))
            old.Image.Dispose();
        _entries[sprite] = new Entry(placement, image);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    public static bool IsAffine(in SKMatrix matrix) => matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1;

    private static SKPoint ToPoint(Vector2 point) => new(point.X, point.Y);

    /// <param name="Pixels">The target's pixels that the sprite covers.</param>
    /// <param name="MirrorX">The sprite's left lies at the right.</param>
    /// <param name="MirrorY">The sprite's bottom lies at the bottom, where the target's rows run down.</param>
    internal readonly record struct Placement(SKRectI Pixels, bool MirrorX, bool MirrorY);

    private readonly record struct Entry(Placement Placement, SKImage Image)
    {
        public bool Matches(in Placement other) =>
            other.Pixels.Size == Placement.Pixels.Size
            && other.MirrorX == Placement.MirrorX
            && other.MirrorY == Placement.MirrorY;
    }
}
