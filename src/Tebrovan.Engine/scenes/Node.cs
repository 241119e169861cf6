using System.Runtime.InteropServices;

namespace Tebrovan.Engine.Scenes;

/// <summary>An object of the scene: it has children and carries components.</summary>
/// <remarks>A tree is built with <c>new</c> and lies dormant until it is spawned or added to a live node.</remarks>
public class Node(string name = "")
{
    /// <summary>What an animation does to the look of this node and its children. It never affects play.</summary>
    public Pose Pose = Pose.Rest;

    private List<Node>? _children;
    private Component[] _components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children, back to front. Do not add, move or remove any while walking them.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>The node's own switch; see <see cref="SetActive"/>.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>The node is live, and neither it nor any ancestor is switched off.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Destruction was asked for, or has happened.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsLive { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Puts a child in front of the others, taking it from its parent; under a live node it wakes at once.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Detach();
        child.Parent = this;
        (_children ??= []).Add(child);
        child.OnParentChanged();
        if (child.IsLive)
            child.RefreshActivity();
        else if (IsLive)
            Stage.Wake(child);
        return child;
    }

    /// <summary>Adds a component; on a live node it wakes at once.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components = [.. _components, component];
        if (IsLive)
        {
            component.RunWake();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>This node and all below it, active or not, each before its children.</summary>
    public IEnumerable<Node> Tree()
    {
        yield return this;
        for (var i = 0; i < _children?.Count; i++)
        {
            foreach (var node in _children[i].Tree())
                yield return node;
        }
    }

    /// <summary>The first node of that name, from this one down.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in Children)
        {
            if (child.Find(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest node of a kind, from this one up.</summary>
    public T? Closest<T>()
        where T : Node => this as T ?? Parent?.Closest<T>();

    /// <summary>Switches the node and all below it on or off. Switching off ends their routines.</summary>
    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last of its siblings: drawn in front of them, and placed after them in a row.</summary>
    public void MoveToFront() => MoveTo(int.MaxValue);

    /// <summary>Puts this at a place among its siblings, or last if they are fewer.</summary>
    public void MoveTo(int index)
    {
        if (Parent?._children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Keeps this root, and all below it, when another scene is loaded.</summary>
    public void SurviveSceneLoads() => SurvivesSceneLoads = true;

    /// <summary>Destroys the node and all below it at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        Doom();
        Stage.QueueDestruction(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Label : $"{Parent}/{Label}";

    internal void GoLive(List<Component> sleepers)
    {
        IsLive = true;
        IsActive = IsActiveSelf && (Parent?.IsActive ?? true);
        IsDoomed |= Parent?.IsDoomed ?? false;
        sleepers.AddRange(_components);
        foreach (var child in Children)
            child.GoLive(sleepers);
    }

    internal void CollectComponents(List<Component> found)
    {
        found.AddRange(_components);
        foreach (var child in Children)
            child.CollectComponents(found);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsLive = IsActive = false;
        foreach (var child in Children)
            child.MarkDestroyed();
    }

    internal void Detach()
    {
        // Leaving a doomed parent is no escape, or the node would linger half dead.
        if (IsDoomed && !IsDestroyed)
            Stage.QueueDestruction(this);

        if (Parent is null)
        {
            if (IsLive)
                Stage.RemoveRoot(this);
            return;
        }

        Parent._children!.Remove(this);
        Parent = null;
        OnParentChanged();
    }

    /// <summary>Called once the node has a new parent, or none.</summary>
    private protected virtual void OnParentChanged() { }

    private string Label => Name.Length > 0 ? Name : GetType().Name;

    private void Doom()
    {
        IsDoomed = true;
        foreach (var child in Children)
            child.Doom();
    }

    private void RefreshActivity()
    {
        if (!IsLive || !SpreadActivity())
            return;

        // The callbacks may reorder the tree, so they run on a copy of it.
        using var components = Scratch<Component>.Borrow();
        CollectComponents(components.Items);
        foreach (var component in components.Items)
            component.RefreshRunning();
    }

    private bool SpreadActivity()
    {
        var active = IsActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;

        IsActive = active;
        foreach (var child in Children)
            child.SpreadActivity();
        return true;
    }
}
