namespace Tebrovan.Engine.Interface;

/// <summary>How an image shows a fill amount below 1.</summary>
public enum FillMode
{
    /// <summary>From the left; a sliced sprite keeps its rounded ends.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in the interface, at first as large as it was drawn. A sliced one stretches; any other keeps its shape.</summary>
public sealed class Image : Element, ISpriteHolder
{
    public Image(Sprite? sprite = null) => (Sprite, Size) = (sprite, sprite?.Size ?? Vector2.Zero);

    public Image(string sprite)
        : this(Assets.Sprite(sprite)) { }

    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Lets a sprite without slices lose its shape to fill the element.</summary>
    public bool Stretches { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    private protected override void Paint(Painter painter, in Matrix3x2 toCanvas, float alpha)
    {
        if (Sprite is not { } sprite || FillAmount == 0)
            return;

        var isSliced = sprite.Slice != default;
        var area = Shown(sprite);
        var color = Color.Faded(alpha);
        var shown = FillMode == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        if (FillAmount == 1)
            painter.Draw(sprite, area, toCanvas, color);
        else if (FillMode == FillMode.Radial)
            painter.DrawSector(sprite, area, FillAmount, toCanvas, color);
        else if (isSliced)
            painter.Draw(sprite, area with { Max = area.At(shown) }, toCanvas, color);
        else
            painter.DrawPart(
                sprite,
                area with
                {
                    Max = area.At(shown),
                },
                new Rect(Vector2.Zero, shown),
                toCanvas,
                color
            );
    }

    internal override bool Describe(Painter painter, in Matrix3x2 toCanvas, float alpha, ref Look look, out Rect bounds)
    {
        bounds = default;
        if (Sprite is not { } sprite || FillAmount == 0)
            return false;

        var area = Shown(sprite);
        look.Add(sprite.Index);
        look.Add(area);
        look.Add(toCanvas);
        look.Add(Color.Faded(alpha));
        look.Add(FillAmount);
        look.Add((int)FillMode);
        bounds = area.Transformed(toCanvas);
        return true;
    }

    internal override bool HidesScreen(Painter painter, in Matrix3x2 toCanvas, float alpha) =>
        Sprite is { } sprite && FillAmount == 1 && painter.Hides(sprite, Shown(sprite), toCanvas, Color.Faded(alpha));

    internal override Rect? HiddenArea(Painter painter, in Matrix3x2 toCanvas, float alpha) =>
        Sprite is { } sprite && FillAmount == 1
            ? painter.HiddenBy(sprite, Shown(sprite), toCanvas, Color.Faded(alpha))
            : null;

    /// <summary>Where the sprite is drawn: all of the element, or as much of it as keeps the sprite's shape.</summary>
    private Rect Shown(Sprite sprite)
    {
        var room = Area.Size / sprite.Size;
        return sprite.Slice != default || Stretches
            ? Area
            : Rect.Around(Vector2.Zero, sprite.Size * MathF.Min(room.X, room.Y));
    }
}
