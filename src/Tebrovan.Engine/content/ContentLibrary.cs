using System.Reflection;

namespace Tebrovan.Engine.Content;

/// <summary>Turns the content's entries into objects, each once, and resolves the names by which they refer to each other.</summary>
internal sealed class ContentLibrary
{
    private readonly IReadOnlyList<string> _roots;
    private readonly ContentFiles _files;
    private readonly ILookup<string, Type> _types;
    private readonly Dictionary<string, DataAsset> _records = [];
    private readonly Dictionary<string, FieldValues> _sceneValues = [];

    public ContentLibrary(IReadOnlyList<string> roots, Assembly game)
    {
        if (!Directory.Exists(Path.Combine(roots[0], "data")))
            throw new ContentException(roots[0], "this is not a content folder");

        Type[] types = [.. game.GetTypes(), .. typeof(ContentLibrary).Assembly.GetTypes()];
        _roots = roots;
        _types = types.ToLookup(type => type.Name);
        _files = new ContentFiles(roots);
        Art = ArtLibrary.Open(Path.Combine(roots[0], "art"));
        Binder = new JsonBinder(this);
        Templates = new TemplateLibrary(_files.Templates, types, Binder, FindType);
    }

    public ArtLibrary Art { get; }

    public JsonBinder Binder { get; }

    public TemplateLibrary Templates { get; }

    /// <summary>Binds every entry now, so that a mistake stops the start and not a battle.</summary>
    public void LoadEverything()
    {
        foreach (var (path, entry) in _files.Records)
            Record(path, typeof(DataAsset), entry.Place);
        foreach (var (name, entry) in _files.SceneValues)
            _sceneValues[name] = Binder.BindFields(entry, FindType(name, typeof(Component), entry.Place));
        Templates.BindValues();
    }

    public FieldValues? SceneValues(Type type) => _sceneValues.GetValueOrDefault(type.Name);

    public IEnumerable<DataAsset> RecordsIn(string folder) => _files.List(folder).Select(path => _records[path]);

    public DataAsset Record(string path, Type expected, string place)
    {
        var record = _records.GetValueOrDefault(path) ?? Bind(path, place);
        return expected.IsInstanceOfType(record)
            ? record
            : throw new ContentException(place, $"\"{path}\" is a {record.GetType().Name}, not a {expected.Name}");
    }

    public Type FindType(string name, Type expected, string place) =>
        _types[name].FirstOrDefault(type => type.IsAssignableTo(expected) && !type.IsAbstract)
        ?? throw new ContentException(place, $"there is no {expected.Name} called {name}");

    /// <summary>The full path of a file, from the topmost folder that has it.</summary>
    public string FindFile(string path, string place) =>
        _roots.Select(root => Path.Combine(root, path)).LastOrDefault(File.Exists)
        ?? throw new ContentException(place, $"there is no file {path}");

    private DataAsset Bind(string path, string place)
    {
        if (!_files.Records.TryGetValue(path, out var entry))
            throw new ContentException(place, $"there is no record \"{path}\"");

        var typeName = entry.TakeText("$type") ?? _files.DefaultType(path);
        var type = FindType(typeName ?? throw new ContentException(entry.Place, "$type is missing"), typeof(DataAsset), entry.Place);

        // The record is known before it is filled, so that records may refer to each other in a circle.
        var record = _records[path] = (DataAsset)Activator.CreateInstance(type)!;
        record.Name = ContentFiles.LastPart(path);
        Binder.Fill(record, entry);
        return record;
    }
}
