namespace Tebrovan.Ui;

/// <summary>A popup that sells one paid offer. The shop fills it, so a subclass only names the offer.</summary>
public abstract partial class OfferPopup<T> : View<T>
    where T : OfferPopup<T>
{
    protected OfferPopup(string offerKey) => OfferKey = offerKey;

    public string OfferKey { get; }

    public void SetIAPTitle(string text) { }

    public void SetIAPPrice(string text) { }

    public void SetIAPOfferReward(int index, string title, string amount, Sprite? icon) { }

    public void OnCloseButton() => Hide();
}
