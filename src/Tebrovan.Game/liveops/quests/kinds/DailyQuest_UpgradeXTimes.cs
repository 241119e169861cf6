/*
 * Advances once for each onSkillUpgraded event, by way of the public Upgrade.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the steps that skills gain.</summary>
public sealed class DailyQuest_UpgradeXTimes : DailyQuest
{
    public int m_LevelGoal;

    public override int Goal => m_LevelGoal;

    protected override string CountKey => "LevelCount";

    /// <summary>
    /// Callable without the event too; a step that does both while the quest listens is counted
    /// twice.
    /// </summary>
    public void Upgrade() => Advance();

    protected override void Listen() => SkillManager.Instance.onSkillUpgraded += OnSkillUpgraded;

    protected override void StopListening() => SkillManager.Instance.onSkillUpgraded -= OnSkillUpgraded;

    private void OnSkillUpgraded(SkillData skill) => Upgrade();
}
