/*
 * Builds the panel: a scrolling grid three tiles wide, kept clear of the menu header and the
 * summon bar, with the button for pill packs at the top right.
 */
namespace Tebrovan.Ui;

public sealed partial class PanelUI_Pills
{
    private const int m_MaxCountByLine = 3;

    public PanelUI_Pills()
    {
        // The cell size repeats the 328 by 346 that PillButtonUI gives its tiles, so change both
        // together.
        m_Container = new Grid(m_MaxCountByLine, 328, 346, 16) { Justify = 0 };
        Present(
            Kit.Scroller(new Column { Padding = new Insets(0, 18) }.With(m_Container))
                .Filling(new Insets(0, MenuHeader.Height, 0, SummonBar.Room)),
            m_OfferButtonContainer,
            m_IAPPopupButton = Kit.IconButton("PillPacks", new Image("currency/pill_shards"), OnIAPButton)
                .At(Anchor.TopRight, -30, -168)
                .Sized(124)
        );
    }
}
