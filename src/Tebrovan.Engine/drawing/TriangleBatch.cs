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
    /// Opaque white, as an ARGB colour. A batch in which every colour is white is drawn without colours: filling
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

    /// <summary>Every corner so far is white, which leaves the art's colours as they are.</summary>
    private bool _isWhite = true;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>When set, is told around each drawing of the batch.</summary>
    public IFillCounter? Counter { get; set; }

    /// <summary>Adds a convex polygon, or any fan about its first corner.</summary>
    public void AddFan(Atlas.Region region, ReadOnlySpan<Corner> corners, in Matrix3x2 toCanvas, uint color)
    {
        if (region.Page != _page || _vertexCount + corners.Length > Capacity)
            Flush();
        _page = region.Page;

        for (var i = 2; i < corners.Length; i++)
        {
            _indices[_indexCount++] = (ushort)_vertexCount;
            _indices[_indexCount++] = (ushort)(_vertexCount + i - 1);
            _indices[_indexCount++] = (ushort)(_vertexCount + i);
        }
        _isWhite &= color == White;
        foreach (var corner in corners)
        {
            _positions[_vertexCount] = Vector2.Transform(corner.Position, toCanvas);
            _texels[_vertexCount] = region.At(corner.Uv);
            _colors[_vertexCount++] = color;
        }
    }

    public void Flush()
    {
        if (_indexCount > 0)
        {
            fixed (
                Vector2* positions = _positions,
                    texels = _texels
            )
            fixed (uint* colors = _colors)
            fixed (ushort* indices = _indices)
            {
                var vertices = CopyVertices(
                    SKVertexMode.Triangles,
                    _vertexCount,
                    positions,
                    texels,
                    _isWhite ? null : colors,
                    _indexCount,
                    indices
                );
                Counter?.Begin(_page!.Kind);
                DrawVertices(Canvas.Handle, vertices, SKBlendMode.Modulate, _page!.Paint.Handle);
                Counter?.End();
                ReleaseVertices(vertices);
            }
        }
        _vertexCount = _indexCount = 0;
        _isWhite = true;
    }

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
