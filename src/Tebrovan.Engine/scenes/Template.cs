namespace Tebrovan.Engine.Scenes;

/// <summary>A named recipe for a tree of nodes, which gives back the component on the tree's root.</summary>
public sealed class Template<T>(string name, Func<T> build)
    where T : Component
{
    public string Name => name;

    /// <summary>Makes a dormant tree, to be set up further before it is spawned or added to a node.</summary>
    public T Build()
    {
        var root = build();
        root.Node.Name = name;
        return root;
    }

    /// <summary>Makes a live copy as a root of the scene.</summary>
    public T Spawn()
    {
        var root = Build();
        Stage.Spawn(root.Node);
        return root;
    }

    /// <summary>Makes a live copy in the world, which already stands in its place when it wakes.</summary>
    public T Spawn(Vector3 position, Quaternion? rotation = null)
    {
        var root = Build();
        root.Actor.LocalPosition = position;
        root.Actor.LocalRotation = rotation ?? Quaternion.Identity;
        Stage.Spawn(root.Node);
        return root;
    }

    /// <summary>Makes a copy as the last child of a node, at the template's own local position.</summary>
    public T SpawnUnder(Node parent)
    {
        var root = Build();
        parent.Add(root.Node);
        return root;
    }
}

/// <summary>Makes the templates that code, rather than content, names.</summary>
public static class Template
{
    /// <summary>The template of a widget whose constructor builds its tree.</summary>
    public static Template<T> Of<T>()
        where T : Component, new() => new(typeof(T).Name, () => new T());
}
