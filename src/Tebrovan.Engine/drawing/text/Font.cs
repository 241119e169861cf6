namespace Tebrovan.Engine.Drawing;

/// <summary>A chain of font files: each character comes from the first that has it.</summary>
public sealed class Font : DataAsset
{
    private const string DefaultPath = "Fonts/Default";

    private static Font? s_default;

    static Font() => Statics.OnReset(() => s_default = null);

    /// <summary>The font of every label that has none of its own.</summary>
    public static Font Default
    {
        get => s_default ??= Assets.Load<Font>(DefaultPath);
        set => s_default = value;
    }

    public required List<FontFile> Files { get; init; }

    public bool Has(int codePoint) => Find(codePoint).Id != 0;

    internal Glyph Find(int codePoint)
    {
        foreach (var file in Files)
        {
            if (file.Find(codePoint) is { Id: not 0 } glyph)
                return glyph;
        }
        return Files[0].Find(codePoint);
    }
}
