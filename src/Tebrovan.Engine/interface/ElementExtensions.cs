namespace Tebrovan.Engine.Interface;

/// <summary>Places elements inside the expression that builds their tree.</summary>
public static class ElementExtensions
{
    /// <summary>Puts the element's own point at the same point of its parent, moved by x to the right and y up.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : Element
    {
        element.AnchorMin = element.AnchorMax = element.Pivot = anchor;
        element.Offset = new Vector2(x, y);
        return element;
    }

    /// <summary>Puts the element's centre at a point of its parent, as for a badge on a corner.</summary>
    public static T CenteredOn<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : Element
    {
        element.At(anchor, x, y).Pivot = Anchor.Center;
        return element;
    }

    public static T Sized<T>(this T element, float width, float height)
        where T : Element
    {
        element.Size = new Vector2(width, height);
        element.Fit = Axes.None;
        return element;
    }

    public static T Sized<T>(this T element, float side)
        where T : Element => element.Sized(side, side);

    /// <summary>Stretches over the parent, short of its edges by the insets.</summary>
    public static T Filling<T>(this T element, Insets insets = default)
        where T : Element
    {
        (element.AnchorMin, element.AnchorMax, element.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        element.Offset = (insets.BottomLeft - insets.TopRight) / 2;
        return element.Sized(-insets.Total.X, -insets.Total.Y);
    }

    public static T Filling<T>(this T element, float inset)
        where T : Element => element.Filling(new Insets(inset));

    /// <summary>Stretches across the parent, at a given height. Call it after <see cref="At"/>, which sets where.</summary>
    public static T Across<T>(this T element, float height, float margin = 0)
        where T : Element
    {
        element.AnchorMin = element.AnchorMin with { X = 0 };
        element.AnchorMax = element.AnchorMax with { X = 1 };
        element.Pivot = element.Pivot with { X = 0.5f };
        return element.Sized(-2 * margin, height);
    }

    /// <summary>Stretches across the parent, and is as tall as its content.</summary>
    public static T Across<T>(this T element)
        where T : Element => element.Across(0).Fitting(Axes.Y);

    /// <summary>Is as large as its content along the axes. Call it after the size is set.</summary>
    public static T Fitting<T>(this T element, Axes axes)
        where T : Element
    {
        element.Fit = axes;
        return element;
    }

    /// <summary>Takes a share of the length that the rest of its row or column leaves.</summary>
    public static T Flexible<T>(this T element, float share = 1)
        where T : Element
    {
        element.Flex = share;
        return element;
    }

    /// <summary>Stays out of its row, column or grid.</summary>
    public static T Floating<T>(this T element)
        where T : Element
    {
        element.IsFloating = true;
        return element;
    }

    public static T Blocking<T>(this T element)
        where T : Element
    {
        element.BlocksPointer = true;
        return element;
    }

    public static T Rotated<T>(this T element, float degrees)
        where T : Element
    {
        element.Angle = degrees;
        return element;
    }

    public static T Tinted<T>(this T holder, Color color)
        where T : ISpriteHolder
    {
        holder.Color = color;
        return holder;
    }
}
