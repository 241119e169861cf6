using System.Diagnostics.CodeAnalysis;

namespace Tebrovan.Engine.Scenes;

/// <summary>Lets a tree of nodes be written as one expression, and asks whether its parts still exist.</summary>
public static class NodeExtensions
{
    /// <summary>Adds children, back to front.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Attaches components.</summary>
    public static T Carrying<T>(this T node, params ReadOnlySpan<Component> components)
        where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    /// <summary>Starts the node switched off.</summary>
    public static T Inactive<T>(this T node)
        where T : Node
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>True until the end of the frame in which the node is destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>True until the end of the frame in which the component's node is destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component?.Node is { IsDestroyed: false };
}
