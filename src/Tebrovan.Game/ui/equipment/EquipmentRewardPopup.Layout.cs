/*
 * Builds the reward popup: chest and item side by side, then the item's title and description,
 * with two buttons that both lead to OnCloseButton.
 */
namespace Tebrovan.Ui;

public sealed partial class EquipmentRewardPopup
{
    public EquipmentRewardPopup()
    {
        // Starts switched off, so the chest stays hidden until EnableChestContainer(true) is
        // called.
        m_ChestContainer = new Element().Sized(340, 300).With(m_ChestIcon = Kit.Icon(360)).Inactive();
        Present(
            Kit.Popup(
                Kit.Title().Localized("Equipment_Reward_Title"),
                Tone.Gold,
                OnCloseButton,
                Kit.Gap(10),
                new Row(50).With(
                    m_ChestContainer,
                    Kit.Showcase(m_EquipmentUI.Element.At(Anchor.Center).Sized(280), Palette.Gold)
                ),
                m_EquipmentTitle = Kit.Heading().Across(),
                Kit.Note(m_EquipmentDesc = Kit.Body()),
                Kit.Button("OK", Tone.Go, OnCloseButton).Captioned("General_OK")
            )
        );
    }
}
