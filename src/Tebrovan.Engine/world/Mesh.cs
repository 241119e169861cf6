namespace Tebrovan.Engine.World;

/// <summary>Triangles with texture coordinates, in the space of the actor that draws them.</summary>
public sealed class Mesh(string name)
{
    public string Name => name;

    public List<Vector3> Vertices { get; } = [];

    /// <summary>For each vertex: u across the sprite from 0 to 1, and v along it, repeating with every whole number.</summary>
    public List<Vector2> TextureCoordinates { get; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        TextureCoordinates.Clear();
        Triangles.Clear();
    }
}
