/*
 * Turns each unlock event that does not come from combining into one step of the count, which the
 * base Quest saves and compares with the goal.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the equipment items that are gained other than by combining.</summary>
public sealed class BattlePassQuest_GetXEquipments : BattlePassQuest
{
    private const string c_EquipmentAmountKey = "EquipmentAmount";

    public int m_EquipmentGoal;

    public override int Goal => m_EquipmentGoal;

    protected override string CountKey => c_EquipmentAmountKey;

    protected override void Listen() => EquipmentManager.Instance.onEquipmentUnlocked += OnEquipmentUnlocked;

    protected override void StopListening() => EquipmentManager.Instance.onEquipmentUnlocked -= OnEquipmentUnlocked;

    /// <summary>
    /// One event adds one, whichever equipment it names.
    /// </summary>
    private void OnEquipmentUnlocked(EquipmentData _EquipmentData, bool _FromCombine) => CountIf(!_FromCombine);
}
