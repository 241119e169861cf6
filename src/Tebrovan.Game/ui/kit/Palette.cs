namespace Tebrovan.Ui;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x14122B);
    public static readonly Color Night = Color.Rgb(0x1B1F4B);
    public static readonly Color Panel = Color.Rgb(0x2B3272);
    public static readonly Color Raised = Color.Rgb(0x3D47A0);
    public static readonly Color Mist = Color.Rgb(0xAEB8F2);
    public static readonly Color Paper = Color.Rgb(0xFFF6E5);
    public static readonly Color Go = Color.Rgb(0x4CD964);
    public static readonly Color Gold = Color.Rgb(0xFFC93C);
    public static readonly Color Sky = Color.Rgb(0x3EC6FF);
    public static readonly Color Gem = Color.Rgb(0xE86BFF);
    public static readonly Color Alert = Color.Rgb(0xFF5470);
    public static readonly Color Teal = Color.Rgb(0x19B5A5);
    public static readonly Color Off = Color.Rgb(0x6B7099);

    /// <summary>Gold and gem, darkened to carry white text.</summary>
    public static readonly Color Amber = Color.Rgb(0x9A5F1E);
    public static readonly Color Plum = Color.Rgb(0x63339E);

    /// <summary>Green and red that are dark enough to read on paper.</summary>
    public static readonly Color GoodOnPaper = Color.Rgb(0x1E9E45);
    public static readonly Color BadOnPaper = Color.Rgb(0xE0304F);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.8f);
}
