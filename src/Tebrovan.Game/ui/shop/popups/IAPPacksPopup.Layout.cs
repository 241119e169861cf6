/*
 * Stacks the description, the gift holder and the shelf of packs on one tinted panel.
 */
namespace Tebrovan.Ui;

public sealed partial class IAPPacksPopup
{
    private const float ShelfMargin = 14;

    private readonly Image m_BackImage = Kit.Patch(Palette.Night);

    public IAPPacksPopup()
    {
        m_DescText = Kit.Body().Across();
        m_DescContainer = new Column { Padding = new Insets(20, 10) }
            .Across()
            .With(m_DescText);
        // The shelf is narrower than the popup by the padding on both sides, 2 * 14 = 28.
        var shelf = new Column(ShopKit.TileSpacing) { Padding = new Insets(ShelfMargin) }
            .Across()
            .With(
                m_BackImage,
                m_DescContainer,
                m_FreeContainer = ShopKit.Rows(),
                m_Container = ShopKit.Shelf(Kit.PopupContentWidth - 2 * ShelfMargin)
            );
        Present(Kit.Popup(m_TitleText = Kit.Title(), Tone.Gold, OnCloseButton, shelf));
    }

    /// <summary>
    /// Moves 16 percent of the way from ink to the accent, so the panel stays dark.
    /// </summary>
    private void TintFor(PanelUI_Shop.SmallIAPType type) =>
        m_BackImage.Color = Color.Lerp(Palette.Ink, ShopKit.Accent(type), 0.16f);
}
