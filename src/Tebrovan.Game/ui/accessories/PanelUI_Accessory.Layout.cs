namespace Tebrovan.Ui;

public sealed partial class PanelUI_Accessory
{
    public PanelUI_Accessory() =>
        Present(
            Kit.Scroller(m_PillAccessoryContainer = new Column(16) { Padding = new Insets(0, 12) })
                .Filling(new Insets(0, MenuHeader.Height, 0, SummonBar.Room)),
            m_ShopRedirectionButton = Kit.Button("GetParts", Tone.Raised, OnShopRedirectionButton)
                .Captioned("Accessory_GetParts")
                .WithIcon("currency/equipment_part")
                .Compact(400)
                .CenteredOn(Anchor.TopRight, -228, -MenuHeader.TitleTop - 50),
            m_OfferContainer
        );
}
