/*
 * Builds the panel as one scrolling list under a title that stays in place. The containers for
 * pills, items and offers start empty and are filled by the Register and Set methods.
 */
namespace Tebrovan.Ui;

public sealed partial class PanelUI_Equipment
{
    public PanelUI_Equipment()
    {
        // The two grids come out almost equally wide: 5 × 196 + 4 × 12 = 1028 and 6 × 156 + 5 × 18
        // = 1026.
        var list = new Column(20) { Padding = new Insets(24, 12, 24, 60) }.With(
            m_PillEquipmentMainUI.Node,
            m_PillEquipmentButtonContainer = new Grid(5, 196, 150, 12),
            Kit.SectionTitle(Kit.Heading().Localized("Equipment_Items")),
            m_EquipmentContainer = new Grid(6, 156, 156, 18) { Justify = 0 },
            new Row(24).With(
                Kit.Button("Combine", Tone.Go, OnCombineButton).Captioned("Equipment_Combine"),
                Kit.Button("Get more", Tone.Raised, OnShopRedirectionButton)
                    .Captioned("Equipment_GetMore")
                    .WithIcon("icons/tab_shop")
                    .Sized(500, 132)
            ),
            m_OfferContainer = new Row(12)
        );
        Present(
            Kit.Title()
                .Localized("Equipment_Title")
                .At(Anchor.TopRight, -40, -MenuHeader.TitleTop)
                .Sized(420, 100)
                .Aligned(Anchor.Right),
            Kit.Scroller(list).Filling(new Insets(0, MenuHeader.Height, 0, 0))
        );
    }
}
