namespace Tebrovan.Engine.Interface;

/// <summary>A rectangle of the interface, in canvas pixels with y up, placed by anchors within its parent.</summary>
/// <remarks>Layout keeps no state that could go stale: it is worked out whenever an element is drawn, hit or asked where it is.</remarks>
public class Element(string name = "") : Node(name)
{
    private static int s_serials;

    /// <summary>With <see cref="AnchorMax"/>, the shares of the parent that it holds on to; where they differ it stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the element that stands at the anchor.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The anchored position: from the anchor to the pivot. In a row, column or grid it is a nudge.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size, or along a stretched axis what is added to the span of the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The axes along which the element is as large as its content.</summary>
    public Axes Fit { get; set; }

    /// <summary>In a row or column, its share of the length that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>A row, column or grid leaves it to its anchors, as for a background or a badge.</summary>
    public bool IsFloating { get; set; }

    /// <summary>About its centre; it does not disturb the layout.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise, about its centre.</summary>
    public float Angle { get; set; }

    /// <summary>The opacity of the element and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>A press on it goes no further: not to what lies behind, nor to the world.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Its children are neither seen nor hit outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Its children are drawn once into one image, within its area, which is then drawn in their place: overlapping
    /// layers cost the pixels of one. They must look the same from frame to frame; the element itself may move.
    /// </summary>
    public bool IsFlattened { get; set; }

    /// <summary>Tells it from every other element, for as long as the game runs.</summary>
    internal int Serial { get; } = Interlocked.Increment(ref s_serials);

    /// <summary>The size that the layout gives it.</summary>
    public Vector2 Extent
    {
        get
        {
            Settle();
            return Frame.Size;
        }
    }

    /// <summary>Where its centre is on the screen, also while it is hidden. Setting it moves <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => Settle().Translation;
        set
        {
            var travel = value - ScreenPosition;
            if (Parent is Element parent && Matrix3x2.Invert(parent.Settle(), out var toParent))
                travel = Vector2.TransformNormal(travel, toParent);
            Offset += travel;
        }
    }

    public Rect ScreenBounds
    {
        get
        {
            var toScreen = Settle();
            return Area.Transformed(toScreen);
        }
    }

    /// <summary>Its rectangle in its parent's space, as last laid out.</summary>
    internal Rect Frame { get; set; }

    /// <summary>Its rectangle in its own space, whose origin is its centre.</summary>
    internal Rect Area => Rect.Around(Vector2.Zero, Frame.Size);

    internal bool IsInFlow => IsActiveSelf && !IsDoomed && !IsFloating;

    private protected virtual bool LetsPointerIn => true;

    private Matrix3x2 ToParent => new Pose(Frame.Center, Scale, Angle, 1).Then(Matrix3x2.Identity);

    /// <summary>The size that it asks for in a parent of the given size.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        var size = room * (AnchorMax - AnchorMin) + Size;
        if (Fit == Axes.None)
            return size;

        var content = MeasureContent(size);
        return new Vector2((Fit & Axes.X) != 0 ? content.X : size.X, (Fit & Axes.Y) != 0 ? content.Y : size.Y);
    }

    /// <summary>Lays it out by its anchors within an area of its parent.</summary>
    internal void Place(Rect area)
    {
        var size = Measure(area.Size);
        var min = area.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + Offset - size * Pivot;
        Frame = new Rect(min, min + size);
    }

    /// <summary>Hands the element and everything below it that shows, front last, to a painter or a list.</summary>
    internal void PaintTree(IPaintSink sink, in Matrix3x2 parentToCanvas, float alpha)
    {
        alpha *= Alpha * Pose.Alpha;
        if (!IsActiveSelf || alpha <= 0)
            return;

        var toCanvas = Pose.Then(ToParent * parentToCanvas);
        BeforePaint();
        sink.Paint(this, toCanvas, alpha);
        if (IsFlattened)
            sink.PaintFlattened(this, toCanvas, alpha);
        if (Children.IsEmpty || IsFlattened)
            return;

        Arrange();
        if (Clips)
            sink.PushClip(Area.Transformed(toCanvas));
        foreach (var child in Children)
            (child as Element)?.PaintTree(sink, toCanvas, alpha);
        if (Clips)
            sink.PopClip();
    }

    internal void PaintSelf(Painter painter, in Matrix3x2 toCanvas, float alpha) => Paint(painter, toCanvas, alpha);

    /// <summary>Paints the children in the element's own space, at full opacity.</summary>
    internal void PaintChildren(IPaintSink sink)
    {
        Arrange();
        foreach (var child in Children)
            (child as Element)?.PaintTree(sink, Matrix3x2.Identity, 1);
    }

    /// <summary>
    /// Adds to a look all that decides the pixels that <see cref="Paint"/> would paint, and tells where they may lie, in
    /// canvas pixels; whatever paints must tell it all, so that a frame that changes none of it may be left as it was.
    /// </summary>
    /// <returns>Whether it paints anything.</returns>
    internal virtual bool Describe(Painter painter, in Matrix3x2 toCanvas, float alpha, ref Look look, out Rect bounds)
    {
        bounds = default;
        return false;
    }

    /// <summary>Whether what it draws itself leaves nothing behind it to be seen anywhere on the screen.</summary>
    internal virtual bool HidesScreen(Painter painter, in Matrix3x2 toCanvas, float alpha) => false;

    /// <summary>The area of the screen, in canvas pixels, that what it draws itself surely hides, if any.</summary>
    internal virtual Rect? HiddenArea(Painter painter, in Matrix3x2 toCanvas, float alpha) => null;

    /// <summary>The frontmost element that blocks a point of the parent's space.</summary>
    internal Element? HitTree(Vector2 point)
    {
        if (!IsActiveSelf || IsDoomed || !LetsPointerIn || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;

        var local = Vector2.Transform(point, toLocal);
        var isInside = Area.Contains(local);
        if (Clips && !isInside)
            return null;

        Arrange();
        for (var i = Children.Length - 1; i >= 0; i--)
        {
            if ((Children[i] as Element)?.HitTree(local) is { } hit)
                return hit;
        }
        return BlocksPointer && isInside ? this : null;
    }

    /// <summary>Lays out the way from the root down to this element, and returns its transform to the screen.</summary>
    internal Matrix3x2 Settle()
    {
        if (Parent is not Element parent)
        {
            Place(this is Canvas ? Canvas.Screen : default);
            return ToParent;
        }

        var parentToScreen = parent.Settle();
        parent.Arrange();
        return ToParent * parentToScreen;
    }

    /// <summary>Gives every child its frame.</summary>
    private protected virtual void Arrange()
    {
        foreach (var child in Children)
            (child as Element)?.Place(Area);
    }

    /// <summary>The size of what it holds, given its own size along the axes that do not fit.</summary>
    private protected virtual Vector2 MeasureContent(Vector2 size)
    {
        var content = Vector2.Zero;
        foreach (var child in Children)
        {
            if (child is Element { IsInFlow: true } element)
                content = Vector2.Max(content, element.Measure(size));
        }
        return content;
    }

    /// <summary>Runs once a drawn frame, also while something in front hides the element, for its next frame's looks.</summary>
    private protected virtual void BeforePaint() { }

    private protected virtual void Paint(Painter painter, in Matrix3x2 toCanvas, float alpha) { }
}
