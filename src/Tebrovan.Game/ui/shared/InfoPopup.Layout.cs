/*
 * Builds a notice with an info icon, a paper panel for the message and one button that closes it.
 */
namespace Tebrovan.Ui;

public sealed partial class InfoPopup
{
    public InfoPopup()
    {
        var button = Kit.Button("OK", Tone.Go, OnCloseButton);
        // This is the button's own label, so writing to it changes the button's caption.
        m_ButtonText = button.Label;
        Present(
            Kit.Popup(
                Kit.Title().Localized("General_Notice"),
                OnCloseButton,
                new Element().Sized(220).With(Kit.Glow(Palette.Sky.Faded(0.45f), 420), Kit.Icon("icons/info", 200)),
                new Column { Padding = new Insets(44) }
                    .Across()
                    .With(Kit.Panel(Surface.Paper), m_InfoText = Kit.Body().OnPaper().Across()),
                button
            )
        );
    }
}
