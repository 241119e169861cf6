namespace Tebrovan.Ui;

/// <summary>The large tile of a paid offer, in the shop's list or in a popup.</summary>
public sealed partial class ShopBundleIAPOfferUI : ShopOfferUI, IOfferDisplay
{
    private readonly TrackingCurrencyPlacement m_Placement;
    private readonly Label m_TitleText;
    private readonly Label m_PriceText;

    /// <summary>A tap opens the offer's own popup in place of taking it.</summary>
    public bool m_IsPopupRedirection { get; set; }

    public KitButton BuyButton { get; }

    public void SetTitleText(string text) => m_TitleText.Text = text;

    public void SetPriceText(string text) => m_PriceText.Text = text;

    public void SetIAPArt(Sprite? picture, Color color)
    {
        m_Art.Sprite = picture;
        m_Background.Color = ShopKit.Deep(color);
    }

    void IOfferDisplay.SetIAPTitle(string text) => SetTitleText(text);

    void IOfferDisplay.SetIAPPrice(string text) => SetPriceText(text);

    void IOfferDisplay.SetIAPOfferReward(int index, string title, string amount, Sprite? icon) =>
        SetReward(index, title, amount, icon);

    private void OnButtonTap()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        if (!m_IsPopupRedirection)
            ShopManager.Instance.OnIAPButton(m_OfferKey, m_Placement);
        else if (m_OfferKey == Constants.c_PlasmaPillIAPName)
            PlasmaPillPopup.Instance.Show();
    }
}
