using System.Text.Json;

namespace Tebrovan.Engine.Content;

/// <summary>The fields of one record, template or set of scene values, each with the place where it was written.</summary>
internal sealed class Entry(string place)
{
    /// <summary>The file, and the name within it where it holds several entries.</summary>
    public string Place => place;

    public Dictionary<string, (JsonElement Value, string Place)> Fields { get; } = [];

    public static Entry Read(JsonElement json, string place)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new ContentException(place, "expected an object");

        var entry = new Entry(place);
        foreach (var field in json.EnumerateObject())
        {
            if (!entry.Fields.TryAdd(field.Name, (field.Value, $"{place}: {field.Name}")))
                throw new ContentException(place, $"{field.Name} is written twice");
        }
        return entry;
    }

    /// <summary>Removes a directive such as "$type" and returns it.</summary>
    public JsonElement? Take(string directive) => Fields.Remove(directive, out var field) ? field.Value : null;

    public string? TakeText(string directive) => Take(directive)?.ToString();

    public bool TakeFlag(string directive) => Take(directive)?.ValueKind == JsonValueKind.True;

    /// <summary>Takes on the fields of another entry that this one does not set itself.</summary>
    public Entry Inherit(Entry parent)
    {
        foreach (var (name, field) in parent.Fields)
            Fields.TryAdd(name, field);
        return this;
    }
}
