/*
 * Adds one step for each skill upgrade event, and leaves saving and the goal check to the base
 * Quest.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the steps that skills gain.</summary>
public sealed class BattlePassQuest_IncrementXTimes : BattlePassQuest
{
    private const string c_IncrementAmountKey = "IncrementAmount";

    public int m_IncrementGoal;

    public override int Goal => m_IncrementGoal;

    protected override string CountKey => c_IncrementAmountKey;

    /// <summary>
    /// Does not ask whether the quest is listening, so a direct call counts even past the goal.
    /// </summary>
    public void Upgrade() => Advance();

    protected override void Listen() => SkillManager.Instance.onSkillUpgraded += OnSkillUpgraded;

    protected override void StopListening() => SkillManager.Instance.onSkillUpgraded -= OnSkillUpgraded;

    private void OnSkillUpgraded(SkillData skill) => Upgrade();
}
