/*
 * Builds the popup once, in the constructor, and fills the fields that the setters write to.
 */
namespace Tebrovan.Ui;

public sealed partial class UnlockPopup
{
    public UnlockPopup()
    {
        // The price of a default: "OK" shows until SetButtonText rewrites this same label.
        var button = Kit.Button("OK", Tone.Go, OnCloseButton);
        m_ButtonText = button.Label;
        Present(
            Kit.Popup(
                Kit.Title().Localized("General_Unlocked"),
                Tone.Gold,
                OnCloseButton,
                Kit.Gap(30),
                Kit.Showcase(m_IconImage = Kit.Icon(300), Palette.Gold),
                Kit.Gap(10),
                m_TitleText = Kit.Title().Across(),
                button
            )
        );
    }
}
