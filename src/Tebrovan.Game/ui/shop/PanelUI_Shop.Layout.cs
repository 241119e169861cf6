/*
 * Lays the shop out as one scrolling column, in which each title is followed by the holders of its
 * section. The holders start empty, and the registering and row methods of the panel fill them
 * later. Titles are kept in fields because sections are switched on and off with them and
 * SetScrollPos aims at them.
 */
namespace Tebrovan.Ui;

public sealed partial class PanelUI_Shop
{
    private const float ListWidth = 1000;

    private readonly Element m_BundlesTitleTr = Title("Shop_Bundles");
    private readonly Element m_BundleContainer = ShopKit.Rows();
    private readonly Element m_EquipmentTitleTr = Title("Shop_Equipment");
    private readonly Element m_EquipmentContainer = ShopKit.Rows();
    private readonly Element m_DailyOfferTitleTr = Title("Shop_DailyOffers");
    /// <summary>
    /// Three tiles share a row with two gaps of 20, so each is (1000 - 40) / 3 = 320 wide.
    /// </summary>
    private readonly Element m_DailyOfferContainer = ShopKit.Shelf(ListWidth);
    private readonly Element m_IAPVideoTicketTitleTr = Title("Currency_VideoTickets");
    private readonly Element m_IAPVideoTicketContainer = ShopKit.Shelf(ListWidth);
    private readonly Element m_IAPSCTitleTr = Title("Currency_SC");
    private readonly Element m_FreeSCContainer = ShopKit.Rows();
    private readonly Element m_IAPSCContainer = ShopKit.Shelf(ListWidth);
    private readonly Element m_IAPHCTitleTr = Title("Currency_HC");
    private readonly Element m_FreeHCContainer = ShopKit.Rows();
    private readonly Element m_IAPHCContainer = ShopKit.Shelf(ListWidth);

    public PanelUI_Shop()
    {
        // Half of the spare width goes to each side, which centres the list: a screen 1080 wide
        // would leave 40.
        var list = new Column(8) { Padding = new Insets((Canvas.ScreenWidth - ListWidth) / 2, 40) }.With(
            m_BundlesTitleTr,
            m_BundleContainer,
            m_EquipmentTitleTr,
            m_EquipmentContainer,
            m_DailyOfferTitleTr,
            m_DailyOfferContainer,
            m_IAPVideoTicketTitleTr,
            m_IAPVideoTicketContainer,
            m_IAPSCTitleTr,
            m_FreeSCContainer,
            m_IAPSCContainer,
            m_IAPHCTitleTr,
            m_FreeHCContainer,
            m_IAPHCContainer
        );
        // The top inset keeps the list clear of the menu header. Update scrolls through the field
        // set here.
        Present(
            m_ScrollRect = Kit.Scroller(list).Filling(new Insets(0, MenuHeader.Height, 0, 0)),
            new Image("shop/awning").At(Anchor.Top)
        );
    }

    private static Row Title(string key) => Kit.SectionTitle(Kit.Heading().Localized(key));
}
