/*
 * Presents the popup with an empty column, which Wake fills through AddTile, so m_OfferKeys must
 * be set before then.
 */
namespace Tebrovan.Ui;

public sealed partial class DailyRecoPopup
{
    private readonly Column m_Tiles = ShopKit.Rows();

    public DailyRecoPopup() =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("Shop_DailyReco_Title"),
                Tone.Gold,
                OnCloseButton,
                Kit.Body().Localized("Shop_DailyReco_Pitch").Across(),
                m_Tiles
            )
        );

    private ShopBundleIAPOfferUI AddTile(string key)
    {
        var tile = ShopBundleIAPOfferUI.Banner(key, TrackingCurrencyPlacement.BuyIAPFromPopup);
        // Starts switched off, so a tile stays hidden until EnableOffer turns it on.
        m_Tiles.Add(tile.Node.Inactive());
        return tile;
    }
}
