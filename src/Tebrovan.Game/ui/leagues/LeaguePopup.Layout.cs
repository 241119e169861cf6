/*
 * Builds the popup's frame: a row with the remaining time and the button for the rewards, and
 * below it a scrolling column. The column starts empty, and the Register methods fill it later.
 * Separator makes the dots that stand for a gap between rows.
 */
namespace Tebrovan.Ui;

public sealed partial class LeaguePopup
{
    public LeaguePopup() =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("League_Title"),
                Tone.Gold,
                OnCloseButton,
                new Row(20)
                    .Across(112)
                    .With(
                        Kit.Counter(Kit.Icon("icons/clock", 0), m_RemTimeText = Kit.Body()).Flexible(),
                        Kit.RoundButton("Rewards", "icons/gift", Tone.Sky, OnInfoButton)
                    ),
                new Element()
                    .Across(1240)
                    .With(
                        Kit.Well(),
                        m_Scroll = Kit.Scroller(m_Container = new Column(10) { Padding = new Insets(18, 10) })
                            .Filling(new Insets(0, 8))
                    )
            )
        );

    /// <summary>
    /// Each call makes a new row with three dots of its own, so a ranking can hold several
    /// separators.
    /// </summary>
    private static Row Separator() =>
        new Row(18)
            .Across(36)
            .With([.. Enumerable.Range(0, 3).Select(_ => Kit.Icon("ui/disc", 16).Tinted(Palette.Mist))]);
}
