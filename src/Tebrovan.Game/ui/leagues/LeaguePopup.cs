/*
 * Fills one scrolling column with banners, ranking rows, thresholds and separators. Each Register
 * call adds at the end, so the order of calls is the order on the screen, and Clear has to come
 * before a refill. RegisterRanking remembers the player's row, on which OnEnabled centres the
 * list.
 */
namespace Tebrovan.Ui;

/// <summary>The ladder of leagues, with the ranking of the current one, in the order in which they are registered.</summary>
public sealed partial class LeaguePopup : View<LeaguePopup>
{
    private readonly Label m_RemTimeText;
    private readonly ScrollView m_Scroll;
    private readonly Column m_Container;
    /// <summary>
    /// Clear destroys the row but leaves this reference, which is why OnEnabled asks Exists first.
    /// </summary>
    private LeagueRankingUI? m_PlayerRow;

    public void SetRemTimeText(string text) => m_RemTimeText.Text = text;

    public void Clear() => m_Container.DestroyChildren();

    public void RegisterLeague(Sprite icon, string name, Color color, bool reduced) =>
        Append(new LeagueUI(reduced)).Init(icon, name, color);

    public void RegisterRanking(
        string name,
        Color color,
        int rank,
        int score,
        Sprite? scoreIcon,
        bool isPlayer,
        Sprite? frame,
        Sprite? avatar
    )
    {
        var row = Append(new LeagueRankingUI());
        row.Init(name, color, frame, avatar);
        row.SetPlayer(isPlayer);
        row.SetRanking(rank);
        row.SetScore(score, scoreIcon);
        if (isPlayer)
            m_PlayerRow = row;
    }

    public void RegisterRankingThreshold(Color color, Sprite arrow, string message) =>
        Append(new LeagueRankingThresholdUI()).Init(color, arrow, message);

    public void RegisterSeparator() => m_Container.Add(Separator());

    public void OnInfoButton() => LeagueManager.Instance.OnInfoButton();

    public void OnCloseButton() => Hide();

    /// <summary>
    /// Centring happens only here, so the rows should be registered before the popup is enabled;
    /// rows that come later do not move the list.
    /// </summary>
    protected override void OnEnabled()
    {
        if (m_PlayerRow.Exists())
            m_Scroll.CenterOn(m_PlayerRow.Element);
    }

    /// <summary>
    /// Hands the row back with its own type, so that a caller can go straight on to Init.
    /// </summary>
    private T Append<T>(T row)
        where T : Component
    {
        m_Container.Add(row.Node);
        return row;
    }
}
