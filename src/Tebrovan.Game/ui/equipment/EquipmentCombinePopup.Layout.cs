/*
 * Builds the popup around one well that holds both the scrolling column of rows and, over it, the
 * text for an empty list, which Clear and RegisterCombineUI switch on and off.
 */
namespace Tebrovan.Ui;

public sealed partial class EquipmentCombinePopup
{
    public EquipmentCombinePopup() =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("Equipment_Combine"),
                Tone.Teal,
                OnCloseButton,
                Kit.Body().Localized("Equipment_Combine_Hint").Quiet().Across(),
                new Element()
                    .Across(860)
                    .With(
                        Kit.Well(),
                        Kit.Scroller(m_Container = new Column(14) { Padding = new Insets(10) }).Filling(6),
                        m_NothingText = Kit.Heading().Localized("Equipment_Combine_Nothing").Quiet().Filling(80)
                    )
            )
        );
}
