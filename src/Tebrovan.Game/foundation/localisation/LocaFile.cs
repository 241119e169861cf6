namespace Tebrovan.Foundation;

/// <summary>One language: its texts and the fonts that they need.</summary>
public sealed class LocaFile : DataAsset
{
    public required TextAsset m_File;

    /// <summary>With none, labels keep the default font.</summary>
    public Font? m_TMPFont;

    public Font? m_Font;
}
