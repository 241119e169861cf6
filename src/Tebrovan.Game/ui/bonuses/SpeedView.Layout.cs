/*
 * Builds the speed button in the constructor and fills the readonly fields that the other half of
 * the class later switches and writes to.
 */
namespace Tebrovan.Ui;

public sealed partial class SpeedView
{
    public SpeedView()
    {
        m_Button = Kit.Button("Speed", Tone.Gold, OnSpeedButton)
            .WithIcon("icons/speed")
            .Compact(172)
            .At(Anchor.BottomRight, -24, 470);
        // The button's own label doubles as the multiplier text, which ChangeState sets to x1 or
        // x2.
        m_SpeedText = m_Button.Label;
        Present(
            m_Button.With(
                m_TimerText = Kit.Caption().CenteredOn(Anchor.Bottom, 0, -20).Sized(172, 40),
                m_RVGo = Kit.Icon("icons/video", 72).CenteredOn(Anchor.TopLeft, 6, 2),
                m_RVTicketGo = m_RVTicketImage = Kit.Icon(80).CenteredOn(Anchor.TopLeft, 6, 2),
                m_TicketHint
            )
        );
    }
}
