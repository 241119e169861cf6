/*
 * Builds the revive offer around a countdown dial, which is driven from outside through
 * SetTimerText and SetFill. Video and currency both end in OnReviveGranted, while the last button
 * declines through GameManager.
 */
namespace Tebrovan.Ui;

public sealed partial class ReviveView
{
    public ReviveView()
    {
        m_RVButton = new RVButton("Revive", "Revive_Button") { m_UsageMode = RVButton.UsageMode.LIMITED_BY_BATTLE };
        m_CurrencyButton = new CurrencyButton("PaidRevive")
        {
            m_CurrentyType = GameCurrencyType.HC,
            m_Placement = TrackingCurrencyPlacement.Revive,
        };
        // The night-coloured fill has the gold dial's size of 440 and comes after it, so it covers
        // the gold as time passes: a fraction of 0.25 hides a quarter. Whatever is put in
        // m_ContainerTr also pulses, as Wake attaches the animation to it.
        Present(
            Kit.Popup(
                Kit.Title().Localized("Revive_Title"),
                onClose: null,
                m_ContainerTr = new Element()
                    .Sized(480)
                    .With(
                        Kit.Glow(Palette.Alert.Faded(0.5f), 760),
                        Kit.Icon("ui/dial", 464).Tinted(Palette.Ink),
                        Kit.Icon("ui/dial", 408).Tinted(Palette.Ink),
                        Kit.Icon("ui/dial", 440).Tinted(Palette.Gold),
                        m_FillImage = new Image("ui/dial") { FillMode = FillMode.Radial }
                            .Sized(440)
                            .Tinted(Palette.Night),
                        Kit.Icon("icons/heart", 250).At(Anchor.Center, 0, -8),
                        m_TimerText = Kit.Display()
                    ),
                Kit.Body().Localized("Revive_Desc").Across(),
                new Row(28).With(m_RVButton.m_Button.Sized(450, 140), m_CurrencyButton.m_Button.Sized(340, 140)),
                Kit.Button("NoThanks", Tone.Raised, OnNoThanksButton).Captioned("General_NoThanks").Compact(400)
            )
        );
    }
}
