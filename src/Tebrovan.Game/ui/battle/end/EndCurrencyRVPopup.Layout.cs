/*
 * Builds the popup, whose icon, amount and placement come later from SetReward; a granted video
 * and the leave button both hand control to GameManager.
 */
namespace Tebrovan.Ui;

public sealed partial class EndCurrencyRVPopup
{
    public EndCurrencyRVPopup()
    {
        // Built ahead of the tree so that its label can be kept for SetContinueText.
        var leave = Kit.Button("Continue", Tone.Raised, OnContinueButton).Compact(400);
        m_ContinueText = leave.Label;
        m_RVButton = new RVButton("EndCurrency", "General_Claim");
        Present(
            Kit.Popup(
                Kit.Title().Localized("EndCurrency_Title"),
                Tone.Sky,
                onClose: null,
                Kit.Body().Quiet().Localized("EndCurrency_Desc").Across(),
                Kit.Gap(10),
                Kit.Showcase(m_RewardIcon = Kit.Icon(280), Palette.Gold),
                m_RewardText = Kit.Display(),
                m_RVButton.m_Button.Sized(520, 150),
                leave
            )
        );
    }
}
