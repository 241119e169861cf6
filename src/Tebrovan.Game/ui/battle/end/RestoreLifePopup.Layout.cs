/*
 * Builds the healing offer with two ways to pay, which Wake joins to the same OnRewardGranted, so
 * either one heals and then hides the popup.
 */
namespace Tebrovan.Ui;

public sealed partial class RestoreLifePopup
{
    public RestoreLifePopup()
    {
        m_RVButton = new RVButton("RestoreLife", "RestoreLife_Button");
        // Prices are not set here: Wake hands over m_RestoreCosts.
        m_CurrencyButton = new CurrencyButton("PaidRestoreLife")
        {
            m_CurrentyType = GameCurrencyType.HC,
            m_Placement = TrackingCurrencyPlacement.RestoreLifePopup,
        };
        Present(
            Kit.Popup(
                Kit.Title().Localized("RestoreLife_Title"),
                Tone.Go,
                Dismiss,
                Kit.Gap(20),
                Kit.Showcase(Kit.Icon("icons/revive", 280), Palette.Go),
                Kit.Gap(10),
                Kit.Body().Localized("RestoreLife_Desc").Across(),
                new Row(28).With(m_RVButton.m_Button.Sized(450, 140), m_CurrencyButton.m_Button.Sized(340, 140))
            )
        );
    }
}
