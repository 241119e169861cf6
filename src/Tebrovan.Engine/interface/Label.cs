namespace Tebrovan.Engine.Interface;

/// <summary>Text that wraps and shrinks to fit its box. Until it is given a size, it is as large as its text.</summary>
public sealed class Label : Element
{
    private readonly TextLayout _layout = new();
    private TextLayout? _measured;

    public Label(string text = "") => (Text, Fit) = (text, Axes.Both);

    public string Text { get; set; }

    /// <summary>Off shows the text exactly as it is, for what the player has typed; see <see cref="RichText"/>.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>With none, <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 36;

    /// <summary>How far the text may shrink to fit.</summary>
    public float MinFontSize { get; set; } = float.PositiveInfinity;

    public bool Wraps { get; set; } = true;

    /// <summary>Where the text stands in its box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font's size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The size of the text itself, as it is set in its box.</summary>
    public Vector2 TextExtent => Set(_layout, Extent).Extent;

    /// <summary>The text does not fit its box even at the smallest size.</summary>
    public bool Overflows => Set(_layout, Extent).Overflows;

    public bool HasMissingGlyph => Set(_layout, Extent).HasMissingGlyph;

    private protected override Vector2 MeasureContent(Vector2 size)
    {
        var box = new Vector2(
            (Fit & Axes.X) != 0 ? float.PositiveInfinity : size.X,
            (Fit & Axes.Y) != 0 ? float.PositiveInfinity : size.Y
        );
        return Set(_measured ??= new TextLayout(), box).Extent;
    }

    private protected override void Paint(Painter painter, in Matrix3x2 toCanvas, float alpha)
    {
        if (Text.Length > 0)
            painter.Draw(Set(_layout, Frame.Size), Area, toCanvas, Color, OutlineColor, OutlineWidth, alpha);
    }

    internal override bool Describe(Painter painter, in Matrix3x2 toCanvas, float alpha, ref Look look, out Rect bounds)
    {
        bounds = default;
        return Text.Length > 0
            && painter.Describe(
                Set(_layout, Frame.Size),
                Area,
                toCanvas,
                Color,
                OutlineColor,
                OutlineWidth,
                alpha,
                ref look,
                out bounds
            );
    }

    private TextLayout Set(TextLayout layout, Vector2 box)
    {
        // A frame's size wavers in its last bits as it moves, which must not set the text again.
        const float StepsPerPixel = 4;
        var steadyBox = Vector2.Round(box * StepsPerPixel) / StepsPerPixel;
        return layout.For(
            new TextRequest(Text, IsRich, Font ?? Font.Default, FontSize, MinFontSize, Wraps, steadyBox, Alignment)
        );
    }
}
