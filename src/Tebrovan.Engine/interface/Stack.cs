namespace Tebrovan.Engine.Interface;

/// <summary>Lines its active children up along one axis; across it, each keeps to its own anchors.</summary>
public abstract class Stack : Element
{
    private readonly int _axis;

    private protected Stack(int axis, float spacing) => (_axis, Spacing, Fit) = (axis, spacing, Axes.Both);

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children stand when there is length to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; } = 0.5f;

    private protected override Vector2 MeasureContent(Vector2 size)
    {
        var (length, breadth, _, _) = Tally(size - Padding.Total);
        return Padding.Total + new Vector2(breadth).WithElement(_axis, length);
    }

    private protected override void Arrange()
    {
        var inner = Padding.Within(Area);
        var (length, _, flex, slack) = Tally(inner.Size);
        var spare = inner.Size[_axis] - length;
        var squeeze = spare < 0 && slack > 0 ? MathF.Max(0, 1 + spare / slack) : 1;
        var cursor = flex > 0 || squeeze < 1 ? 0 : spare * Justify;
        foreach (var node in Children)
        {
            if (node is not Element child)
                continue;

            child.Place(child.IsFloating ? Area : inner);
            if (!child.IsInFlow)
                continue;

            var own = child.Flex > 0 ? MathF.Max(0, spare) * child.Flex / flex : child.Frame.Size[_axis];
            if (GivesWay(child))
                own *= squeeze;

            // Rows run to the right; columns run down, against y.
            var min = child.Offset[_axis] + (_axis == 0 ? inner.Min.X + cursor : inner.Max.Y - cursor - own);
            child.Frame = new Rect(
                child.Frame.Min.WithElement(_axis, min),
                child.Frame.Max.WithElement(_axis, min + own)
            );
            cursor += own + Spacing;
        }
    }

    /// <summary>In a row that is too short, labels as wide as their text give way, and the text shrinks.</summary>
    private bool GivesWay(Element child) => _axis == 0 && child is Label { Flex: 0 } && (child.Fit & Axes.X) != 0;

    private (float Length, float Breadth, float Flex, float Slack) Tally(Vector2 room)
    {
        float length = 0,
            breadth = 0,
            flex = 0,
            slack = 0,
            gap = 0;
        foreach (var node in Children)
        {
            if (node is not Element { IsInFlow: true } child)
                continue;

            var size = child.Measure(room);
            length += gap + (child.Flex > 0 ? 0 : size[_axis]);
            breadth = MathF.Max(breadth, size[1 - _axis]);
            flex += child.Flex;
            slack += GivesWay(child) ? size.X : 0;
            gap = Spacing;
        }
        return (length, breadth, flex, slack);
    }
}

/// <summary>Children from left to right. Until it is given a size, it is as large as they are.</summary>
public sealed class Row(float spacing = 0) : Stack(0, spacing);

/// <summary>Children from top to bottom. Until it is given a size, it is as large as they are.</summary>
public sealed class Column(float spacing = 0) : Stack(1, spacing);
