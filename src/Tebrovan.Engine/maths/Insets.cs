namespace Tebrovan.Engine.Maths;

/// <summary>Distances in from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>The width and the height that they take together.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public Rect Within(Rect area) => new(area.Min + BottomLeft, area.Max - TopRight);
}
