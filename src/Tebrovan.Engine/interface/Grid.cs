namespace Tebrovan.Engine.Interface;

/// <summary>Gives each active child a cell of one size, row by row from the top. It is as large as its cells.</summary>
public sealed class Grid : Element
{
    private readonly int _columns;
    private readonly Vector2 _cell;
    private readonly float _spacing;

    public Grid(int columns, float cellWidth, float cellHeight, float spacing) =>
        (_columns, _cell, _spacing, Fit) = (columns, new Vector2(cellWidth, cellHeight), spacing, Axes.Both);

    /// <summary>Where the cells of a row that is not full stand: 0 on the left, 0.5 in the middle.</summary>
    public float Justify { get; set; } = 0.5f;

    private Vector2 Pitch => _cell + new Vector2(_spacing);

    private protected override Vector2 MeasureContent(Vector2 size)
    {
        var rows = (CountCells() + _columns - 1) / _columns;
        return Vector2.Max(Vector2.Zero, Pitch * new Vector2(_columns, rows) - new Vector2(_spacing));
    }

    private protected override void Arrange()
    {
        var count = CountCells();
        var left = (_spacing - Pitch.X * _columns) / 2;
        var index = 0;
        foreach (var node in Children)
        {
            if (node is not Element { IsInFlow: true } child)
            {
                (node as Element)?.Place(Area);
                continue;
            }

            var (row, column) = Math.DivRem(index++, _columns);
            var missing = Math.Max(0, (row + 1) * _columns - count);
            var min =
                child.Offset
                + new Vector2(left + Pitch.X * (column + missing * Justify), Area.Max.Y - Pitch.Y * row - _cell.Y);
            child.Frame = new Rect(min, min + _cell);
        }
    }

    private int CountCells()
    {
        var count = 0;
        foreach (var child in Children)
            count += child is Element { IsInFlow: true } ? 1 : 0;
        return count;
    }
}
