/*
 * Builds one bonus row from three cells: the icon with its level, the texts with the progress bar,
 * and the button with its timer. The constructor only creates and places the elements; their
 * contents come later through Init and the setters.
 */
namespace Tebrovan.Ui;

public sealed partial class TimedBonusUI
{
    public TimedBonusUI()
    {
        // One progress bar supplies three fields, so hiding m_BarContainer also hides the fill and
        // the count that belong to it.
        var bar = new ProgressBar(Palette.Gold).Across(44);
        (m_BarContainer, m_FillBar, m_RVCountText) = (bar, bar.Fill, bar.Label);

        // The video icon and the ticket row share the same spot on the button. The ticket hint
        // already exists here, since field initialisers run before the constructor's body.
        m_Button = Kit.Button("Activate", Tone.Sky, OnActivateButton)
            .Captioned("General_Activate")
            .Compact(270)
            .With(
                m_RVGo = Kit.Icon("icons/video", 72).CenteredOn(Anchor.Top, 0, 26),
                m_RVTicketGo = new Row(6)
                    .CenteredOn(Anchor.Top, 0, 26)
                    .With(m_RVTicketImage = Kit.Icon(76), m_RVTicketCountText = Kit.Caption()),
                m_TicketHint
            );

        // The button and the time counter share the last cell, and SetActive shows one of them at
        // a time.
        new Row(20) { Padding = new Insets(24, 24, 28, 24) }
            .Across(260)
            .With(
                Kit.Plate(Palette.Raised),
                new Element()
                    .Sized(200, 212)
                    .With(
                        Kit.Well(),
                        m_Icon = Kit.Icon(140).At(Anchor.Top, 0, -10),
                        m_LevelText = Kit.Caption().At(Anchor.Bottom, 0, 10).Across(48, 8)
                    ),
                new Column(6)
                    .Flexible()
                    .With(
                        m_DescText = Kit.Body().Across(84),
                        m_ValueText = Kit.Heading().Colored(Palette.Go).Across(66),
                        bar
                    ),
                new Element()
                    .Sized(270, 212)
                    .With(
                        m_Button,
                        m_RemTimeContainer = Kit.Counter(
                            Kit.Icon("icons/hourglass", 0),
                            m_RemTimeText = Kit.Body().Colored(Palette.Go),
                            270
                        ),
                        m_DurationText = Kit.Caption().Quiet().At(Anchor.Bottom).Across(48)
                    )
            )
            .Attach(this);
    }
}
