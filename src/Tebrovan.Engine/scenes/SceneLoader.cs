namespace Tebrovan.Engine.Scenes;

/// <summary>Knows the scenes by name, and swaps one for another at the end of a frame.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Func<Node[]>> s_scenes = [];
    private static SceneLoad? s_requested;

    static SceneLoader() =>
        Statics.OnReset(() =>
        {
            s_scenes.Clear();
            s_requested = null;
            ActiveScene = "";
            ActiveSceneChanged = null;
        });

    /// <summary>Raised with the old and the new name, once the new scene's components have woken.</summary>
    public static event Action<string, string>? ActiveSceneChanged;

    public static string ActiveScene { get; private set; } = "";

    /// <summary>Names a function that builds a scene's roots, in the order in which they wake and start.</summary>
    public static void Register(string name, Func<Node[]> build) => s_scenes[name] = build;

    /// <summary>Asks for the scene to replace the present one at the end of this frame.</summary>
    public static SceneLoad Load(string name)
    {
        if (!s_scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        s_requested ??= new SceneLoad();
        s_requested.Name = name;
        return s_requested;
    }

    internal static void LoadRequested()
    {
        if (s_requested is not { } load)
            return;

        s_requested = null;
        Guard.Run(Swap, load.Name);
        load.IsDone = true;
    }

    private static void Swap(string name)
    {
        var previous = ActiveScene;
        Stage.DestroyScene();
        ActiveScene = name;
        Stage.SpawnAll(s_scenes[name]());
        ActiveSceneChanged?.Invoke(previous, name);

        // Starting now spares the player a frame of a scene that has not set itself up.
        Stage.StartPending();
    }
}

/// <summary>A scene load that was asked for.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }

    internal string Name { get; set; } = "";
}
