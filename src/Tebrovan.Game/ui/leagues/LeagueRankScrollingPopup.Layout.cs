/*
 * Builds the popup's header, the window in which the ranking scrolls and the continue button.
 * Rivals' rows go into m_Content and the player's row into m_Container. The button sits in an
 * element of fixed height, which keeps its room while Play hides the button.
 */
namespace Tebrovan.Ui;

public sealed partial class LeagueRankScrollingPopup
{
    public LeagueRankScrollingPopup()
    {
        // Both areas are the same rectangle; only the rivals' is clipped, so that the player's row can grow past it.
        var rows = new Insets(18, 10);
        // The nested insets of the rivals' area, 0 + 18 across and 4 + 6 down, add up to the 18
        // and 10 of rows. They must stay equal, because one formula places the rows in both areas.
        Present(
            Kit.Popup(
                Kit.Title().Localized("League_RankUp"),
                Tone.Gold,
                null,
                new Row(24).Across(170).With(m_HeaderIcon = Kit.Icon(170), m_HeaderText = Kit.Heading()),
                new Element()
                    .Across(930)
                    .With(
                        Kit.Well(),
                        new Element { Clips = true }
                            .Filling(new Insets(0, 4))
                            .With(m_Content = new Element().Filling(new Insets(18, 6))),
                        m_Container = new Element().Filling(rows)
                    ),
                new Element()
                    .Across(132)
                    .With(
                        m_ContinueContainer = Kit.Button("Continue", Tone.Go, OnContinueButton)
                            .Captioned("General_Continue")
                            .PoppingIn()
                    )
            )
        );
    }
}
