using System.Runtime.InteropServices;

namespace Tebrovan.Engine.Scenes;

/// <summary>Holds every live node, and takes their components through waking, starting, updating and destruction.</summary>
public static class Stage
{
    private static readonly List<Node> s_roots = [];
    private static readonly List<Node> s_doomed = [];
    private static readonly Queue<Component> s_unstarted = new();
    private static readonly Dictionary<Callback, List<Component>> s_everyFrame = new()
    {
        [Callback.Update] = [],
        [Callback.LateUpdate] = [],
        [Callback.BeforeDraw] = [],
    };

    /// <summary>Components destroyed since the per-frame lists were last swept of them; the lists skip them meanwhile.</summary>
    private static int s_destroyedInLists;

    static Stage() => Statics.OnReset(s_unstarted.Clear);

    /// <summary>The live nodes that have no parent, oldest first.</summary>
    public static ReadOnlySpan<Node> Roots => CollectionsMarshal.AsSpan(s_roots);

    /// <summary>Brings a tree to life as a root of the scene, taking it from its parent; its components wake before this returns.</summary>
    public static T Spawn<T>(T root)
        where T : Node
    {
        root.Detach();
        s_roots.Add(root);
        Wake(root);
        return root;
    }

    /// <summary>Searches the scene for components, including inactive ones and those that have not woken yet.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in s_roots)
            Search(root, found);
        return found;
    }

    /// <summary>Spawns a scene's roots together, so that each can find the others while it wakes.</summary>
    internal static void SpawnAll(Node[] roots)
    {
        s_roots.AddRange(roots);
        Wake(roots);
    }

    internal static void Wake(params ReadOnlySpan<Node> trees)
    {
        using var sleepers = Scratch<Component>.Borrow();
        foreach (var tree in trees)
            tree.GoLive(sleepers.Items);
        foreach (var component in sleepers.Items)
            component.RunWake();
        foreach (var component in sleepers.Items)
            component.RefreshRunning();
    }

    internal static void RemoveRoot(Node root) => s_roots.Remove(root);

    internal static void QueueStart(Component component) => s_unstarted.Enqueue(component);

    internal static void QueueDestruction(Node node) => s_doomed.Add(node);

    internal static void StartPending()
    {
        while (s_unstarted.TryDequeue(out var component))
        {
            if (!component.RunStart())
                continue;

            foreach (var (callback, components) in s_everyFrame)
            {
                if (component.Answers(callback))
                    components.Add(component);
            }
        }
    }

    /// <summary>Makes one of the per-frame calls on the running components, in the order in which they started.</summary>
    internal static void Run(Callback callback)
    {
        foreach (var component in s_everyFrame[callback])
        {
            if (component.IsRunning && !component.Node.IsDoomed)
                component.Call(callback);
        }
    }

    internal static void Broadcast(Action<Component> notice)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.Node.IsActive)
                Guard.Run(notice, component);
        }
    }

    internal static void DestroyDoomed()
    {
        if (s_doomed.Count == 0)
            return;

        // Every farewell is said before anything is gone, and a farewell may doom more.
        for (var i = 0; i < s_doomed.Count; i++)
        {
            using var components = Scratch<Component>.Borrow();
            s_doomed[i].CollectComponents(components.Items);
            foreach (var component in components.Items)
                component.RunDestruction();
            s_destroyedInLists += components.Items.Count;
        }

        foreach (var node in s_doomed)
        {
            node.MarkDestroyed();
            node.Detach();
        }
        s_doomed.Clear();
        s_roots.RemoveAll(root => root.IsDestroyed);

        // Sweeping the lists on every frame that destroys something would cost a crowd's size each time.
        var listed = 0;
        foreach (var components in s_everyFrame.Values)
            listed += components.Count;
        if (s_destroyedInLists * 4 <= listed)
            return;
        foreach (var components in s_everyFrame.Values)
            components.RemoveAll(component => component.Node.IsDestroyed);
        s_destroyedInLists = 0;
    }

    internal static void DestroyScene() => DestroyRoots(root => !root.SurvivesSceneLoads);

    internal static void DestroyEverything() => DestroyRoots(_ => true);

    private static void DestroyRoots(Predicate<Node> which)
    {
        while (s_roots.FindAll(which) is [_, ..] roots)
        {
            roots.ForEach(root => root.Destroy());
            DestroyDoomed();
        }
    }

    private static void Search<T>(Node node, List<T> found)
        where T : class
    {
        foreach (var component in node.Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in node.Children)
            Search(child, found);
    }
}
