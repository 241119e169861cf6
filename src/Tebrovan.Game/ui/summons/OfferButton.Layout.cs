/*
 * Builds a chest button from the Look that a subclass passes up: chest, glow, title and price
 * face. The constructor fills the fields that Init and SetPrice later write to, and has the button
 * carry the animator that makes it shake. Its tap goes to the virtual OnButtonTap, so it reaches
 * the subclass.
 */
namespace Tebrovan.Ui;

public abstract partial class OfferButton
{
    protected OfferButton(Look look)
    {
        var (name, chest, color, titleKey) = look;
        var title = Kit.Body().At(Anchor.TopRight, -20, -16).Sized(282, 106);
        // Only a label without a fixed title becomes m_DescText; otherwise the field stays null
        // and Init drops its description.
        if (titleKey is null)
            m_DescText = title;
        else
            title.Localized(titleKey);

        m_Animator = new Animator(Assets.Load<AnimationController>("Animations/Shake"));
        new Button(name, OnButtonTap) { Feedback = 0.6f }
            .Sized(510, 256)
            .With(
                Kit.Tile(Palette.Raised),
                new Element()
                    .CenteredOn(Anchor.Left, 112, 8)
                    .With(Kit.Glow(color.Faded(0.7f), 260), Kit.Icon(chest, 210).Named("Prize")),
                title,
                _priceFace = new Image(Kit.Variant("ui/button", Tone.Gold))
                    .At(Anchor.BottomRight, -20, 30)
                    .Sized(282, 104)
                    .With(
                        m_PriceCurrencyIcon = Kit.Icon(60).At(Anchor.Left, 16, 6),
                        m_PriceText = Kit.Heading().Filling(new Insets(78, 4, 16, 18))
                    )
            )
            .Carrying(this, m_Animator);
        // The icon covers 16 to 76 of the price face and the text starts at 78, so a long pair
        // such as 120/300 has to stay on one line.
        m_PriceText.Wraps = false;
    }

    /// <param name="TitleKey">A fixed title, which stands in place of the description.</param>
    protected sealed record Look(string Name, string Chest, Color Glow, string? TitleKey = null);
}
