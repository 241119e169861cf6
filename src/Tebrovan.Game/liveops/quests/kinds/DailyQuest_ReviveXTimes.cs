/*
 * Hooks Advance straight to onRevive, with no handler in between.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the revives, however they are paid.</summary>
public sealed class DailyQuest_ReviveXTimes : DailyQuest
{
    public int m_ReviveGoal;

    public override int Goal => m_ReviveGoal;

    protected override string CountKey => "ReviveCount";

    protected override void Listen() => GameManager.Instance.onRevive += Advance;

    /// <summary>
    /// Delegates of one instance and method are equal, so this removes what Listen added.
    /// </summary>
    protected override void StopListening() => GameManager.Instance.onRevive -= Advance;
}
