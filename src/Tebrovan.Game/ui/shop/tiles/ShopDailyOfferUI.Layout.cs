/*
 * Builds the daily offer tile in two forms, a small tile for a shelf and a wide banner for a gift.
 * Both factories go through the private constructor, which makes the button, glow, tick and
 * animator and ties them to the root. The factory then lays these parts out under the root and
 * adds it to the parent. The container each factory passes for the rewards also decides how later
 * reward lines look.
 */
namespace Tebrovan.Ui;

public sealed partial class ShopDailyOfferUI
{
    /// <summary>
    /// SetValidated dims the rewards to this once the offer is taken, and puts them back to 1
    /// otherwise.
    /// </summary>
    private const float TakenAlpha = 0.45f;

    /// <summary>Holds the reward lines: a column on a gift, the whole face of a small tile.</summary>
    private readonly Element m_Rewards;

    private ShopDailyOfferUI(Element root, Tone tone, Element rewards)
    {
        m_Rewards = rewards;
        m_Button = Kit.Button("Take", tone, OnButtonTap).Compact().Filling();
        (m_Icon, m_Text) = (m_Button.Icon, m_Button.Label);
        // The ticket icon joins the content after the label is made, so the label has to be moved
        // to the front afterwards to come behind both icons in order.
        m_RVTicketIcon = m_Button.Content.Add(Kit.Icon(56).Inactive());
        m_Text.MoveToFront();
        m_Notif = m_Button.Add(Kit.Dot());
        m_Glow = Kit.Rays(Palette.Gold.Faded(0.8f), 330).Inactive();
        m_Checkmark = Kit.Icon("icons/check", 104).PoppingIn().Inactive();
        m_Animator = new Animator(Assets.Load<AnimationController>("Shop/OfferShake"));
        root.Carrying(this, m_Animator);
    }

    /// <summary>A small tile for a shelf.</summary>
    public static ShopDailyOfferUI Tile(Element parent)
    {
        var root = new Element();
        var tile = new ShopDailyOfferUI(root, Tone.Gold, new Element().Filling());
        parent.Add(
            root.With(
                Kit.Tile(Palette.Raised),
                tile.m_Glow,
                tile.m_Rewards,
                new Element().AtFoot().With(tile.m_Button, tile.m_Checkmark)
            )
        );
        return tile;
    }

    /// <summary>The wide banner of a free gift; none for a kind of pack that has no gift.</summary>
    public static ShopDailyOfferUI? Gift(Element parent, PanelUI_Shop.SmallIAPType type)
    {
        // Other kinds leave before anything is built, so the parent stays unchanged and the caller
        // must expect null.
        if (type is not (PanelUI_Shop.SmallIAPType.SC_PACKS or PanelUI_Shop.SmallIAPType.HC_PACKS))
            return null;

        var root = new Row(16) { Padding = new Insets(16, 0, 26, 10), Clips = true }.Across(186);
        var tile = new ShopDailyOfferUI(root, Tone.Go, new Column(10).Flexible().Fitting(Axes.Y));
        // The check above leaves two kinds, so the second picture can only stand for HC_PACKS.
        var art = Kit.Icon(type == PanelUI_Shop.SmallIAPType.SC_PACKS ? "shop/gift_coins" : "shop/gift_gems", 176);
        parent.Add(
            root.With(
                Kit.Tile(ShopKit.Deep(ShopKit.Accent(type))),
                new Element().Sized(176).With(tile.m_Glow, art.Named(ShopKit.ArtName)),
                tile.m_Rewards,
                new Element().Sized(220, 108).With(tile.m_Button.Fitted(), tile.m_Checkmark)
            )
        );
        return tile;
    }

    protected override ShopOfferRewardUI AddRewardLine(int index) =>
        m_Rewards is Column ? ShopOfferRewardUI.InList(m_Rewards, 64) : ShopOfferRewardUI.OnTile(m_Rewards, index);
}
