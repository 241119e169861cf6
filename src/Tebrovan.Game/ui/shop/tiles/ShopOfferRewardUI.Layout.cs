/*
 * Builds a reward in one of three forms: a large picture, a badge or a list line. Each factory
 * makes its own icon and labels, and the private constructor stores them and adds the finished
 * line to the parent. A form without a title passes null, and SetTitleText then does nothing.
 */
namespace Tebrovan.Ui;

public sealed partial class ShopOfferRewardUI
{
    private ShopOfferRewardUI(Element parent, Element line, Image icon, Label? title, Label? amount)
    {
        (m_Icon, m_TitleText, m_AmountText) = (icon, title, amount);
        // Adds just the line, so the factory must already have put the icon and labels inside it.
        parent.Add(line.Carrying(this));
    }

    /// <summary>A reward on a small tile: the first fills it, and the others are badges down its side.</summary>
    public static ShopOfferRewardUI OnTile(Element parent, int index) =>
        index == 0 ? Hero(parent) : Badge(parent, index);

    /// <summary>A line of a list, on a dark strip.</summary>
    /// <param name="titled">Without a title, the amount has the whole line for its words.</param>
    public static ShopOfferRewardUI InList(Element parent, float height, bool titled = true)
    {
        var icon = Kit.Icon(height);
        var title = titled ? Words() : null;
        var amount = titled ? Kit.Body().Colored(Palette.Gold) : Words();
        var line = new Row(14) { Padding = new Insets(10, 0, 20, 0) }
            .Across(height)
            .With(Kit.Patch(Palette.Ink.Faded(0.38f)), icon)
            .With(title is null ? [amount] : [title, amount]);
        return new(parent, line, icon, title, amount);

        // Lines under 80 high get the smaller caption, so the gift banner's 64 does. The label
        // starts with no width and takes what the row has left.
        Label Words() =>
            (height < 80 ? Kit.Caption() : Kit.Body()).Sized(0, height + 8).Flexible().Aligned(Anchor.Left);
    }

    private static ShopOfferRewardUI Hero(Element parent)
    {
        var icon = Kit.Icon(184).Named(ShopKit.ArtName).At(Anchor.Top, 0, -54);
        var title = Kit.Caption().At(Anchor.Top, 0, -4).Across(72, 14);
        var amount = Kit.Heading().At(Anchor.Top, 0, -200).Across(70, 14);
        // The glow is centred on the picture, whose top is 54 down and whose half height is 92: 54
        // + 92 = 146. Moving or resizing the picture means changing this too.
        var glow = Kit.Glow(Color.White.Faded(0.5f), 260).CenteredOn(Anchor.Top, 0, -146);
        glow.Add(Kit.Icon("ui/rays", 260).Tinted(Color.White.Faded(0.3f)));
        return new(parent, new Element().Filling().With(glow, icon, title, amount), icon, title, amount);
    }

    private static ShopOfferRewardUI Badge(Element parent, int index)
    {
        var icon = Kit.Icon(72);
        var amount = Kit.Caption().CenteredOn(Anchor.Bottom, 0, 4);
        // Index 0 goes to Hero, so badges start at 1: the first sits 84 down, the second 168,
        // which leaves 12 between icons of 72.
        return new(parent, icon.At(Anchor.TopRight, -14, -84 * index).With(amount), icon, null, amount);
    }
}
