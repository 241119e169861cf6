namespace Tebrovan.LiveOps;

/// <summary>Counts the videos that are watched to their end; tickets do not count.</summary>
public sealed class BattlePassQuest_WatchXRV : BattlePassQuest
{
    private const string c_RVAmountKey = "RVAmount";

    public int m_RVGoal;

    public override int Goal => m_RVGoal;

    protected override string CountKey => c_RVAmountKey;

    protected override bool CountsVideos => true;

    protected override void Listen() => AdManager.Instance.onRVWatched += Advance;

    protected override void StopListening() => AdManager.Instance.onRVWatched -= Advance;
}
