/*
 * Builds the popup's tree from top to bottom: the finished league with the rank reached, the
 * rewards, the league that comes next and the claim button. The setters in the rest of the class
 * write to the elements that are stored here.
 */
namespace Tebrovan.Ui;

public sealed partial class LeagueEndPopup
{
    /// <summary>
    /// The fields are readonly, so they have to be assigned in the constructor, here in the midst
    /// of the tree. The popup gets null where LeagueInfoPopup passes its close handler.
    /// </summary>
    public LeagueEndPopup() =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("League_EndOfLeague"),
                Tone.Gold,
                null,
                new Row(24)
                    .Across(240)
                    .With(
                        m_LeagueIcon = Kit.Icon(220),
                        new Column().With(
                            m_LeagueNameText = Kit.Heading().Sized(480, 80),
                            m_LeagueRankText = Kit.Display().Colored(Palette.Gold)
                        )
                    ),
                new Element().Across(150).With(Kit.Well(), m_RewardContainer = new Row(36)),
                m_NewLeagueText = Kit.Heading().Across(),
                Kit.Showcase(m_NewLeagueIcon = Kit.Icon(280), Palette.Gold),
                m_NewLeagueNameText = Kit.Heading().Across(80),
                m_ClaimButton = Kit.Button("Claim", Tone.Go, OnClaimButton).Captioned("General_Claim")
            )
        );
}
