/*
 * Keeps three typed maps in memory, loaded whole from one JSON file on construction; a missing or
 * unreadable file gives empty maps. Getters read only the maps, while setters and deletion change
 * them and mark the store dirty. Nothing reaches the disk until Flush, which rewrites the entire
 * file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tebrovan.Engine.Storage;

/// <summary>Ints, floats and texts that outlive the run, one value a key, written to disk when flushed.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "store.json";

    /// <summary>
    /// Named literals let NaN and the infinities be saved, which would otherwise throw. The last
    /// two settings turn a null or missing map into a JsonException at load, not a null reference
    /// later.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _path;
    private readonly Values _values;
    private bool _isDirty;

    public KeyValueStore(string path)
    {
        _path = path;
        _values = Read(path) ?? new Values([], [], []);
    }

    public bool Has(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Texts.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A stored null counts as present, so it is returned instead of the fallback.
    /// </summary>
    public string? GetString(string key, string? fallback = null) => _values.Texts.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public void SetString(string key, string? value) => Set(_values.Texts, key, value);

    /// <summary>
    /// The single | does not short-circuit, so all three maps are tried.
    /// </summary>
    public void Delete(string key) =>
        _isDirty |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Texts.Remove(key);

    /// <summary>Writes the changes to disk; after a failure, which is logged, the next flush tries again.</summary>
    public void Flush()
    {
        if (!_isDirty)
            return;

        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, s_json));
            // Reached only if the write succeeded; otherwise the store stays dirty.
            _isDirty = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"{_path} could not be written: {exception.Message}");
        }
    }

    private static Values? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            // A file holding just the JSON literal null is treated as unreadable too.
            return JsonSerializer.Deserialize<Values>(File.ReadAllText(path), s_json) ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            AtomicFile.KeepUnreadable(path);
            return null;
        }
    }

    private void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        // Keeps a key in one map at most: after SetInt("a", 1), SetFloat("a", 2) removes the int,
        // and GetInt("a") gives its fallback.
        if (!map.TryGetValue(key, out var old))
            Delete(key);
        else if (EqualityComparer<T>.Default.Equals(old, value))
            return;

        map[key] = value;
        _isDirty = true;
    }

    private sealed record Values(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string?> Texts
    );
}
