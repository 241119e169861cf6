/*
 * Combines a pill's icon, its small equipment slots and a lock cover in one button. The panel
 * spawns it and fills it through the setters, and a tap passes the stored pill to
 * EquipmentManager.
 */
namespace Tebrovan.Ui;

/// <summary>Selects a pill on the equipment panel, and shows in small what it wears.</summary>
public sealed class PillEquipmentButton : Component
{
    /// <summary>
    /// At the scale of 0.36 a slot appears about 46 wide, and the grid of two with its gap of 8
    /// shrinks from 264 to about 95.
    /// </summary>
    private const float c_SlotSize = 128;

    private readonly Image m_Icon = Kit.Icon(0).Sized(74, 124).At(Anchor.Left, 12, 6);
    private readonly Image m_Background = Kit.Tile(Color.White);
    private readonly Button m_Button;
    private readonly Element m_LockContainer = Kit.Tile(Palette.Ink.WithAlpha(0.7f)).With(Kit.Icon("icons/lock", 72));
    /// <summary>
    /// The small tiles are plain elements, with no buttons of their own inside this one.
    /// </summary>
    private readonly PillEquipmentUI m_PillEquipmentUI = new(c_SlotSize, canTapItems: false);
    private PillData m_PillData = null!;

    public PillEquipmentButton()
    {
        // The tiles are drawn large and scaled down, since their frames keep their thickness.
        var slots = new Grid(2, c_SlotSize, c_SlotSize, 8) { Scale = new Vector2(0.36f) }
            .CenteredOn(Anchor.Right, -60, 6)
            .With(m_PillEquipmentUI.m_EquipmentSpots);
        // The lock cover comes last, so that it darkens everything else on the button.
        m_Button = new Button("Pill", OnPillButton).With(m_Background, m_Icon, slots, m_LockContainer).Carrying(this);
    }

    public void SetPillData(PillData _PillData) => m_PillData = _PillData;

    public void SetIcon(Sprite? _Icon) => m_Icon.Sprite = _Icon;

    public void SetBackgroundColor(Color _Color) => m_Background.Color = _Color;

    public void SetEquipment(int _Index, EquipmentData? _EquipmentData) =>
        m_PillEquipmentUI.SetEquipment(_Index, _EquipmentData);

    /// <summary>
    /// The cover starts out visible, so an unlocked pill needs this call to lose it.
    /// </summary>
    public void SetUnlocked(bool _Unlocked)
    {
        m_Button.Interactable = _Unlocked;
        m_LockContainer.SetActive(!_Unlocked);
    }

    public void OnPillButton() => EquipmentManager.Instance.OnPillButton(m_PillData);
}
