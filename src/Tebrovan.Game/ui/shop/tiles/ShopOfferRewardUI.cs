namespace Tebrovan.Ui;

/// <summary>One reward on an offer's tile: an icon and, as its form has them, a title and an amount.</summary>
public sealed partial class ShopOfferRewardUI : Component
{
    private readonly Image m_Icon;
    private readonly Label? m_TitleText;
    private readonly Label? m_AmountText;

    public void SetTitleText(string text) => m_TitleText?.Text = text;

    public void SetAmountText(string text)
    {
        m_AmountText?.Text = text;
        m_AmountText?.SetActive(text.Length > 0);
    }

    public void SetIcon(Sprite? icon) => m_Icon.Sprite = icon;

    protected override void OnEnabled() => Node.MoveToFront();
}
