namespace Tebrovan.Ui;

/// <summary>The parts that every screen is made of. Labels are white with an ink outline, and shrink to fit a box that they are given.</summary>
public static partial class Kit
{
    public const float SmallestText = 28;

    /// <summary>The one large word of a screen.</summary>
    public static Label Display(string text = "") => Text(text, 112);

    public static Label Title(string text = "") => Text(text, 76);

    public static Label Heading(string text = "") => Text(text, 54);

    public static Label Body(string text = "") => Text(text, 40);

    public static Label Caption(string text = "") => Text(text, 31);

    /// <summary>Shows the text of a key in the player's language.</summary>
    public static Label Localized(this Label label, string key, params UILoca.Parameter[] parameters) =>
        label.Carrying(new UILoca(key, label, parameters), new UILocaFont(label));

    /// <summary>Ink without an outline, for a light surface.</summary>
    public static Label OnPaper(this Label label)
    {
        label.OutlineWidth = 0;
        return label.Colored(Palette.Ink);
    }

    /// <summary>Mist without an outline, for the lesser lines on a dark surface.</summary>
    public static Label Quiet(this Label label)
    {
        label.OutlineWidth = 0;
        return label.Colored(Palette.Mist);
    }

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    /// <summary>For what the player typed: it is shown as it is, on one line.</summary>
    public static Label Literal(this Label label)
    {
        label.IsRich = label.Wraps = false;
        return label;
    }

    private static Label Text(string text, float size) =>
        new(text)
        {
            FontSize = size,
            MinFontSize = SmallestText,
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.11f,
        };
}
