namespace Tebrovan.Ui;

/// <summary>The menu's shop panel. It decides nothing: the shop makes and fills its rows, each by its offer's key.</summary>
public sealed partial class PanelUI_Shop : BalancePanelUI
{
    private readonly ScrollView m_ScrollRect;
    private bool m_NeedAutoScroll;
    private Element? m_ScrollTr;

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

    /// <summary>Holds the list at a section until the player next touches the screen or turns the wheel.</summary>
    public void SetScrollPos(ScrollElement element)
    {
        m_NeedAutoScroll = true;
        m_ScrollTr = element switch
        {
            ScrollElement.EQUIPMENT => m_EquipmentTitleTr,
            ScrollElement.DAILY_OFFERS => m_DailyOfferTitleTr,
            ScrollElement.IAP_HC => m_IAPHCTitleTr,
            ScrollElement.IAP_SC => m_IAPSCTitleTr,
            _ => m_BundleIAPOfferUIs.GetValueOrDefault(Constants.c_PermaBoostPackIAPName)?.Element ?? m_ScrollTr,
        };
    }

    protected override void Update()
    {
        // The touch that ends the hold finds the list where the player saw it, so that its release lands there too.
        if (Pointer.WentDown || Pointer.Wheel != 0)
            m_NeedAutoScroll = false;
        if (m_NeedAutoScroll && m_ScrollTr is { IsActive: true } target)
            m_ScrollRect.Scroll = m_ScrollRect.Content.ScreenBounds.Max.Y - target.ScreenPosition.Y - target.Extent.Y;
    }
}
