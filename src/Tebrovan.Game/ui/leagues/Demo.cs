/*
 * Drives LeagueRankScrollingPopup without a real battle. A tap on the start button raises the
 * score, turns the old and new scores into ranks, then calls Show, Init and Play on the popup in
 * that order. The popup calls OnScrollingDone when its continue button is tapped, which hides it
 * and frees the start button for the next round.
 */
namespace Tebrovan.Ui;

/// <summary>Replays the rank-scrolling popup with made-up scores, further up the ranking with every tap of its button.</summary>
public sealed class Demo : Component
{
    public IntRange m_DemoScoreRange;
    public Curve m_DemoRankingCurve = Curve.Linear;
    public int m_DemoSlotCount;
    public int m_DemoScore;
    public int m_DemoScoreOffset;
    public float m_ScrollingDuration;
    public Curve m_ScrollingCurve = Curve.EaseOut;

    /// <summary>Lends the popup its header and its colours.</summary>
    public LeagueData m_League = null!;

    private readonly Button m_StartButton;

    public Demo() =>
        new Canvas(nameof(Demo), order: 1)
            .With(
                m_StartButton = Kit.Button("Start", Tone.Gem, OnStartButton)
                    .Captioned("Demo_Ranking_Start")
                    .Compact(520)
                    .At(Anchor.Top, 0, -16)
            )
            .Attach(this);

    private static LeagueRankScrollingPopup m_Scrolling => LeagueRankScrollingPopup.Instance;

    public void OnStartButton()
    {
        // The tuple is evaluated from left to right, so from takes the score before the addition.
        // With a score of 100 and an offset of 50, from is 100, and both to and the field become
        // 150.
        var (from, to) = (m_DemoScore, m_DemoScore += m_DemoScoreOffset);
        m_StartButton.Interactable = false;
        m_Scrolling.Show();
        m_Scrolling.Init(0, m_League, RankOf(from), RankOf(to), from, to);
        m_Scrolling.Play(m_ScrollingDuration, m_ScrollingCurve, OnScrollingDone);
    }

    private void OnScrollingDone()
    {
        m_Scrolling.Hide();
        m_StartButton.Interactable = true;
    }

    private int RankOf(int score)
    {
        // The cast keeps the division from dropping its fraction, and the clamp holds scores
        // outside the range at its ends.
        var share = Scalar.Clamp01((float)(score - m_DemoScoreRange.x) / (m_DemoScoreRange.y - m_DemoScoreRange.x));
        // The lowest score gets the last rank and the highest gets rank 1. With 11 slots, a share
        // of 0.5 gives 11 - 10 * 0.5 = 6.
        return Scalar.Round(m_DemoSlotCount + (1 - m_DemoSlotCount) * share);
    }
}
