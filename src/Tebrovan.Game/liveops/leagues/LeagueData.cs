namespace Tebrovan.LiveOps;

/// <summary>One league: its size, the ranks that leave it, how fast its rivals score, and what each rank wins.</summary>
public sealed class LeagueData : DataAsset
{
    public required string m_LeagueKey;
    public required int m_Order;
    public required string m_LeagueNameLocaId;
    public required Sprite m_LeagueIcon;
    public required Color m_LeagueColor;
    public required Color m_LeagueRankingColor;

    /// <summary>The number of ranks, the player's included.</summary>
    public required int m_PlayerCount;

    /// <summary>The last rank that is promoted.</summary>
    public required int m_PromotionThreshold;

    /// <summary>The last rank that is not demoted.</summary>
    public required int m_DemotionThreshold;

    // Points a day, from which each season's bounds are drawn; y is excluded.
    public required IntRange m_StartDailyMaxScoreRange;
    public required IntRange m_EndDailyMinScoreRange;
    public required IntRange m_EndDailyMaxScoreRange;

    public required List<RankingRewards> m_RankingRewards;

    public string GetDisplayName() => LocaManager.Format(m_LeagueNameLocaId);

    public List<LeagueReward> GetRewards(int rank) =>
        m_RankingRewards.Find(entry => entry.m_RankingRange.x <= rank && rank <= entry.m_RankingRange.y)?.m_Rewards
        ?? [];

    /// <summary>What a range of ranks, both ends included, wins.</summary>
    public sealed class RankingRewards
    {
        public required IntRange m_RankingRange;
        public required List<LeagueReward> m_Rewards;
    }
}
