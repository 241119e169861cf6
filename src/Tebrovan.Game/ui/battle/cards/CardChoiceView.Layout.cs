/*
 * Builds the card choice screen once, in the constructor, and assigns the readonly fields that the
 * rest of the class works through. The card row starts empty: RegisterCard deals faces into it and
 * ClearCards empties it again. Wake later gives both video buttons their limits.
 */
namespace Tebrovan.Ui;

public sealed partial class CardChoiceView
{
    public CardChoiceView()
    {
        // Only the kind of limit is set here; Wake copies the count from m_MaxRerollCount, which
        // would still read 0 in this constructor.
        m_RVRerollChoicesButton = new RVButton("Reroll", "Card_Reroll")
        {
            m_UsageMode = RVButton.UsageMode.LIMITED_BY_BATTLE,
        };
        m_RVTakeAllChoicesButton = new RVButton("TakeAll", "Card_TakeAll", Tone.Gold)
        {
            m_UsageMode = RVButton.UsageMode.LIMITED_BY_BATTLE,
        };
        // Two words broken over two lines read as two buttons; shrinking keeps each caption whole.
        m_RVRerollChoicesButton.m_Button.Label.Wraps = false;
        m_RVTakeAllChoicesButton.m_Button.Label.Wraps = false;
        // The fields assigned inside this tree get their values while the arguments are evaluated.
        // Keep fixed decoration out of m_CardContainer, since ClearCards destroys every child of
        // that row.
        Present(
            Kit.Dim(),
            new Element()
                .At(Anchor.Center, 0, 570)
                .With(
                    Kit.Halo(Palette.Gold.Faded(0.4f), 1100, Palette.Gold.Faded(0.3f), 1000),
                    Kit.Icon("icons/star", 130).At(Anchor.Center, -140, 100).Rotated(20).PoppingIn(0.1f),
                    Kit.Icon("icons/star", 130).At(Anchor.Center, 140, 100).Rotated(-20).PoppingIn(0.1f),
                    Kit.Icon("icons/star", 190).At(Anchor.Center, 0, 135).Pulsing().PoppingIn(),
                    Kit.Ribbon(m_TitleText = Kit.Title(), width: 920).PoppingIn(from: 0.7f)
                ),
            m_CardContainer = new Row(26).At(Anchor.Center, 0, 40),
            new Row(40)
                .At(Anchor.Center, 0, -480)
                .With(
                    m_RVRerollChoicesButton.m_Button.Sized(470, 140),
                    m_RVTakeAllChoicesButton.m_Button.Sized(470, 140)
                ),
            m_NoAdsButton = Kit.IconButton("NoAds", Kit.Icon("icons/no_ads", 0), OnNoAdsButton)
                .At(Anchor.TopRight, -28, -130)
        );
    }
}
