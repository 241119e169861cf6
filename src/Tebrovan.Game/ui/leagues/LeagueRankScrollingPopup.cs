/*
 * Animates a climb through a ranking with a handful of rows that are reused as the list scrolls.
 * Init stores ranks and scores, measures the window, creates the rows and places them; Play then
 * runs Climb, which grows the player's row, scrolls and shrinks it again. Each step of the scroll
 * goes through PlaceAt to RefreshContent, which works out anew which rank each row shows. The
 * continue button runs the callback given to Play, so Init must come before Play.
 */
using CustomPackages;

namespace Tebrovan.Ui;

/// <summary>After a won battle, carries the player's row up past the rivals that it has overtaken. Ranks count from 0 here.</summary>
public sealed partial class LeagueRankScrollingPopup : View<LeagueRankScrollingPopup>
{
    private const float c_GrowDuration = 0.5f;
    private const float c_GrownScale = 1.25f;

    public PseudoPool m_PseudosPool = null!;
    /// <summary>
    /// Must be above zero, because YToRank and CreateRows divide by it.
    /// </summary>
    public float m_ItemHeight;

    /// <summary>The ranks that the last, eased part of a long climb covers.</summary>
    public int m_FinalRankDiff;

    private readonly Image m_HeaderIcon;
    private readonly Label m_HeaderText;
    private readonly Element m_Container;
    private readonly Element m_Content;
    private readonly Element m_ContinueContainer;
    private readonly List<LeagueRankingUI> m_RankingUIs = [];
    /// <summary>
    /// Looks by rank, counted from 0. They belong to the rank and not to the row, since a row shows
    /// other ranks as the list moves.
    /// </summary>
    private Dictionary<int, SavedRanking> m_SavedRankings = [];
    private LeagueRankingUI m_RankingUIPlayer = null!;
    private LeagueData m_LeagueData = null!;
    private int m_LeagueIndex;
    private int m_FromRank;
    private int m_ToRank;
    private int m_FromScore;
    private int m_ToScore;
    private float m_ContentHeight;
    private Sprite? m_LeagueIcon;
    private Action? m_Callback;

    /// <param name="fromRank">Counted from 1, like <paramref name="toRank"/>.</param>
    public void Init(int leagueIndex, LeagueData league, int fromRank, int toRank, int fromScore, int toScore)
    {
        (m_LeagueIndex, m_LeagueData) = (leagueIndex, league);
        (m_FromRank, m_ToRank, m_FromScore, m_ToScore) = (fromRank - 1, toRank - 1, fromScore, toScore);
        (m_HeaderIcon.Sprite, m_HeaderText.Text) = (league.m_LeagueIcon, league.GetDisplayName());
        m_LeagueIcon = CurrencyManager.Instance.GetCurrencyIcon(GameCurrencyType.LEAGUE_POINT);
        // Has to be read before CreateRows, which derives the number of rows from it.
        m_ContentHeight = m_Content.Extent.Y;
        CreateRows();
        // Placed at first as the climb places it, so that the player's row does not jump a row when the climb starts.
        PlaceAt(RankToY(m_FromRank));
    }

    /// <summary>
    /// Each scroll takes half the duration. A long climb has two and a short one has one, and
    /// growing and shrinking add half a second each.
    /// </summary>
    public void Play(float duration, Curve curve, Action? callback)
    {
        m_ContinueContainer.SetActive(false);
        m_Callback = callback;
        StartRoutine(Climb(duration, curve));
    }

    public void OnContinueButton() => m_Callback?.Invoke();

    /// <summary>
    /// Offset of a rank's row from the middle of the window, positive upwards. With a height of 900
    /// and rows of 100, rank 0 lies at 400, rank 4 at 0 and rank 10 at -600.
    /// </summary>
    private float RankToY(int rank) => -m_ItemHeight * rank + m_ContentHeight / 2 - m_ItemHeight / 2;

    /// <summary>
    /// Takes a distance from the top of the list, negative downwards, and not an offset from
    /// RankToY: with rows of 100, -650 gives rank 6.
    /// </summary>
    private int YToRank(float y) => Scalar.Floor(-y / m_ItemHeight);

    private void CreateRows()
    {
        // Both areas are emptied, because a finished climb leaves the player's row in m_Content.
        m_Container.DestroyChildren();
        m_Content.DestroyChildren();
        m_RankingUIs.Clear();
        m_SavedRankings.Clear();

        var template = Template.Of<LeagueRankingUI>();
        // Makes one row more than fills the window, as rows can be cut off at both edges while
        // scrolling: 900 / 100 gives 10 rows.
        while (m_RankingUIs.Count <= Scalar.Ceiling(m_ContentHeight / m_ItemHeight))
            m_RankingUIs.Add(template.SpawnUnder(m_Content));

        var profile = ProfileManager.Instance;
        m_RankingUIPlayer = template.SpawnUnder(m_Container);
        m_RankingUIPlayer.Init(
            SaveManager.Instance.GetLeaguePseudo() ?? "",
            m_LeagueData.m_LeagueColor,
            profile.GetSelectedFrame(),
            profile.GetSelectedAvatar()
        );
        m_RankingUIPlayer.SetPlayer(true);
    }

    private IEnumerator<Wait> Climb(float duration, Curve curve)
    {
        yield return Resize(1, c_GrownScale);

        // From rank 40 to 5 with a difference of 3, the list runs evenly to 8 and eases from there
        // to 5. From 7 to 5 the minimum is 7, and the even part is skipped.
        var easeFrom = Math.Min(m_FromRank, m_ToRank + m_FinalRankDiff);
        if (easeFrom != m_FromRank)
            yield return Scroll(m_FromRank, easeFrom, Curve.Linear);
        yield return Scroll(easeFrom, m_ToRank, curve);
        yield return Resize(c_GrownScale, 1);

        // Back at its normal size, the row joins the rivals in the clipped area.
        m_Content.Add(m_RankingUIPlayer.Node);
        m_ContinueContainer.SetActive(true);

        Wait Resize(float from, float to) =>
            Wait.For(
                Tween.InRealTime(
                    c_GrowDuration,
                    t => m_RankingUIPlayer.Element.Scale = new Vector2(float.Lerp(from, to, t))
                )
            );

        Wait Scroll(int from, int to, Curve easing) =>
            Wait.For(
                Tween.InRealTime(
                    duration / 2,
                    t => PlaceAt(float.Lerp(RankToY(from), RankToY(to), easing.Evaluate01(t)))
                )
            );
    }

    /// <summary>The list moves under the player's row until it reaches its top; from there the row moves.</summary>
    private void PlaceAt(float y) => RefreshContent(MathF.Min(y, 0), MathF.Max(y, 0), m_FromRank, m_ToRank);

    private void RefreshContent(float listOffset, float playerOffset, int fromRank, int toRank)
    {
        // The two offsets add up to y. Taking off half the height measures from the top to the
        // row's middle, so the number changes halfway between two ranks: at y = 0 and a height of
        // 900, 450 / 100 gives rank 4.
        Put(m_RankingUIPlayer, YToRank(listOffset + playerOffset - m_ContentHeight / 2), playerOffset);

        Dictionary<int, SavedRanking> onScreen = [];
        foreach (var (index, row) in m_RankingUIs.Index())
        {
            // The start and target ranks get no rival, which leaves a gap for the player's row to
            // leave and one for it to land in.
            var rank = YToRank(listOffset) + index;
            // A league has no rank past its last player: the rows there stay empty.
            row.Node.SetActive(rank != fromRank && rank != toRank && rank < m_LeagueData.m_PlayerCount);
            if (!row.Node.IsActiveSelf)
                continue;

            var look = onScreen[rank] = m_SavedRankings.GetValueOrDefault(rank) ?? DrawRival();
            row.Init(look.m_Pseudo, m_LeagueData.m_LeagueColor, look.m_Frame, look.m_Avatar);
            row.SetPlayer(false);
            Put(row, rank, RankToY(rank) - listOffset);
        }
        // Keeps only the looks just shown, so a rank that comes back into view later is drawn
        // afresh.
        m_SavedRankings = onScreen;
    }

    private void Put(LeagueRankingUI row, int rank, float y)
    {
        var span = Math.Abs(m_FromRank - m_ToRank);
        // Spreads the scores evenly between the two ranks and holds them level beyond. For ranks 5
        // to 40 and scores 450 to 100, rank 12 has a height of 1 - 7 / 35 = 0.8 and shows 380.
        // Equal ranks would divide by zero, so they take 0, the lower score.
        var height = span > 0 ? Scalar.Clamp01(1 - (rank - Math.Min(m_FromRank, m_ToRank)) / (float)span) : 0;
        row.SetRanking(rank + 1);
        row.SetScore(
            Scalar.Round(Math.Min(m_FromScore, m_ToScore) + Math.Abs((float)m_ToScore - m_FromScore) * height),
            m_LeagueIcon
        );
        row.Element.Offset = new Vector2(0, y);
    }

    private SavedRanking DrawRival() =>
        new(
            m_PseudosPool.GetRandomString(1, 10),
            ProfileManager.Instance.GetRandomAvatar(m_LeagueIndex),
            ProfileManager.Instance.GetRandomFrame(m_LeagueIndex)
        );

    /// <summary>The look that a rival keeps for as long as its rank is on the screen.</summary>
    private sealed record SavedRanking(string m_Pseudo, Sprite? m_Avatar, Sprite? m_Frame);
}
