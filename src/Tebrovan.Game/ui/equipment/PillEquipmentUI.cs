namespace Tebrovan.Ui;

/// <summary>The four slots of a pill, each empty or holding a tile.</summary>
public sealed class PillEquipmentUI
{
    private readonly Template<EquipmentUI> m_EquipmentUIPrefab;
    private readonly EquipmentUI?[] m_EquipmentUIs = new EquipmentUI?[EquipmentManager.c_SlotCount];

    public PillEquipmentUI(float slotSize, bool canTapItems)
    {
        m_EquipmentUIPrefab = new(nameof(EquipmentUI), () => new EquipmentUI(canTapItems));
        m_EquipmentSpots =
        [
            .. Enum.GetValues<EquipmentType>()
                .Select(type => new Element().Sized(slotSize).With(Kit.Well(), Outline(type, slotSize))),
        ];
    }

    /// <summary>By <see cref="EquipmentType"/>, for the owner to place.</summary>
    public Element[] m_EquipmentSpots { get; }

    /// <summary>The faint shape of what an empty slot takes, under the tile that fills it.</summary>
    private static Image Outline(EquipmentType type, float slotSize) =>
        Kit.Icon($"equipment/{type.ToString().ToLowerInvariant()}@mask", slotSize * 0.7f)
            .Tinted(Palette.Mist.Faded(0.22f));

    public void SetEquipment(int _Index, EquipmentData? _Data)
    {
        m_EquipmentUIs[_Index]?.Node.Destroy();
        m_EquipmentUIs[_Index] = null;
        if (_Data is not null)
            (m_EquipmentUIs[_Index] = m_EquipmentUIPrefab.SpawnUnder(m_EquipmentSpots[_Index])).Display(_Data);
    }
}
