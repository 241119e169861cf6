/*
 * Gives the common shard tile its size and title for pills, and reports a tap to PillManager by
 * the index received in Init.
 */
namespace Tebrovan.Ui;

/// <summary>One pill in the pills panel.</summary>
public sealed class PillButtonUI() : ShardableButtonUI("Pill", new Vector2(328, 346), Kit.Body(), 54, -14)
{
    private int m_Index;

    public void Init(int index, string name, Sprite? icon, Color color)
    {
        m_Index = index;
        Describe(name, icon, color);
    }

    protected override void Open() => PillManager.Instance.OnButtonPill(m_Index);
}
