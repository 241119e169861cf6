/*
 * Calls Advance once for each onDoubleEndReward event, with m_DoubleEndRewardGoal as the goal.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the battles whose rewards are doubled.</summary>
public sealed class DailyQuest_DoubleEndRewardXTimes : DailyQuest
{
    public int m_DoubleEndRewardGoal;

    public override int Goal => m_DoubleEndRewardGoal;

    protected override string CountKey => "DoubleEndRewardCount";

    protected override void Listen() => GameManager.Instance.onDoubleEndReward += onDoubleEndReward;

    /// <summary>
    /// Names the same method that Listen added; a lambda would not match it, and the handler would
    /// stay.
    /// </summary>
    protected override void StopListening() => GameManager.Instance.onDoubleEndReward -= onDoubleEndReward;

    private void onDoubleEndReward() => Advance();
}
