/*
 * Converts between ranks and scores through a share that is 0 at the last rank and 1 at rank 1.
 * The overloads without bounds use the current league and GetScoreBounds, so a fixed score can
 * fall in rank as the season advances.
 */
namespace Tebrovan.LiveOps;

/// <summary>The rivals: a power curve between the worst and the best score, both of which rise through the season.</summary>
public sealed partial class LeagueManager
{
    public float m_RankingPowFactor = 1;

    private int m_StartMaxScore;
    private int m_EndMinScore;
    private int m_EndMaxScore;

    public float EvaluateRankingToScore(float x) => MathF.Pow(x, m_RankingPowFactor);

    /// <summary>
    /// The inverse of EvaluateRankingToScore; the two must change together.
    /// </summary>
    public float EvaluateScoreToRanking(float x) => MathF.Pow(x, 1 / m_RankingPowFactor);

    public int GetRankingWithScore(int score)
    {
        var (min, max) = GetScoreBounds();
        return GetRankingWithScore(score, m_CurrentLeague.m_PlayerCount, min, max);
    }

    public int GetScoreWithRanking(int rank)
    {
        var (min, max) = GetScoreBounds();
        return GetScoreWithRanking(rank, m_CurrentLeague.m_PlayerCount, min, max);
    }

    public int GetRankingWithScore(int score, int playerCount, float min, float max)
    {
        // Testing the bounds first also avoids a division by zero when they are equal.
        var share =
            score >= max ? 1
            : score <= min ? 0
            : (score - min) / (max - min);
        return Scalar.Round(playerCount + (1 - playerCount) * Scalar.Clamp01(EvaluateScoreToRanking(share)));
    }

    public int GetScoreWithRanking(int rank, int playerCount, float min, float max)
    {
        // Among 11 players, rank 6 gives 0.5. A lone player counts as the top.
        var height = playerCount > 1 ? 1 - (rank - 1f) / (playerCount - 1) : 1;
        return Scalar.Round(min + (max - min) * Scalar.Clamp01(EvaluateRankingToScore(height)));
    }

    private (float Min, float Max) GetScoreBounds()
    {
        var time = GetNormalizedTime();
        // The worst score starts the season at 0.
        return (time * m_EndMinScore, m_StartMaxScore + time * ((float)m_EndMaxScore - m_StartMaxScore));
    }
}
