/*
 * Builds the tutorial popup, a pill between two columns of sample items above a text and a button.
 */
namespace Tebrovan.Ui;

public sealed partial class EquipmentTutoPopup
{
    /// <summary>
    /// The null close handler leaves out the close button, so the Go button is the way out.
    /// </summary>
    public EquipmentTutoPopup() =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("Equipment_Title"),
                Tone.Gold,
                null,
                new Row(40).With(
                    Items("equipment/excipient@common", "equipment/substance@rare"),
                    Kit.Showcase(Kit.Icon("pills/laser", 340), Palette.Gold),
                    Items("equipment/molecule@uncommon", "equipment/shell@legendary")
                ),
                Kit.Note(Kit.Body().Localized("Equipment_Tuto_Text")),
                Kit.Button("Go", Tone.Go, OnGoButton).Captioned("Equipment_Tuto_Go")
            )
        );

    /// <summary>
    /// The lower icon pops in 0.15 seconds after the upper one.
    /// </summary>
    private static Column Items(string upper, string lower) =>
        new Column(30).With(Kit.Icon(upper, 180).PoppingIn(0.2f), Kit.Icon(lower, 180).PoppingIn(0.35f));
}
