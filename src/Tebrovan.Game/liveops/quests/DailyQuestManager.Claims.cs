/*
 * Carries a claim from the button to the paid reward. OnClaimButton holds the quest as pending and
 * either asks for a video or goes straight to ClaimReward, which releases it, pays and saves.
 * League points follow through a queue that is emptied by the delayed routine or, at quit, by
 * OnAppQuit; as both take from the same queue, no entry is paid twice.
 */
namespace Tebrovan.LiveOps;

/// <summary>Claiming a quest: its price, its reward, and the league points that follow it.</summary>
public sealed partial class DailyQuestManager
{
    /// <summary>Real seconds between a reward and its league points.</summary>
    private const float c_LeagueRewardDelay = 0.25f;

    public int m_DailyQuestLeagueReward;
    public int m_WeeklyQuestLeagueReward;

    private readonly Queue<int> m_OwedLeaguePoints = [];

    /// <summary>The quest that waits for its video; other claims are ignored meanwhile.</summary>
    private DailyQuest? m_PendingClaimableQuest;
    private Vector2 m_ClaimUIPos;

    public void OnClaimButton(string name, Vector2 position)
    {
        var quest = Daily.Find(name) ?? Weekly.Find(name);
        if (quest is null || !quest.IsClaimable() || m_PendingClaimableQuest is not null)
            return;

        (m_PendingClaimableQuest, m_ClaimUIPos) = (quest, position);
        if (quest.m_ClaimByRV)
            VideoRequest.Ask("Claim_" + name, OnDailyQuestRVWatched, OnDailyQuestRVFailed);
        else
            ClaimReward();
    }

    public void GiveDailyReward(string name, GameCurrencyType currency, int amount) =>
        CurrencyManager.Instance.EarnCurrency(
            currency,
            amount,
            _WithAnim: true,
            _FromWorldSpace: false,
            new Vector3(Popup.GetClaimButtonPos(name), 0),
            TrackingCurrencyPlacement.DailyQuestReward,
            name
        );

    /// <summary>Closing the game right after a claim must not cost its league points.</summary>
    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        // Two claims within the delay can leave two amounts here; both are paid at the position of
        // the latest claim.
        while (m_OwedLeaguePoints.Count > 0)
            GiveLeagueReward(m_ClaimUIPos);
    }

    private void OnDailyQuestRVWatched() => ClaimReward();

    /// <summary>
    /// Releases the hold, so the quest stays claimable and the button works again.
    /// </summary>
    private void OnDailyQuestRVFailed() => m_PendingClaimableQuest = null;

    private void ClaimReward()
    {
        // Nothing is pending after the first call, so a repeated callback pays nothing.
        if (m_PendingClaimableQuest is not { } quest)
            return;

        m_PendingClaimableQuest = null;
        var type = TypeOf(quest.Name);
        if (type == DailyQuestType.DAILY)
            Save.SetDailyQuestCount(Save.GetDailyQuestCount() + 1);
        StartRoutine(WaitAndGiveLeagueReward(type == DailyQuestType.DAILY, m_ClaimUIPos));
        quest.ClaimReward();
        // Runs after the quest is marked as claimed, so it no longer counts towards the
        // notification.
        RefreshNotif();
        onDailyQuestClaimed?.Invoke(quest.Name, type);
        Save.ForceSave();
    }

    private IEnumerator<Wait> WaitAndGiveLeagueReward(bool isDaily, Vector2 position)
    {
        m_OwedLeaguePoints.Enqueue(isDaily ? m_DailyQuestLeagueReward : m_WeeklyQuestLeagueReward);
        yield return Wait.RealSeconds(c_LeagueRewardDelay);
        GiveLeagueReward(position);
    }

    /// <summary>
    /// Needs an owed entry, as Dequeue throws on an empty queue. It saves again because the claim's
    /// own save does not wait for these points.
    /// </summary>
    private void GiveLeagueReward(Vector2 position)
    {
        Purchase.EarnLeaguePoints(m_OwedLeaguePoints.Dequeue(), position, TrackingCurrencyPlacement.DailyQuestReward);
        Save.ForceSave();
    }
}
