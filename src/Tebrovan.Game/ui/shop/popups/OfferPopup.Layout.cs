namespace Tebrovan.Ui;

public abstract partial class OfferPopup<T>
{
    /// <param name="pitchKey">The text of one sentence that says why the offer is worth having.</param>
    protected OfferPopup(string offerKey, string pitchKey)
        : this(offerKey, Kit.Body().Localized(pitchKey).Across(), titledLines: true) { }

    /// <inheritdoc cref="ShopBundleIAPOfferUI.Poster"/>
    protected OfferPopup(string offerKey, Element note, bool titledLines)
    {
        var title = Kit.Title();
        m_IAPOfferUI = ShopBundleIAPOfferUI.Poster(offerKey, title, note, titledLines);
        Present(Kit.Popup(title, Tone.Gold, OnCloseButton, ShopKit.Rows().With(m_IAPOfferUI.Node)));
    }
}
