using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>
/// The image of a flattened element, with the polygon outside which it has no visible pixel: drawing only that
/// polygon fills the same pixels as drawing the whole image, without paying for its transparent corners, which a
/// round glow under turning rays has plenty of.
/// </summary>
internal sealed class FlatLayer : IDisposable
{
    /// <summary>How the image is read where it is drawn, filtered as a layer that may turn is read.</summary>
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private FlatLayer(SKImage image, Vector2[] corners)
    {
        Image = image;
        Corners = corners;
        Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling);
        if (corners.Length < 3)
            return;

        var points = corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray();
        Vertices = SKVertices.CreateCopy(SKVertexMode.TriangleFan, points, points, null);
    }

    public SKImage Image { get; }

    /// <summary>Reads the image where it is drawn, filtered as a layer that may turn is read.</summary>
    public SKShader Shader { get; }

    /// <summary>The polygon around the visible pixels, in the image's pixels with rows running down; none where it has none.</summary>
    public Vector2[] Corners { get; }

    /// <summary>That polygon as triangles that read the image at their own place, if it has any.</summary>
    public SKVertices? Vertices { get; }

    /// <summary>Finds the polygon around what an image shows, reading its pixels once.</summary>
    public static FlatLayer Of(SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        if (width < 2 || height < 2)
            return new FlatLayer(image, Whole(width, height));

        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            return new FlatLayer(image, Whole(width, height));

        var shape = Outline.Find(pixels, new SKRectI(0, 0, width, height));
        if (shape.Corners.Length == 0)
            return new FlatLayer(image, []);

        // The outline stays half a texel within the edges, as an atlas's does; a layer is read out to them.
        var corners = new Vector2[shape.Corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var uv = shape.Corners[i];
            corners[i] = new Vector2(
                ToEdge(0.5f + uv.X * (width - 1), width),
                ToEdge(height - 0.5f - uv.Y * (height - 1), height)
            );
        }
        return new FlatLayer(image, corners);

        static float ToEdge(float texel, int size) =>
            texel <= 0.5f + 1e-3f ? 0
            : texel >= size - 0.5f - 1e-3f ? size
            : texel;
    }

    public void Dispose()
    {
        Vertices?.Dispose();
        Shader.Dispose();
        Image.Dispose();
    }

    private static Vector2[] Whole(int width, int height) =>
        [Vector2.Zero, new(width, 0), new(width, height), new(0, height)];
}
