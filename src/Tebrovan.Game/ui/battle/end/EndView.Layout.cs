/*
 * Builds the body shared by the end screens, which differ only in the texts, tone and picture they
 * pass in. Rewards have to be registered before Show, which looks at their number to decide
 * whether m_NoRewardText is visible.
 */
namespace Tebrovan.Ui;

public abstract partial class EndView<T>
{
    /// <param name="picture">Stands on the title's ribbon.</param>
    protected EndView(string titleKey, string descKey, Tone tone, Element picture)
    {
        m_RVDoubleRewardButton = new RVButton("DoubleReward", "End_DoubleReward");
        // The panel's height of 0 is overridden by fitting to its content, so it grows with each
        // row of rewards. Three columns of 276 with two gaps of 14 take 856 in width, beside the
        // padding of 40 on either side.
        Present(
            Kit.Overlay(
                new Column(30)
                    .At(Anchor.Center, 0, 20)
                    .With(
                        new Column(-50).With(
                            picture.Sized(900, 420).PoppingIn(0.1f),
                            Kit.Ribbon(Kit.Display().Localized(titleKey), tone).Sized(940, 200).PoppingIn(from: 1.6f)
                        ),
                        new Column(18) { Padding = new Insets(40, 44, 40, 48) }
                            .Sized(Kit.PopupWidth, 0)
                            .Fitting(Axes.Y)
                            .With(
                                Kit.Panel(),
                                Kit.Body().Quiet().Localized(descKey).Across(),
                                Kit.SectionTitle(Kit.Heading().Localized("End_Rewards")),
                                m_RewardContainer = new Grid(3, 276, 112, 14),
                                m_NoRewardText = Kit.Body().Localized("End_NoReward").Across()
                            ),
                        new Row(32).With(
                            m_RVDoubleRewardButton.m_Button.Sized(490, 150),
                            Kit.Button("Continue", Tone.Go, OnContinueButton)
                                .Captioned("General_Continue")
                                .Sized(420, 150)
                        )
                    )
            )
        );
    }

    /// <summary>
    /// Wrapping the line with its backing lets RegisterReward pop both in as one.
    /// </summary>
    private static Element RewardCell(CurrencyLine line) => new Element().With(Kit.Well(), line.Node);
}
