/*
 * Builds the special battles popup: a title, a close button, an empty column kept in m_Container,
 * and a strip for the daily gift. The strip holds both a countdown and a claim button, whose
 * fields are set here for the rest of the class to use.
 */
namespace Tebrovan.Ui;

public sealed partial class SpecialBattlePopup
{
    public SpecialBattlePopup()
    {
        // Takes the same place at the strip's right edge as the claim button, so showing both at
        // once would make them overlap.
        m_DailyRewardRemTimeContainer = Kit.Counter(
                Kit.Icon("icons/clock", 0),
                m_DailyRewardRemTimeText = Kit.Body(),
                300
            )
            .At(Anchor.Right, -20);
        m_DailyRewardClaimButton = Kit.Button("Claim", Tone.Go, OnDailyRewardClaimButton)
            .Captioned("General_Claim")
            .Compact(280)
            .At(Anchor.Right, -24)
            .With(m_DailyRewardNotif = Kit.Dot());
        // The texts' insets follow from their neighbours: 156 on the left clears the icon, which
        // ends at 18 + 124 = 142, and 330 on the right clears the counter's 300 + 20. The title
        // ends at 170 - 98 = 72, where the description starts.
        var gift = new Element()
            .Across(170)
            .With(
                Kit.Well(),
                Kit.Icon("icons/gift", 124).At(Anchor.Left, 18).Pulsing(),
                Kit.Body()
                    .Localized("SpecialBattles_DailyGift")
                    .Aligned(Anchor.Left)
                    .Filling(new Insets(156, 18, 330, 98)),
                Kit.Caption()
                    .Localized("SpecialBattles_DailyGift_Desc")
                    .Quiet()
                    .Aligned(Anchor.TopLeft)
                    .Filling(new Insets(156, 72, 330, 10)),
                m_DailyRewardRemTimeContainer,
                m_DailyRewardClaimButton
            );
        Present(
            Kit.Popup(
                Kit.Title().Localized("SpecialBattles_Unlock_Name"),
                OnCloseButton,
                m_Container = new Column(20).Across(),
                gift
            )
        );
    }
}
