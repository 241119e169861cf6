/*
 * Builds the gift popup around one list of day tiles, made before the layout because the tiles go
 * to two places: a grid for the first six and a wide strip for the last. The week's text sits
 * between the two arrow buttons. At the bottom, the claim button and the time until the next gift
 * share one space; SetProgress switches the first and EnableRemTime the second.
 */
namespace Tebrovan.Ui;

public sealed partial class DailyRewardPopup
{
    public DailyRewardPopup()
    {
        // Days run from 1 to 7 but the list counts from 0, so the grand tile of day 7 is at index
        // 6, where ^1 finds it.
        m_DailyRewardUIs =
        [
            .. Enumerable.Range(1, c_DayCount).Select(day => new DailyRewardUI(isGrand: day == c_DayCount)),
        ];
        // The range ..^1 takes indices 0 to 5.
        Present(
            Kit.Popup(
                Kit.Title().Localized("DailyRewards_Title"),
                OnCloseButton,
                new Element()
                    .Across(112)
                    .With(
                        m_PreviousButton = Kit.RoundButton(
                                "Previous",
                                "icons/arrow_left",
                                Tone.Raised,
                                OnPreviousButton
                            )
                            .At(Anchor.Left),
                        m_WeekText = Kit.Heading().Filling(new Insets(130, 0)),
                        m_NextButton = Kit.RoundButton("Next", "icons/arrow_right", Tone.Raised, OnNextButton)
                            .At(Anchor.Right)
                    ),
                new Grid(3, 265, 300, 24).With([.. m_DailyRewardUIs[..^1].Select(tile => tile.Node)]),
                m_DailyRewardUIs[^1].Element.Across(290),
                new Element()
                    .Across(132)
                    .With(
                        m_ClaimButton = Kit.Button("Claim", Tone.Go, OnClaimDailyReward)
                            .Captioned("General_Claim")
                            .Pulsing(),
                        m_RemTimeContainer = new Column(8).With(
                            Kit.Caption().Quiet().Localized("DailyRewards_NextGift"),
                            Kit.Counter(Kit.Icon("icons/clock", 0), m_RemTimeText = Kit.Body(), 330)
                        )
                    )
            )
        );
    }
}
