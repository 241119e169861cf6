/*
 * Builds the face of a card as one large button, so a tap anywhere on it goes through OnSelect to
 * CardManager. The tree holds only the arrangement: Init later fills in texts, icon and colours,
 * and decides whether the glow, the new tag and the video strip show.
 */
namespace Tebrovan.Ui;

public sealed partial class CardUI
{
    /// <summary>
    /// Taken from both sides of a 324 wide card, it leaves 292, just enough for the glow of 290.
    /// </summary>
    private const float Margin = 16;

    /// <summary>The badge of the stat that a card is for, and the smaller ones of what else it changes.</summary>
    private const float EmblemSize = 116;
    /// <summary>
    /// For the stats after the first: three of them with drawings give badges of 84, 84 and 116
    /// from top to bottom, as ShowEmblems adds them in reverse.
    /// </summary>
    private const float LesserEmblemSize = 84;

    /// <summary>
    /// The heights are tied together: the header ends at 16 + 96 = 112, the picture runs from 122
    /// to 412, and the description starts at 740 - 28 - 290 = 422, leaving gaps of 10. Changing one
    /// means moving its neighbours.
    /// </summary>
    public CardUI() =>
        new Button("Card", OnSelect)
            .Sized(324, 740)
            .With(
                m_GlowUltimateContainer = new Element()
                    .Filling()
                    .With(
                        new Image("ui/glow") { Stretches = true }
                            .Filling(-190)
                            .Tinted(Palette.Gold.Faded(0.6f))
                            .Pulsing(1.1f),
                        m_GlowUltimateImage = Kit.Highlight(Palette.Gold)
                    ),
                m_Background = Kit.Tile(Color.White),
                m_Header = Kit.Patch(Color.White)
                    .At(Anchor.Top, 0, -Margin)
                    .Across(96, Margin)
                    .With(m_HeaderText = Kit.Heading().Filling(new Insets(8, 4))),
                m_BackGlow = Kit.Plate(Color.White)
                    .At(Anchor.Top, 0, -122)
                    .Across(290, Margin)
                    .With(
                        m_Glow = Kit.Glow(Color.White, 290),
                        Kit.Rays(Color.White.Faded(0.22f), 270),
                        m_Icon = Kit.Icon(0).Sized(210, 250).Rotated(-10).Pulsing(1.05f, 1.8f),
                        m_NewTag = Kit.Tag(Kit.Caption().Localized("Card_New"), Tone.Go).At(Anchor.BottomLeft, 10, 10),
                        m_Emblems = new Column(-8).At(Anchor.BottomRight, -6, 6)
                    ),
                Kit.Plate(Palette.Paper)
                    .At(Anchor.Bottom, 0, 28)
                    .Across(290, Margin)
                    .With(m_DescText = Kit.Body().OnPaper().Filling(new Insets(14, 12))),
                m_RVContainer = new Row { Padding = new Insets(26, 8) }
                    .CenteredOn(Anchor.Bottom, 0, -10)
                    .With(Kit.Plate(Palette.Sky), new VideoMark().Node)
            )
            .Attach(this);
}
