/*
 * Feeds a pill's colour, stats and unlocks to the common sheet, and sends its upgrades to
 * PillManager.
 */
namespace Tebrovan.Ui;

/// <summary>The sheet of one pill.</summary>
public sealed class PillPopupView() : ShardablePopupView<PillPopupView, PillData>(Tone.Teal)
{
    public void Init(PillData pill) => Build(pill, pill.m_Color, pill.m_Stats, pill.m_Unlocks);

    protected override void Upgrade(PillData pill, Vector2 position) =>
        PillManager.Instance.OnUpgradePillButton(pill, position);
}
