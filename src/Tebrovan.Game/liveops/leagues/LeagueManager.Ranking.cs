/*
 * Turns the simulated season into the rows of the league popup and lists what the ranks win in the
 * info popup. RefreshRanking redraws the whole list; the league button, a change of league points
 * and a season reset lead to it. For the current league it places the player with
 * GetRankingWithScore, picks a few ranks with RanksToShow and adds a row for each. Rival names,
 * frames and avatars are asked for anew at each rebuild, so the list is reused until it is dirty
 * or older than m_RefreshDelay.
 */
using CustomPackages;

namespace Tebrovan.LiveOps;

/// <summary>Fills the popups of the ranking and of the rewards.</summary>
public sealed partial class LeagueManager
{
    /// <summary>Real seconds for which a built ranking stays fresh, and between two stores of the time in the game.</summary>
    public float m_RefreshDelay;
    public PseudoPool m_PseudoPool = null!;
    public int m_TopRankCount;
    public int m_AroundPlayerRankCount;
    public int m_AroundThresholdRankCount;
    public Color m_PromotionColor;
    public Sprite m_PromotionArrowSprite = null!;
    public Color m_DemotionColor;
    public Sprite m_DemotionArrowSprite = null!;

    /// <summary>
    /// Starts true so that the first opening builds the list, whatever the clock says.
    /// </summary>
    private bool m_IsDirty = true;
    private double m_LastRefreshTime;

    private static LeaguePopup Popup => LeaguePopup.Instance;

    private static RandomizePseudo m_RandomizePseudo => RandomizePseudo.instance;

    public void SetDirty() => m_IsDirty = true;

    public void OnLeagueButton()
    {
        // Even without new points the list ages, because the rivals' scores rise with time.
        if (m_IsDirty || Time.Real - m_LastRefreshTime > m_RefreshDelay)
            RefreshRanking();
        Popup.Show();
    }

    public void OnInfoButton() => LeagueInfoPopup.Instance.Show();

    private void OnCurrencyChanged(GameCurrencyType currency)
    {
        if (currency != GameCurrencyType.LEAGUE_POINT)
            return;

        // Set even while the popup is hidden, so that the next opening rebuilds at once instead of
        // waiting for m_RefreshDelay.
        SetDirty();
        if (Popup.IsVisible())
            RefreshRanking();
    }

    private void RefreshRanking()
    {
        m_IsDirty = false;
        m_LastRefreshTime = Time.Real;
        // The rivals' scores below depend on today's play time; storing it now keeps them from
        // falling back after a restart.
        StoreInGameTime();

        Popup.Clear();
        // m_Leagues runs from the lowest m_Order up, so the reversal registers the highest league
        // first.
        foreach (var league in Enumerable.Reverse(m_Leagues))
        {
            Popup.RegisterLeague(
                league.m_LeagueIcon,
                league.GetDisplayName(),
                league.m_LeagueColor,
                league != m_CurrentLeague
            );
            // The rows must come straight after their own league is registered and before the next
            // one is.
            if (league == m_CurrentLeague)
                AddRankingToUI();
        }
    }

    private void AddRankingToUI()
    {
        var playerRank = GetRankingWithScore(Score);
        Log.Info($"Player ranking {playerRank}");

        // Zero means that no row has been added yet; ranks start at 1, so no separator can come
        // before the first row.
        var previous = 0;
        foreach (var rank in RanksToShow(playerRank))
        {
            // A gap in the ranks gets a separator: 3 followed by 7 does, 3 followed by 4 does not.
            if (previous > 0 && rank > previous + 1)
                Popup.RegisterSeparator();
            previous = rank;

            AddRow(rank, rank == playerRank);
            // The line goes under the last promoted rank. If both thresholds are the same rank,
            // only the promotion line is added.
            if (CanPromote && rank == m_CurrentLeague.m_PromotionThreshold)
                Popup.RegisterRankingThreshold(
                    m_PromotionColor,
                    m_PromotionArrowSprite,
                    LocaManager.Format("League_PromotionThreshold", ("Number", rank))
                );
            else if (CanDemote && rank == m_CurrentLeague.m_DemotionThreshold)
                Popup.RegisterRankingThreshold(
                    m_DemotionColor,
                    m_DemotionArrowSprite,
                    LocaManager.Format("League_DemotionThreshold", ("Number", rank))
                );
        }
    }

    /// <summary>The top, both sides of each threshold, and the player's neighbours.</summary>
    private SortedSet<int> RanksToShow(int playerRank)
    {
        // The set merges ranges that overlap and yields the ranks in rising order, which the
        // separator test in AddRankingToUI relies on.
        SortedSet<int> ranks = [];
        AddRange(1, m_TopRankCount);
        if (CanPromote)
            AddRangeAround(m_CurrentLeague.m_PromotionThreshold);
        if (CanDemote)
            AddRangeAround(m_CurrentLeague.m_DemotionThreshold);
        AddRange(playerRank - m_AroundPlayerRankCount, playerRank + m_AroundPlayerRankCount);
        return ranks;

        // Takes as many ranks above the line as below it: threshold 10 with a count of 2 gives 9
        // to 12. A count of 0 gives an empty range, so the threshold may then not be shown.
        void AddRangeAround(int threshold) =>
            AddRange(threshold - m_AroundThresholdRankCount + 1, threshold + m_AroundThresholdRankCount);

        void AddRange(int first, int last)
        {
            // Cuts the range to ranks that exist: a player at rank 1 with 2 neighbours asks for -1
            // to 3 and gets 1 to 3.
            for (var rank = Math.Max(first, 1); rank <= Math.Min(last, m_CurrentLeague.m_PlayerCount); rank++)
                ranks.Add(rank);
        }
    }

    private void AddRow(int rank, bool isPlayer)
    {
        var profile = ProfileManager.Instance;
        // The player's row shows the real score, since a score worked back from the rounded rank
        // could differ from it.
        var (name, frame, avatar, score) = isPlayer
            ? (profile.m_Pseudo, profile.GetSelectedFrame(), profile.GetSelectedAvatar(), Score)
            : (
                m_RandomizePseudo.GetRandomPseudo(
                    m_PseudoPool,
                    profile.m_PseudoSizeLimits.x,
                    profile.m_PseudoSizeLimits.y
                ),
                profile.GetRandomFrame(m_LeagueIndex),
                profile.GetRandomAvatar(m_LeagueIndex),
                GetScoreWithRanking(rank)
            );
        var icon = CurrencyManager.Instance.GetCurrencyIcon(GameCurrencyType.LEAGUE_POINT);
        Popup.RegisterRanking(name, m_CurrentLeague.m_LeagueRankingColor, rank, score, icon, isPlayer, frame, avatar);
    }

    private void InitInfoPopup()
    {
        var popup = LeagueInfoPopup.Instance;
        popup.ClearRewardLines();
        // The index doubles as the number of the popup's line, so the lines must be cleared first
        // and one registered for each entry.
        foreach (var (line, entry) in m_CurrentLeague.m_RankingRewards.Index())
        {
            var (first, last) = entry.m_RankingRange;
            popup.RegisterRewardLine(first == last ? $"#{first}" : $"#{first} - #{last}");
            foreach (var reward in entry.m_Rewards)
                popup.AddLineReward(line, GetRewardIcon(reward.m_Type), reward.m_Amount);
        }
    }
}
