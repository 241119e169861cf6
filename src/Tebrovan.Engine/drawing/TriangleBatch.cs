using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>Gathers the triangles of one atlas page and hands them to Skia in a single call.</summary>
/// <remarks>It calls Skia's C functions, because the managed ones take whole arrays and allocate on every call.</remarks>
internal sealed unsafe partial class TriangleBatch
{
    private const string Skia = "libSkiaSharp";
    private const int Capacity = 16_384;

    /// <summary>
    /// Opaque white, as an ARGB colour. A drawing in which every colour is white is made without colours: filling
    /// multiplies by none, which is the same picture for less work on every pixel.
    /// </summary>
    private const uint White = 0xFFFFFFFF;

    private readonly Vector2[] _positions = new Vector2[Capacity];
    private readonly Vector2[] _texels = new Vector2[Capacity];
    private readonly uint[] _colors = new uint[Capacity];
    private readonly ushort[] _indices = new ushort[Capacity * 3];
    private int _vertexCount;
    private int _indexCount;
    private AtlasPage? _page;

    /// <summary>
    /// The target's pixels from which a run of white fans is drawn apart from the tinted ones around it, without
    /// colours. Colours cost on every pixel of a drawing, and a drawing of its own costs about as much as this many:
    /// the field's floor stays without colours when a tinted glow follows it, a small germ between two glows does not
    /// break the batch.
    /// </summary>
    private const float WhiteRunPixels = 10_000;

    /// <summary>The runs of fans, all white or none, in the order added; each is where its first vertex and index are.</summary>
    private readonly List<Run> _runs = [];

    /// <summary>The target's pixels in one square canvas pixel, as the canvas was when the batch began.</summary>
    private float _pixelsPerUnit;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>When set, is told around each drawing of the batch.</summary>
    public IFillCounter? Counter { get; set; }

    /// <summary>Adds a convex polygon, or any fan about its first corner, whose corners the caller has placed.</summary>
    /// <param name="corners">The points of the sprite that the corners show.</param>
    /// <param name="shown">Where each corner lies, in canvas pixels.</param>
    /// <param name="area">The square canvas pixels that the polygon covers.</param>
    public void AddFan(
        Atlas.Region region,
        ReadOnlySpan<Corner> corners,
        ReadOnlySpan<Vector2> shown,
        float area,
        uint color
    )
    {
        if (region.Page != _page || _vertexCount + corners.Length > Capacity)
            Flush();
        _page = region.Page;
        if (_vertexCount == 0)
        {
            var toTarget = Canvas.TotalMatrix;
            _pixelsPerUnit = MathF.Abs(toTarget.ScaleX * toTarget.ScaleY - toTarget.SkewX * toTarget.SkewY);
        }

        var isWhite = color == White;
        if (_runs.Count == 0 || _runs[^1].IsWhite != isWhite)
            _runs.Add(new Run(isWhite, _vertexCount, _indexCount, 0));
        for (var i = 2; i < corners.Length; i++)
        {
            _indices[_indexCount++] = (ushort)_vertexCount;
            _indices[_indexCount++] = (ushort)(_vertexCount + i - 1);
            _indices[_indexCount++] = (ushort)(_vertexCount + i);
        }
        shown.CopyTo(_positions.AsSpan(_vertexCount));
        _colors.AsSpan(_vertexCount, corners.Length).Fill(color);
        foreach (var corner in corners)
            _texels[_vertexCount++] = region.At(corner.Uv);
        var run = _runs[^1];
        _runs[^1] = run with { Pixels = run.Pixels + area * _pixelsPerUnit };
    }

    /// <summary>Draws the fans so far: each large white run on its own without colours, what lies between them with.</summary>
    public void Flush()
    {
        var (from, isWhite) = (0, true);
        for (var i = 0; i < _runs.Count; i++)
        {
            var run = _runs[i];
            if (run.IsWhite && run.Pixels >= WhiteRunPixels)
            {
                Draw(from, i, isWhite);
                Draw(i, i + 1, isWhite: true);
                (from, isWhite) = (i + 1, true);
            }
            else
                isWhite &= run.IsWhite;
        }
        Draw(from, _runs.Count, isWhite);
        _runs.Clear();
        _vertexCount = _indexCount = 0;
    }

    /// <summary>Draws the runs from one up to another, in one drawing.</summary>
    private void Draw(int fromRun, int toRun, bool isWhite)
    {
        if (fromRun >= toRun)
            return;

        var (firstVertex, firstIndex) = (_runs[fromRun].FirstVertex, _runs[fromRun].FirstIndex);
        var (endVertex, endIndex) =
            toRun < _runs.Count ? (_runs[toRun].FirstVertex, _runs[toRun].FirstIndex) : (_vertexCount, _indexCount);
        if (endIndex == firstIndex)
            return;

        // The drawing's indices count from its own first vertex.
        for (var i = firstIndex; i < endIndex; i++)
            _indices[i] -= (ushort)firstVertex;
        fixed (
            Vector2* positions = _positions,
                texels = _texels
        )
        fixed (uint* colors = _colors)
        fixed (ushort* indices = _indices)
        {
            var vertices = CopyVertices(
                SKVertexMode.Triangles,
                endVertex - firstVertex,
                positions + firstVertex,
                texels + firstVertex,
                isWhite ? null : colors + firstVertex,
                endIndex - firstIndex,
                indices + firstIndex
            );
            Counter?.Begin(_page!.Kind);
            DrawVertices(Canvas.Handle, vertices, SKBlendMode.Modulate, _page!.Paint.Handle);
            Counter?.End();
            ReleaseVertices(vertices);
        }
    }

    /// <summary>Fans in a row that are all white or all tinted, from a vertex and an index of the batch, and the target's pixels that they cover.</summary>
    private readonly record struct Run(bool IsWhite, int FirstVertex, int FirstIndex, float Pixels);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint CopyVertices(
        SKVertexMode mode,
        int vertexCount,
        void* positions,
        void* texels,
        uint* colors,
        int indexCount,
        ushort* indices
    );

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}

/// <summary>A corner of a polygon, and the point of the sprite that it shows, as shares from the sprite's bottom left.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv);
