namespace Tebrovan.Ui;

/// <summary>A popup that sells one paid offer. The shop fills it, so a subclass only names the offer and its pitch.</summary>
public abstract partial class OfferPopup<T> : ShopPopup<T>, IOfferPopup
    where T : OfferPopup<T>
{
    private readonly ShopBundleIAPOfferUI m_IAPOfferUI;

    public void SetOfferKey(string key) => m_IAPOfferUI.SetOfferKey(key);

    public void SetIAPTitle(string text) => m_IAPOfferUI.SetTitleText(text);

    public void SetIAPPrice(string text) => m_IAPOfferUI.SetPriceText(text);

    public void SetIAPArt(Sprite? picture, Color color) => m_IAPOfferUI.SetIAPArt(picture, color);

    public void SetIAPOfferReward(int index, string title, string amount, Sprite? icon) =>
        m_IAPOfferUI.SetReward(index, title, amount, icon);

    public Vector2 GetIAPOfferPos() => m_IAPOfferUI.Element.ScreenPosition;
}
