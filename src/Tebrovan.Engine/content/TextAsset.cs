namespace Tebrovan.Engine.Content;

/// <summary>A text file of the content, named by its path from the content folder.</summary>
public sealed record TextAsset(string Path)
{
    public string Read() => File.ReadAllText(Path);
}
