namespace CustomPackages;

/// <summary>A flat ribbon through a list of points, whose sprite repeats along it once for each half width.</summary>
/// <example><code>new MeshActor(sprite).Attach(new LineRendererPlus { m_Thickness = 0.2f })</code></example>
public sealed class LineRendererPlus : Component
{
    /// <summary>Half the ribbon's width, in world units.</summary>
    public float m_Thickness;

    /// <summary>In the space of the component's actor.</summary>
    public List<Vector3> m_Positions = [];

    private readonly Mesh m_Mesh = new("Line");
    private MeshActor? m_MeshRenderer;

    /// <summary>What draws the ribbon, and holds its sprite and colour: the component's own node, or else a new child.</summary>
    public MeshActor Renderer => m_MeshRenderer ??= Node as MeshActor ?? Node.Add(new MeshActor());

    /// <summary>Builds the ribbon anew; fewer than two points, or no thickness, leave nothing to draw.</summary>
    public void Generate()
    {
        Renderer.Mesh = m_Mesh;
        m_Mesh.Clear();
        if (m_Positions.Count < 2 || m_Thickness <= 0)
            return;

        var length = 0f;
        for (var k = 0; k < m_Positions.Count; k++)
        {
            var back = k == 0 ? m_Positions[0] - m_Positions[1] : m_Positions[k - 1] - m_Positions[k];
            if (k > 0)
                length += back.Length();

            var side = Vector3.Cross(back, Directions.Up).Unit() * m_Thickness;
            var v = length / m_Thickness;
            m_Mesh.Vertices.AddRange(m_Positions[k] - side, m_Positions[k] + side);
            m_Mesh.TextureCoordinates.AddRange(new Vector2(0, v), new Vector2(1, v));

            var i = 2 * k;
            if (k < m_Positions.Count - 1)
                m_Mesh.Triangles.AddRange(i + 1, i, i + 3, i, i + 2, i + 3);
        }
    }

    public void SetTilingOffset(Vector2 _Offset) => Renderer.TextureOffset = _Offset;

    protected override void OnDestroyed() => m_Mesh.Clear();
}
