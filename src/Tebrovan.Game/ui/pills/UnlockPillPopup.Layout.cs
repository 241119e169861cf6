/*
 * Lays out the popup for a new pill: a gold title, the tilted icon, its name and its description
 * on paper. The OK button and the popup's own close control both lead to OnCloseButton.
 */
namespace Tebrovan.Ui;

public sealed partial class UnlockPillPopup
{
    public UnlockPillPopup() =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("Pill_New_Title"),
                Tone.Gold,
                OnCloseButton,
                Kit.Gap(40),
                Kit.Showcase(m_Icon = Kit.Icon(420).Rotated(-12), Palette.Gold),
                m_TitleText = Kit.Title().Across(),
                new Column { Padding = new Insets(36, 30, 36, 42) }
                    .Across()
                    .With(Kit.Panel(Surface.Paper), m_DescText = Kit.Body().OnPaper().Across()),
                Kit.Button("OK", Tone.Go, OnCloseButton).Captioned("General_OK")
            )
        );
}
