using System.Globalization;

namespace Tebrovan.Ui;

/// <summary>An icon with an amount beside it.</summary>
public sealed partial class CurrencyLine : Component
{
    private readonly Image m_Icon;
    private readonly Label m_CountText;

    public void SetIcon(Sprite? icon) => m_Icon.Sprite = icon;

    public void SetCount(int value) => SetCount(value.ToString(CultureInfo.InvariantCulture));

    public void SetCount(string text) => m_CountText.Text = text;

    /// <summary>Fills the line in and puts it at the end of a list.</summary>
    public void ShowIn(Element list, Sprite? icon, int amount)
    {
        SetIcon(icon);
        SetCount(amount);
        list.Add(Node);
    }

    public void SetColor(Color color) => m_CountText.Color = color;
}
