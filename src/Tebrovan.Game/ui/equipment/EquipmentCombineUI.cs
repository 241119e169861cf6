/*
 * Draws the ingredients and the result of one combination, and hands the item to EquipmentManager
 * when its button is tapped. Both setters are needed to fill a row, one for the copies and one for
 * the result.
 */
namespace Tebrovan.Ui;

/// <summary>One row of the combine popup: three copies of an item, and the unknown item that they would make.</summary>
public sealed class EquipmentCombineUI : Component
{
    private const float c_TileSize = 118;

    /// <summary>
    /// One tile for each copy that a combination takes, so the row follows c_CombineCount.
    /// </summary>
    private readonly EquipmentUI[] m_AdditionEquipmentUIs =
    [
        .. Enumerable.Range(0, EquipmentManager.c_CombineCount).Select(_ => new EquipmentUI()),
    ];
    private readonly EquipmentUI m_ResultEquipmentUI = new();
    /// <summary>
    /// Null until SetAdditionEquipment, which must run before the button can be tapped.
    /// </summary>
    private EquipmentData m_EquipmentData = null!;

    public EquipmentCombineUI() =>
        new Row(6)
            .Across(160)
            .With(Kit.Plate(Palette.Raised))
            .With([.. m_AdditionEquipmentUIs.Select(Framed)])
            .With(
                Kit.Icon("icons/arrow_right", 44),
                Framed(m_ResultEquipmentUI),
                Kit.Button("Combine", Tone.Go, OnCombineButton).Captioned("Equipment_Combine").Compact(236)
            )
            .Attach(this);

    public void SetAdditionEquipment(EquipmentData _EquipmentData, int _EquipedCount)
    {
        m_EquipmentData = _EquipmentData;
        foreach (var (index, tile) in m_AdditionEquipmentUIs.Index())
        {
            tile.Display(_EquipmentData);
            // Marks the first tiles as equipped: with a count of 1, only the tile at index 0. A
            // count beyond the tiles marks them all.
            tile.SetEquiped(index < _EquipedCount);
        }
    }

    public void SetResultRarity(EquipmentRarity _Rarity)
    {
        m_ResultEquipmentUI.SetIcon(EquipmentManager.Instance.m_CombineUnknownSprite);
        m_ResultEquipmentUI.SetBackgroundColor(EquipmentManager.Instance.GetRarityColor(_Rarity));
    }

    public void OnCombineButton() => EquipmentManager.Instance.OnCombineButton(m_EquipmentData);

    private static Element Framed(EquipmentUI tile) => new Element().Sized(c_TileSize).With(tile.Node);
}
