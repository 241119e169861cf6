namespace Tebrovan.Ui;

/// <summary>The menu's shop panel: the offers' rows in their sections, each addressed by its offer's key.</summary>
public sealed partial class PanelUI_Shop : PanelUI
{
    public PanelUI_Shop() => new Element(nameof(PanelUI_Shop)).Filling().Attach(this);

    public enum SmallIAPType
    {
        SC_PACKS,
        HC_PACKS,
        PILL_PACKS,
        VIDEO_TICKET_PACKS,
    }

    public enum ScrollElement
    {
        EQUIPMENT,
        PERMA_BOOST,
        DAILY_OFFERS,
        IAP_HC,
        IAP_SC,
    }

    public void SetScrollPos(ScrollElement element) { }
}
