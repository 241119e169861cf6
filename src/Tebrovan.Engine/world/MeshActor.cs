namespace Tebrovan.Engine.World;

/// <summary>Draws a mesh, such as a beam's ribbon, with a sprite that repeats along its length.</summary>
public sealed class MeshActor(Sprite? sprite = null) : VisibleActor, ISpriteHolder
{
    /// <summary>A ribbon that thins to nothing repeats without end, and is too thin to see long before this.</summary>
    private const int MaxRepeats = 2048;

    public Mesh? Mesh { get; set; }

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Repeats of the sprite for each unit of v.</summary>
    public float Tiling { get; set; } = 1;

    /// <summary>Slides the sprite over the mesh; only y counts, since a sprite does not repeat across.</summary>
    public Vector2 TextureOffset { get; set; }

    internal override void Paint(Painter painter, in Matrix3x2 toCanvas, float alpha)
    {
        if (Mesh is null || Sprite is null)
            return;

        Span<Corner> triangle = stackalloc Corner[3];
        for (var first = 0; first + 2 < Mesh.Triangles.Count; first += 3)
        {
            for (var i = 0; i < 3; i++)
            {
                var index = Mesh.Triangles[first + i];
                var uv = Mesh.TextureCoordinates[index];
                triangle[i] = new Corner(
                    Camera.Flatten(Mesh.Vertices[index]),
                    new Vector2(uv.X, uv.Y * Tiling + TextureOffset.Y)
                );
            }
            PaintRepeating(painter, triangle, toCanvas, Color.Faded(alpha));
        }
    }

    /// <summary>A sprite in an atlas cannot wrap, so the triangle is cut at every whole v.</summary>
    private void PaintRepeating(Painter painter, ReadOnlySpan<Corner> triangle, in Matrix3x2 toCanvas, Color color)
    {
        var lowest = MathF.Min(triangle[0].Uv.Y, MathF.Min(triangle[1].Uv.Y, triangle[2].Uv.Y));
        var highest = MathF.Max(triangle[0].Uv.Y, MathF.Max(triangle[1].Uv.Y, triangle[2].Uv.Y));
        if (!(highest - lowest <= MaxRepeats))
            return;

        Span<Corner> above = stackalloc Corner[4];
        Span<Corner> band = stackalloc Corner[5];
        for (var start = Scalar.Floor(lowest); start < highest; start++)
        {
            var piece = Cut(Cut(triangle, start, 1, above), start + 1, -1, band);
            foreach (ref var corner in piece)
                corner = corner with { Uv = corner.Uv - new Vector2(0, start) };
            painter.DrawFan(Sprite!, piece, toCanvas, color);
        }
    }

    /// <summary>The part of a convex polygon that lies on one side of a value of v.</summary>
    private static Span<Corner> Cut(ReadOnlySpan<Corner> polygon, float v, int side, Span<Corner> room)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = ((from.Uv.Y - v) * side, (to.Uv.Y - v) * side);
            if (fromDepth >= 0)
                room[count++] = from;
            if (fromDepth * toDepth < 0)
            {
                var t = fromDepth / (fromDepth - toDepth);
                room[count++] = new Corner(
                    Vector2.Lerp(from.Position, to.Position, t),
                    Vector2.Lerp(from.Uv, to.Uv, t)
                );
            }
        }
        return room[..count];
    }
}
