/*
 * Advances once for each onPillUpgraded event, whichever pill it names.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the upgrades of pills, however many levels each brings.</summary>
public sealed class DailyQuest_UpgradeXPills : DailyQuest
{
    public int m_UpgradeGoal;

    public override int Goal => m_UpgradeGoal;

    protected override string CountKey => "UpgradeAmount";

    protected override void Listen() => PillManager.Instance.onPillUpgraded += OnPillUpgraded;

    protected override void StopListening() => PillManager.Instance.onPillUpgraded -= OnPillUpgraded;

    /// <summary>
    /// Three events for one pill count as much as one event for each of three pills.
    /// </summary>
    private void OnPillUpgraded(PillData pill) => Advance();
}
