namespace Tebrovan.Ui;

public sealed partial class CurrencyLine
{
    public CurrencyLine()
        : this(96, Kit.Heading()) { }

    /// <summary>A line of another size; it is as wide as its icon and its text.</summary>
    public CurrencyLine(float iconSize, Label count) =>
        new Row(iconSize / 8).With(m_Icon = Kit.Icon(iconSize), m_CountText = count).Attach(this);
}
