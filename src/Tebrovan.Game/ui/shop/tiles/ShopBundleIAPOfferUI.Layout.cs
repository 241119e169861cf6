/*
 * Builds one paid offer in three shapes: a wide banner, the inside of a popup, or a tall card.
 * Each factory makes a root and gives it to the private constructor, which creates the buy button
 * and attaches the component; the factory then arranges the tile's parts under that root. The
 * rewards column starts empty and grows through AddRewardLine, with the line height and title
 * setting that the factory chose.
 */
namespace Tebrovan.Ui;

public sealed partial class ShopBundleIAPOfferUI
{
    private readonly Image m_Background = Kit.Tile(Palette.Raised);
    private readonly Image m_Art = new();
    private readonly Column m_Rewards = ShopKit.Rows(10);
    private readonly float m_LineHeight;
    /// <summary>
    /// Poster sets this in an object initializer, which runs after the constructor, so the
    /// constructor must not depend on it.
    /// </summary>
    private bool m_HasTitledLines = true;

    private ShopBundleIAPOfferUI(
        Element root,
        string key,
        TrackingCurrencyPlacement placement,
        Label title,
        float lineHeight
    )
    {
        (m_Placement, m_TitleText, m_LineHeight) = (placement, title, lineHeight);
        // "Buy" shows only until a price is set, since the button's label doubles as the price
        // text.
        BuyButton = Kit.Button("Buy", Tone.Gold, OnButtonTap);
        m_PriceText = BuyButton.Label;
        // Ties the tile to its root before the key is set. Popups and panels place the tile by the
        // resulting Node.
        root.Attach(this);
        SetOfferKey(key);
    }

    /// <summary>A wide row: the picture on the left, and all else beside it.</summary>
    public static ShopBundleIAPOfferUI Banner(string key, TrackingCurrencyPlacement placement)
    {
        var root = new Row(20) { Padding = new Insets(24, 18, 28, 34) }.Across();
        var tile = new ShopBundleIAPOfferUI(root, key, placement, Kit.Heading().Across(72).Aligned(Anchor.Left), 64);
        // Takes the width that the picture's fixed 290 leaves over, and fits its height to the
        // title, rewards and button.
        var details = new Column(10).Flexible().Fitting(Axes.Y);
        root.Clips = true;
        root.With(
            tile.m_Background,
            Kit.Showcase(tile.m_Art.Sized(250), Palette.Paper.Faded(0.6f)).Sized(290, 250),
            details.With(tile.m_TitleText, tile.m_Rewards, tile.BuyButton.Compact(380).Fitted().At(Anchor.Right))
        );
        return tile;
    }

    /// <summary>The whole inside of a popup, whose ribbon bears the title.</summary>
    /// <param name="note">Stands between the picture and the rewards.</param>
    public static ShopBundleIAPOfferUI Poster(string key, Label title, Element note, bool titledLines)
    {
        var root = ShopKit.Rows(28);
        // The title is handed over for SetTitleText but not added to the root, because the caller
        // places it; OfferPopup gives the same label to Kit.Popup.
        var tile = new ShopBundleIAPOfferUI(root, key, TrackingCurrencyPlacement.BuyIAPFromPopup, title, 96)
        {
            m_HasTitledLines = titledLines,
        };
        var stage = new Element { Clips = true }.Filling(new Insets(10, 10, 10, 20));
        root.With(
            new Element()
                .Across(440)
                .With(tile.m_Background, stage.With(Kit.Showcase(tile.m_Art.Sized(390), Palette.Paper))),
            note,
            tile.m_Rewards,
            tile.BuyButton.Sized(600, 140).Fitted()
        );
        return tile;
    }

    /// <summary>A tall card, to stand beside another.</summary>
    public static ShopBundleIAPOfferUI Card(float width, float height)
    {
        // The size is fixed, unlike that of the other two shapes, so cards made with equal
        // measures match whatever they hold.
        var root = new Column(14) { Padding = new Insets(20, 20, 20, 36), Clips = true }.Sized(width, height);
        var tile = new ShopBundleIAPOfferUI(
            root,
            "",
            TrackingCurrencyPlacement.BuyIAPFromPopup,
            Kit.Heading().Across(110),
            76
        );
        // The flexible gap takes up the spare height and pushes the button to the foot, so it
        // stays there whether the card has one reward line or several.
        root.With(
            tile.m_Background,
            tile.m_TitleText,
            Kit.Showcase(tile.m_Art.Sized(250), Palette.Paper.Faded(0.6f)),
            tile.m_Rewards,
            Kit.Gap(0).Flexible(),
            tile.BuyButton.Compact().Fitted().Across(112)
        );
        return tile;
    }

    /// <summary>
    /// The index does not place the line: each new one is made in m_Rewards, so the order of the
    /// calls matters.
    /// </summary>
    protected override ShopOfferRewardUI AddRewardLine(int index) =>
        ShopOfferRewardUI.InList(m_Rewards, m_LineHeight, m_HasTitledLines);
}
