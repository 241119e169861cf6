/*
 * Builds the popup's element tree in its constructor, filling the label and button fields that
 * SetEquipmentData writes to later.
 */
namespace Tebrovan.Ui;

public sealed partial class EquipmentPopup
{
    public EquipmentPopup()
    {
        // The button's own label is kept too, because its caption changes with each item shown.
        var equip = Kit.Button("Equip", Tone.Go, OnEquipButton);
        (m_EquipButton, m_EquipButtonText) = (equip, equip.Label);
        Present(
            Kit.Popup(
                m_TitleText = Kit.Title(),
                Tone.Teal,
                OnCloseButton,
                Kit.Gap(10),
                Kit.Showcase(m_EquipmentUI.Element.At(Anchor.Center).Sized(280), Palette.Sky),
                Kit.Note(m_EquipmentDesc = Kit.Body()),
                m_EquipButton
            )
        );
    }
}
