/*
 * Draws an item as stacked layers, with a count tag and a check mark that start hidden. Display
 * stores the item and sets its icon and colour together, while count and check mark are set
 * separately. When built as a button, the tile passes its stored item to EquipmentManager on a
 * tap.
 */
namespace Tebrovan.Ui;

/// <summary>The tile of an item, in the colour of its rarity. It fills whatever holds it.</summary>
public sealed class EquipmentUI : Component
{
    private readonly Image m_Background = Kit.Plate(Color.White);
    /// <summary>
    /// The size of 0 gives way to Filling, which ties the icon to the tile's edges, 20 inside them.
    /// </summary>
    private readonly Image m_Icon = Kit.Icon(0).Filling(20);
    private readonly Element m_CountContainer;
    private readonly Label m_CountText = Kit.Caption();
    private readonly Element m_EquipedContainer = Kit.Icon("icons/check", 56)
        .CenteredOn(Anchor.TopLeft, 14, -14)
        .Inactive();
    private EquipmentData? m_Data;

    /// <param name="isButton">A tap opens the item's popup.</param>
    public EquipmentUI(bool isButton = false)
    {
        m_CountContainer = Kit.Tag(m_CountText, Tone.Sky).At(Anchor.BottomRight, 6, -6).Inactive();
        var root = isButton ? new Button("Item", OnButtonTap) : new Element();
        // Children go from back to front, so the tag and check mark lie over the icon.
        root.Filling()
            .With(
                m_Background,
                Kit.Patch(Palette.Night.WithAlpha(0.6f)).Filling(16),
                m_Icon,
                m_CountContainer,
                m_EquipedContainer
            )
            .Attach(this);
    }

    public EquipmentData? GetData() => m_Data;

    public void SetData(EquipmentData? _Data) => m_Data = _Data;

    public void SetIcon(Sprite? _Icon) => m_Icon.Sprite = _Icon;

    public void SetBackgroundColor(Color _Color) => m_Background.Color = _Color;

    /// <summary>Takes on an item with its icon and its rarity's colour.</summary>
    public void Display(EquipmentData item)
    {
        SetData(item);
        SetIcon(item.m_Icon);
        SetBackgroundColor(EquipmentManager.Instance.GetRarityColor(item.m_EquipmentRarity));
    }

    /// <summary>
    /// A count of 3 shows the tag with "3"; zero or less hides it.
    /// </summary>
    public void SetCount(int _Count)
    {
        m_CountContainer.SetActive(_Count > 0);
        m_CountText.Text = $"{_Count}";
    }

    public void SetEquiped(bool _Equiped) => m_EquipedContainer.SetActive(_Equiped);

    public void OnButtonTap()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        // A tile without an item still plays the tap sound, but opens nothing.
        if (m_Data is not null)
            EquipmentManager.Instance.OnEquipmentButton(m_Data);
    }
}
