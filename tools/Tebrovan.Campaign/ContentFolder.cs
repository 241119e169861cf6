/*
 * Reads and writes files under one root folder. Reading skips comments and allows trailing commas,
 * which matters because each file that Write makes opens with a comment line, and a strict JSON
 * parser would reject it.
 */
using System.Text.Json;

namespace Tebrovan.Campaign;

/// <summary>The game's content, read as the game reads it and written with a warning at the top.</summary>
internal sealed class ContentFolder(string root)
{
    private const string Warning =
        "// Written by tools/Tebrovan.Campaign from content/campaign.json; change that, not this.";

    private static readonly JsonSerializerOptions s_options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectRequiredConstructorParameters = true,
    };

    public T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(root, path)), s_options)
        ?? throw new JsonException($"{path} is empty.");

    public void Write(string path, IEnumerable<string> lines)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The empty last element ends the file with a newline, and '\n' gives the same bytes on
        // every platform.
        File.WriteAllText(file, string.Join('\n', [Warning, .. lines, ""]));
    }
}
