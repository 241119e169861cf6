/*
 * Settles an ended season and pays for it. ApplyResult queues the final rank, moves the league
 * index and shows the oldest unpaid result; the claim button then starts GiveRewards, which pays
 * it and shows the next. The queue is stored after each change, so an interrupted payment resumes
 * at the first unpaid reward.
 */
namespace Tebrovan.LiveOps;

/// <summary>The result of a season, and the paying of its rewards.</summary>
public sealed partial class LeagueManager
{
    private const float c_RewardSpacing = 0.2f;

    private List<SeasonResult> m_UnclaimedResults = [];
    /// <summary>
    /// True while GiveRewards runs; it blocks a second payment and keeps the end popup from opening
    /// meanwhile.
    /// </summary>
    private bool m_IsGivingRewards;

    public void OnClaimRewardButton()
    {
        var popup = LeagueEndPopup.Instance;
        popup.Hide();
        if (m_UnclaimedResults.Count > 0 && !m_IsGivingRewards)
            StartRoutine(GiveRewards(popup.GetClaimButtonPos()));
    }

    private void ApplyResult()
    {
        // Both are taken before the index moves, because the score bounds and the thresholds
        // belong to the finished league.
        var (finished, rank) = (m_CurrentLeague, GetRankingWithScore(Score));
        // With thresholds 5 and 20, ranks 1 to 5 go up, 6 to 20 stay and 21 onwards go down. The
        // top league cannot promote and the bottom one cannot demote.
        var step =
            CanPromote && rank <= finished.m_PromotionThreshold ? 1
            : CanDemote && rank > finished.m_DemotionThreshold ? -1
            : 0;
        m_UnclaimedResults.Add(new SeasonResult(m_LeagueIndex, rank, m_LeagueIndex + step));
        SeasonResult.Store(m_UnclaimedResults);
        Save.SetLeagueIndex(m_LeagueIndex += step);

        ShowUnclaimedResult();
        onLeagueResult?.Invoke(finished, m_Leagues[m_LeagueIndex], rank, finished.m_PlayerCount);
    }

    /// <summary>
    /// With three rewards and a PaidCount of 1, the last two remain.
    /// </summary>
    private List<LeagueReward> UnpaidRewards(SeasonResult result) =>
        [.. m_Leagues[result.LeagueIndex].GetRewards(result.Rank).Skip(result.PaidCount)];

    private void ShowUnclaimedResult()
    {
        if (m_UnclaimedResults is not [var result, ..] || m_IsGivingRewards)
            return;

        var popup = LeagueEndPopup.Instance;
        var (finished, next) = (m_Leagues[result.LeagueIndex], m_Leagues[result.NextLeagueIndex]);
        popup.SetLeagueInfos(finished.m_LeagueIcon, finished.GetDisplayName(), result.Rank);
        popup.ClearRewards();
        foreach (var reward in UnpaidRewards(result))
            popup.RegisterReward(GetRewardIcon(reward.m_Type), reward.m_Amount);
        popup.SetNewLeagueText(
            LocaManager.Format(
                (result.NextLeagueIndex - result.LeagueIndex) switch
                {
                    > 0 => "League_PromotedToNextLeague",
                    < 0 => "League_DemotedToPreviousLeague",
                    0 => "League_StayToSameLeague",
                }
            )
        );
        popup.SetNewLeagueInfos(next.m_LeagueIcon, next.GetDisplayName());
        popup.Show();
    }

    /// <summary>Saves each reward together with the fact that it was paid, so that a quit in between neither loses nor repeats one.</summary>
    private IEnumerator<Wait> GiveRewards(Vector2 from)
    {
        m_IsGivingRewards = true;
        var rewards = UnpaidRewards(m_UnclaimedResults[0]);
        foreach (var (index, reward) in rewards.Index())
        {
            if (index > 0)
            {
                // Writes the previous reward and its count before the wait, during which the game
                // may be closed.
                Save.ForceSave();
                yield return Wait.RealSeconds(c_RewardSpacing);
            }

            // Results added during the waits go to the end, so index 0 stays the one being paid.
            m_UnclaimedResults[0] = m_UnclaimedResults[0] with { PaidCount = m_UnclaimedResults[0].PaidCount + 1 };
            SeasonResult.Store(m_UnclaimedResults);
            CurrencyManager.Instance.EarnCurrency(
                LeagueReward.CurrencyOf(reward.m_Type),
                reward.m_Amount,
                true,
                false,
                new Vector3(from, 0),
                TrackingCurrencyPlacement.LeagueReward,
                ""
            );
        }

        // A rank that wins nothing comes straight here, so its result still leaves the queue.
        m_UnclaimedResults.RemoveAt(0);
        SeasonResult.Store(m_UnclaimedResults);
        Save.ForceSave();
        m_IsGivingRewards = false;
        // The flag must be down by now, or the next result would not be shown.
        ShowUnclaimedResult();
    }
}
