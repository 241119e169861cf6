/*
 * Makes both cards first, then presents them side by side under a line of pitch.
 */
namespace Tebrovan.Ui;

public sealed partial class BattlePassOffersPopup
{
    public BattlePassOffersPopup()
    {
        // The two cards and the gap of 20 between them fill the content: a width of 900 would give
        // 440 each.
        const float CardWidth = (Kit.PopupContentWidth - ShopKit.TileSpacing) / 2;
        const float CardHeight = 850;
        m_PremiumPassUI = ShopBundleIAPOfferUI.Card(CardWidth, CardHeight);
        m_VIPPassUI = ShopBundleIAPOfferUI.Card(CardWidth, CardHeight);
        Present(
            Kit.Popup(
                Kit.Title().Localized("Shop_Passes_Title"),
                Tone.Gold,
                OnCloseButton,
                Kit.Body().Localized("Shop_Passes_Pitch").Across(),
                new Row(ShopKit.TileSpacing).With(m_PremiumPassUI.Node, m_VIPPassUI.Node)
            )
        );
    }
}
