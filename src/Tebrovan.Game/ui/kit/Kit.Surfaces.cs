namespace Tebrovan.Ui;

/// <summary>Backgrounds and ornaments. A background fills its parent, also a row or column, unless it is placed otherwise.</summary>
public static partial class Kit
{
    /// <summary>The outlined body of a popup or of a section of a screen.</summary>
    public static Image Panel(Surface surface = Surface.Panel) => Background(Variant("ui/panel", surface));

    /// <summary>A dark hollow in a panel, for a list or a picture.</summary>
    public static Image Well() => Background("ui/well");

    /// <summary>A flat, outlined plate: a row of a list, or the face of a card.</summary>
    public static Image Plate(Color color) => Background("ui/plate").Tinted(color);

    /// <summary>A plate with a lip, for something that can be picked.</summary>
    public static Image Tile(Color color) => Background("ui/tile").Tinted(color);

    /// <summary>A rounded patch without an outline.</summary>
    public static Image Patch(Color color) => Background("ui/round").Tinted(color);

    /// <summary>The dark capsule behind a counter or a timer.</summary>
    public static Image Capsule() => Background("ui/pill");

    /// <summary>A ring around what is chosen.</summary>
    public static Image Highlight(Color color) => Background("ui/outline").Filling(-14).Tinted(color);

    /// <summary>Darkens all that is behind it, and takes the pointer.</summary>
    public static Image Dim() => Background("ui/white").Tinted(Palette.Dim).Blocking();

    /// <summary>The backdrop of the menu and of other whole screens.</summary>
    public static Image Backdrop() => Background("ui/menu_backdrop").Blocking();

    public static Image Icon(string sprite, float size) => new Image(sprite).Sized(size);

    /// <summary>An icon whose sprite is set later.</summary>
    public static Image Icon(float size) => new Image().Sized(size);

    public static Image Glow(Color color, float size) => Icon("ui/glow", size).Tinted(color).Floating();

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Image Rays(Color color, float size)
    {
        var rays = Icon("ui/rays", size).Tinted(color).Floating();
        return rays.Carrying(new RotateAnim(rays) { m_RotSpeed = -14 });
    }

    /// <summary>A glow under slowly turning rays, drawn as one layer: behind a prize as large as the screen.</summary>
    /// <remarks>The glow is round, so that it may turn with the rays.</remarks>
    public static Element Halo(Color glow, float glowSize, Color rays, float raysSize)
    {
        var halo = new Element { IsFlattened = true }
            .Sized(MathF.Max(glowSize, raysSize))
            .Floating()
            .With(Glow(glow, glowSize), Icon("ui/rays", raysSize).Tinted(rays).Floating());
        return halo.Carrying(new RotateAnim(halo) { m_RotSpeed = -14 });
    }

    /// <summary>A prize in glow and rays; the element is as large as the prize.</summary>
    public static Element Showcase(Element prize, Color color) =>
        new Element()
            .Sized(prize.Size.X, prize.Size.Y)
            .With(
                Glow(color.Faded(0.55f), prize.Size.Y * 1.7f),
                Rays(color.Faded(0.6f), prize.Size.Y * 1.8f),
                prize.Pulsing(1.05f, 2)
            );

    /// <summary>The red mark on the top right corner of something that has news. It starts switched off.</summary>
    public static Image Dot() =>
        Icon("ui/dot", 52).CenteredOn(Anchor.TopRight, -12, -12).Floating().Pulsing(1.18f).Inactive();

    public static Image Ribbon(Label title, Tone tone = Tone.Alert, float width = 800) =>
        new Image(Variant("ui/ribbon", tone)).Sized(width, 150).With(title.Filling(new Insets(84, 14, 84, 40)));

    /// <summary>A small label such as "Free", as wide as its text. The tones are Alert, Gold, Go and Sky.</summary>
    public static Row Tag(Label text, Tone tone = Tone.Alert) =>
        new Row { Padding = new Insets(22, 10, 22, 16) }.With(Background(Variant("ui/tag", tone)), text);

    /// <summary>A capsule with an icon over its left end and a number or a time in it.</summary>
    public static Element Counter(Image icon, Label text, float width = 280) =>
        new Element()
            .Sized(width, 72)
            .With(
                Capsule().Filling(new Insets(24, 0, 0, 0)),
                icon.Sized(88).At(Anchor.Left, -4),
                text.Filling(new Insets(84, 4, 20, 4))
            );

    /// <summary>A heading between two rules, across a list.</summary>
    public static Row SectionTitle(Label title) => new Row(24).Across(84).With(Rule(), title, Rule());

    /// <summary>A sheet of paper across a popup, as tall as the text on it.</summary>
    public static Column Note(Label text) =>
        new Column { Padding = new Insets(40, 36, 40, 44) }
            .Across()
            .With(Panel(Surface.Paper), text.OnPaper().Across());

    /// <summary>Empty room in a row or column.</summary>
    public static Element Gap(float size) => new Element().Sized(size);

    /// <summary>A column in a scroll view that fills its parent.</summary>
    public static ScrollView Scroller(Column content) => new ScrollView(content.Across()).Filling();

    /// <summary>Swells and settles, over and over.</summary>
    public static T Pulsing<T>(this T element, float scale = 1.06f, float seconds = 1.1f)
        where T : Element => element.Carrying(new PulseAnim(element) { m_ScaleFactor = scale, m_Duration = seconds });

    /// <summary>Springs up from small whenever it appears.</summary>
    public static T PoppingIn<T>(this T element, float delay = 0, float from = 0.5f)
        where T : Element => element.Carrying(new PopIn { m_Delay = delay, m_StartScale = from });

    /// <summary>The name of a sprite in one of its tints.</summary>
    public static string Variant(string sprite, Enum tint) => $"{sprite}@{tint.ToString().ToLowerInvariant()}";

    private static Image Background(string sprite) => new Image(sprite).Filling().Floating();

    private static Image Rule() => new Image("ui/round").Sized(0, 8).Flexible().Tinted(Palette.Mist.Faded(0.3f));
}
