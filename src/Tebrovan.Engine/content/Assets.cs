using System.Reflection;

namespace Tebrovan.Engine.Content;

/// <summary>The game's way to its content: records, scene values, templates and sprites.</summary>
/// <remarks>The file format is told in <c>docs/content.md</c>.</remarks>
public static class Assets
{
    private static ContentLibrary s_library = null!;

    static Assets() => Statics.OnReset(() => s_library = null!);

    public static ArtLibrary Art => s_library.Art;

    /// <summary>The names of all templates, for tools that walk them.</summary>
    public static IEnumerable<string> TemplateNames => s_library.Templates.Names;

    /// <summary>The record at a path under <c>content/data</c>, such as "Enemies/Walker".</summary>
    public static T Load<T>(string path)
        where T : DataAsset => (T)s_library.Record(path, typeof(T), path);

    /// <summary>The records of a kind in a folder and below it, in the order of their paths; "" is all of <c>content/data</c>.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : DataAsset => [.. s_library.RecordsIn(folder).OfType<T>()];

    /// <summary>Gives an object the values in <c>content/scene/&lt;its class&gt;.json</c>, if there is such a file.</summary>
    public static T Tuned<T>(T target)
        where T : class
    {
        s_library.SceneValues(target.GetType())?.ApplyTo(target);
        return target;
    }

    public static Template<T> Template<T>(string name)
        where T : Component => (Template<T>)s_library.Templates.Get(name, typeof(T), name);

    /// <summary>The template of that name, or none.</summary>
    public static Template<T>? FindTemplate<T>(string name)
        where T : Component => s_library.Templates.Has(name) ? Template<T>(name) : null;

    /// <summary>The sprite at a path under <c>content/art</c>, such as "icons/lock" or "ui/button@gold".</summary>
    public static Sprite Sprite(string name) => Art.Find(name) ?? throw new ContentException(name, "there is no such sprite");

    internal static void Open(IReadOnlyList<string> folders, Assembly game)
    {
        s_library = new ContentLibrary(folders, game);
        s_library.LoadEverything();
    }
}
