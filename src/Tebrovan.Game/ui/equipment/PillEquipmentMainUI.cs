/*
 * Lays out the selected pill's name and icon with two slots on either side, each over a caption.
 * PillEquipmentUI creates the slots and fills them, while this class places them and keeps their
 * captions under the same indices.
 */
namespace Tebrovan.Ui;

/// <summary>The selected pill, between its four slots.</summary>
public sealed class PillEquipmentMainUI : Component
{
    private readonly Label m_PillName = Kit.Heading().At(Anchor.Top, 0, -24).Sized(440, 76);
    private readonly Image m_PillIcon = Kit.Icon(290);
    private readonly List<Label> m_EquipmentNames = [];
    private readonly PillEquipmentUI m_PillEquipmentUI = new(150, canTapItems: true);

    public PillEquipmentMainUI()
    {
        var root = new Element()
            .Across(470)
            .With(Kit.Panel(), Kit.Showcase(m_PillIcon, Palette.Sky).At(Anchor.Center, 0, -30), m_PillName);
        // Even slots go left and odd ones right, the first two above: slot 0 lands at (-350, 106)
        // and slot 3 at (350, -100).
        foreach (var (slot, spot) in m_PillEquipmentUI.m_EquipmentSpots.Index())
        {
            var name = Kit.Caption().Sized(250, 46);
            // Added in slot order, so that SetEquipmentName can use the slot's index.
            m_EquipmentNames.Add(name);
            root.Add(
                new Column().With(spot, name).At(Anchor.Center, slot % 2 == 0 ? -350 : 350, slot < 2 ? 106 : -100)
            );
        }
        root.Attach(this);
    }

    public void SetName(string _Name) => m_PillName.Text = _Name;

    public void SetIcon(Sprite? _Icon) => m_PillIcon.Sprite = _Icon;

    public void SetEquipmentName(int _Index, string _Name) => m_EquipmentNames[_Index].Text = _Name;

    /// <summary>
    /// Replaces the slot's tile, or empties it on null; the caption stays until SetEquipmentName
    /// changes it.
    /// </summary>
    public void SetEquipment(int _Index, EquipmentData? _EquipmentData) =>
        m_PillEquipmentUI.SetEquipment(_Index, _EquipmentData);
}
