using System.Text;
using System.Text.Json;

namespace Nomvara.Platform;

/// <summary>The JSON of the publisher's services, which is written as plain ASCII without spaces and read without trust.</summary>
internal static class JsonText
{
    public static string Object(IEnumerable<KeyValuePair<string, string>> members) =>
        "{" + string.Join(',', members.Select(member => $"{Quote(member.Key)}:{Quote(member.Value)}")) + "}";

    public static string Object(string name, string value) => Object([new(name, value)]);

    /// <summary>The value that a path of members leads to, as text; none when the JSON is broken or has no such value.</summary>
    public static string? Read(string json, params ReadOnlySpan<string> path)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var value = document.RootElement;
            foreach (var name in path)
            {
                if (value.ValueKind != JsonValueKind.Object || !value.TryGetProperty(name, out value))
                    return null;
            }
            return value.ToString();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second is thrown for a string that holds half of a surrogate pair.
            return null;
        }
    }

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
        {
            _ = letter switch
            {
                '"' or '\\' => quoted.Append('\\').Append(letter),
                '\b' => quoted.Append(@"\b"),
                '\t' => quoted.Append(@"\t"),
                '\n' => quoted.Append(@"\n"),
                '\f' => quoted.Append(@"\f"),
                '\r' => quoted.Append(@"\r"),
                >= ' ' and <= '~' => quoted.Append(letter),
                _ => quoted.Append($@"\u{(int)letter:x4}"),
            };
        }
        return quoted.Append('"').ToString();
    }
}
