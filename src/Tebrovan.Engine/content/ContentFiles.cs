/*
 * Reads the JSON files under the data, templates and scene folders of each root, the lowest layer
 * first, and merges entries of the same name so that the topmost wins field by field. The
 * constructor does all the reading and merging: ReadFolder makes the entries, ReadFolderFile takes
 * in a folder's rules, Lay merges, and ResolveBase then fills in $base. After that, entries are
 * looked up by name, and DefaultType and List answer for folders. Entries are changed in place,
 * and a directive is gone once it has been taken.
 */
using System.Text.Json;

namespace Tebrovan.Engine.Content;

/// <summary>The JSON of the content folder and of those laid over it, as entries by name with their inheritance resolved.</summary>
internal sealed class ContentFiles
{
    private const string FolderFile = "_folder";

    private static readonly JsonDocumentOptions s_json = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Records that an overlay hides from their folder's listing; they can still be named.</summary>
    private readonly HashSet<string> _unlisted = [];
    private readonly Dictionary<string, string> _folderTypes = [];
    private readonly Dictionary<string, string> _folderParents = [];

    public ContentFiles(IReadOnlyList<string> roots)
    {
        foreach (var root in roots)
        {
            // The list keeps one set of entries for the passes below; walking ReadFolder again
            // would read the files anew.
            var records = ReadFolder(root, "data").ToList();
            // Folder files go first, because "exclusive" must see only the records of the layers
            // below.
            foreach (var (name, entry) in records.Where(record => LastPart(record.Name) == FolderFile))
                ReadFolderFile(FolderOf(name), entry);
            Lay(Records, records.Where(record => LastPart(record.Name) != FolderFile));
            // What this layer writes itself is listed again, even in a folder that it has just
            // made exclusive.
            _unlisted.ExceptWith(records.Select(record => record.Name));

            // The folders of these two only keep the files tidy.
            Lay(Templates, ReadFolder(root, "templates").Select(file => (LastPart(file.Name), file.Entry)));
            Lay(SceneValues, ReadFolder(root, "scene").Select(file => (LastPart(file.Name), file.Entry)));
        }

        // This waits until all layers are merged, so that a $base can name an entry of any layer
        // and gets its final fields.
        foreach (var entry in Records.Values)
            ResolveBase(Records, entry);
        foreach (var entry in Templates.Values)
            ResolveBase(Templates, entry);
    }

    /// <summary>
    /// Keyed by path; the ordinal order keeps listings independent of the file system and the
    /// culture.
    /// </summary>
    public SortedDictionary<string, Entry> Records { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, Entry> Templates { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, Entry> SceneValues { get; } = new(StringComparer.Ordinal);

    public static string LastPart(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The type that the nearest folder above a record gives to those that name none.</summary>
    public string? DefaultType(string path) =>
        path.Length == 0 ? null : _folderTypes.GetValueOrDefault(FolderOf(path)) ?? DefaultType(FolderOf(path));

    /// <summary>The paths of a folder's records, with those that it keeps from the folder that it extends.</summary>
    public IEnumerable<string> List(string folder) => Listing(folder).Select(record => record.Path);

    /// <summary>
    /// Gives "Enemies" for "Enemies/Walker", and "" for "Walker", which has no slash.
    /// </summary>
    private static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    /// <summary>
    /// The slash keeps "Enemies" from taking in "EnemiesOld/Walker".
    /// </summary>
    private static bool IsIn(string folder, string path) => folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.Ordinal);

    private static IEnumerable<(string Name, Entry Entry)> ReadFolder(string root, string kind)
    {
        var folder = Path.Combine(root, kind);
        if (!Directory.Exists(folder))
            yield break;

        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            var entry = Entry.Read(Parse(file), file);
            if (entry.Take("$each") is not { } each)
            {
                yield return (name, entry);
                continue;
            }

            // The file's other fields are defaults for each entry here: Walker in the $each of
            // Enemies.json becomes "Enemies/Walker".
            foreach (var (key, (json, place)) in Entry.Read(each, file).Fields)
                yield return ($"{name}/{key}", Entry.Read(json, place).Inherit(entry));
        }
    }

    private static JsonElement Parse(string file)
    {
        try
        {
            return JsonElement.Parse(File.ReadAllText(file), s_json);
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            throw new ContentException(file, exception.Message);
        }
    }

    private static void Lay(SortedDictionary<string, Entry> entries, IEnumerable<(string Name, Entry Entry)> layer)
    {
        HashSet<string> seen = [];
        foreach (var (name, entry) in layer)
        {
            // A name may recur between layers but not within one, where nothing would say which
            // wins.
            if (!seen.Add(name))
                throw new ContentException(entry.Place, $"the name {name} is used twice");

            if (entry.TakeFlag("$remove"))
                entries.Remove(name);
            else
                entries[name] = entries.TryGetValue(name, out var below) ? entry.Inherit(below) : entry;
        }
    }

    private static void ResolveBase(SortedDictionary<string, Entry> entries, Entry entry)
    {
        // Taking $base out marks the entry as done, so it is resolved once and even a circle of
        // bases ends.
        if (entry.TakeText("$base") is not { } name)
            return;
        if (!entries.TryGetValue(name, out var parent))
            throw new ContentException(entry.Place, $"$base: there is no \"{name}\"");

        // The parent comes first, so that the fields of its own base are passed on too.
        ResolveBase(entries, parent);
        entry.Inherit(parent);
    }

    /// <summary>
    /// If Night extends Day, Day/Walker is cut to "/Walker" and left out when Night/Walker exists,
    /// listed or not. Inherited records come before the folder's own.
    /// </summary>
    private IEnumerable<(string Path, string WithinFolder)> Listing(string folder)
    {
        var own = Records
            .Keys.Where(path => IsIn(folder, path) && !_unlisted.Contains(path))
            .Select(path => (path, path[folder.Length..]));
        return _folderParents.TryGetValue(folder, out var parent)
            ? Listing(parent).Where(record => !Records.ContainsKey(folder + record.WithinFolder)).Concat(own)
            : own;
    }

    private void ReadFolderFile(string folder, Entry entry)
    {
        if (entry.TakeText("type") is { } type)
            _folderTypes[folder] = type;
        // This comes before "extends", so that a file with both drops the old parent and keeps the
        // new one.
        if (entry.TakeFlag("exclusive"))
        {
            _unlisted.UnionWith(Records.Keys.Where(path => IsIn(folder, path)));
            _folderParents.Remove(folder);
        }
        if (entry.TakeText("extends") is { } parent)
        {
            // Listing follows these links by recursion and would not end in a circle. As each link
            // is checked before it is stored, this walk itself ends.
            for (var ancestor = parent; ancestor is not null; ancestor = _folderParents.GetValueOrDefault(ancestor))
            {
                if (ancestor == folder)
                    throw new ContentException(entry.Place, "extends: the folder extends itself");
            }
            _folderParents[folder] = parent;
        }
        // Whatever has not been taken by now is unknown, so a misspelt setting is refused.
        if (entry.Fields.Count > 0)
            throw new ContentException(entry.Fields.Values.First().Place, "expected \"type\", \"extends\" or \"exclusive\"");
    }
}
