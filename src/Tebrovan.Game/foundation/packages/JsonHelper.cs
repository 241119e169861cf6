using System.Text.Json;

namespace CustomPackages;

/// <summary>Reads and writes records, by their public fields, as JSON; an array travels inside a wrapper object.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>Reads a bare JSON array.</summary>
    public static T[] FromJsonArray<T>(string json) => FromJsonArrayWithWrapper<T>("{ \"array\": " + json + "}");

    public static T[] FromJsonArrayWithWrapper<T>(string json) =>
        JsonSerializer.Deserialize<Wrapper<T>>(json, s_json)?.array ?? [];

    public static string ToJsonArray<T>(T[] array) =>
        JsonSerializer.Serialize(new Wrapper<T> { array = array }, s_json);

    /// <summary>The record in a file, or none if there is no such file.</summary>
    public static T? Load<T>(string filePath) =>
        File.Exists(filePath) ? JsonSerializer.Deserialize<T>(File.ReadAllText(filePath), s_json) : default;

    public static List<T> LoadArray<T>(string filePath) =>
        File.Exists(filePath) ? [.. FromJsonArrayWithWrapper<T>(File.ReadAllText(filePath))] : [];

    public static void Save<T>(string filePath, T item, bool append) =>
        Write(filePath, JsonSerializer.Serialize(item, s_json), append);

    public static void SaveArray<T>(string filePath, T[] items, bool append) =>
        Write(filePath, ToJsonArray(items), append);

    private static void Write(string filePath, string json, bool append)
    {
        if (append)
            File.AppendAllText(filePath, json);
        else
            AtomicFile.Write(filePath, System.Text.Encoding.UTF8.GetBytes(json));
    }

    /// <summary>The object around an array.</summary>
    public sealed class Wrapper<T>
    {
        public T[]? array;
    }
}
