/*
 * Holds the sorted leagues and the player's place among them, and drives the seasons from the
 * engine's callbacks. Wake restores the saved state and subscribes to currency changes, Start
 * settles a season that ended while the game was closed, and Update runs the clock. Regaining
 * focus in the preparation phase checks the date again.
 */
namespace Tebrovan.LiveOps;

/// <summary>Ranks the player's league points against simulated rivals, in seasons that end in a promotion, a demotion or neither.</summary>
public sealed partial class LeagueManager : SingletonMB<LeagueManager>
{
    public int m_UnlockBattleIndex;
    public Sprite? m_UnlockIcon;
    public float m_ScrollingDuration;
    public Curve m_ScrollingCurve = Curve.EaseOut;

    /// <summary>Points accrue and seasons run before that too, unseen.</summary>
    public bool m_Unlocked;

    /// <summary>
    /// Carries the news from Wake to Start, since by then the save already says unlocked.
    /// </summary>
    private bool m_DisplayUnlockPopup;
    private int m_LeagueIndex;
    /// <summary>
    /// Lags behind m_LeagueIndex between ApplyResult and ResetLeague, so that the finished league
    /// can still be read.
    /// </summary>
    private LeagueData m_CurrentLeague = null!;
    private List<LeagueData> m_Leagues = [];

    public delegate void OnLeagueResult(LeagueData finished, LeagueData next, int rank, int playerCount);

    public event OnLeagueResult? onLeagueResult;

    private static SaveManager Save => SaveManager.Instance;

    private static int Score => CurrencyManager.Instance.GetCurrency(GameCurrencyType.LEAGUE_POINT);

    private bool CanPromote => m_LeagueIndex < m_Leagues.Count - 1;

    private bool CanDemote => m_LeagueIndex > 0;

    public bool IsUnlocked() => m_Unlocked;

    public LeagueData GetCurrentLeague() => m_CurrentLeague;

    public Sprite? GetRewardIcon(LeagueRewardType type) =>
        CurrencyManager.Instance.GetCurrencyIcon(LeagueReward.CurrencyOf(type));

    /// <summary>Shows the climb that a won battle made, if it made one, and then returns to the menu.</summary>
    public void DisplayRankScrollingIfNeeded(int oldScore)
    {
        // Both scores are ranked against the rivals as they stand now, so the climb comes from the
        // points won.
        var (from, to) = (GetRankingWithScore(oldScore), GetRankingWithScore(Score));
        if (from == to)
        {
            OnRankScrollingDone();
            return;
        }

        var popup = LeagueRankScrollingPopup.Instance;
        popup.Show();
        popup.Init(m_LeagueIndex, m_CurrentLeague, from, to, oldScore, Score);
        popup.Play(m_ScrollingDuration, m_ScrollingCurve, OnRankScrollingDone);
    }

    public void OnRankScrollingDone() => SceneLoader.Load(Scenes.GameScene.Name);

    protected override void Wake()
    {
        // Must be read before UnlockLeagues is called, or the unlock popup would not be
        // registered.
        m_DisplayUnlockPopup = !Save.AreLeaguesUnlocked() && Save.GetBattle() >= m_UnlockBattleIndex;
        if (m_DisplayUnlockPopup)
            Save.UnlockLeagues();
        m_Unlocked = Save.AreLeaguesUnlocked();
        PreparationView.Instance.EnableLeagueButton(m_Unlocked);

        m_Leagues = [.. Assets.LoadAll<LeagueData>("Leagues").OrderBy(league => league.m_Order)];
        // Keeps a saved index inside the list: -1 becomes 0, and 7 with five leagues becomes 2. At
        // least one league must exist, as a remainder by zero throws.
        m_LeagueIndex = Math.Max(0, Save.GetLeagueIndex()) % m_Leagues.Count;
        m_CurrentLeague = m_Leagues[m_LeagueIndex];
        // Needs the league list, and InitInfoPopup needs the current league, so both come after
        // those are set.
        LoadSeason();
        InitInfoPopup();
        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void Start()
    {
        CheckLeagueDate();
        // Brings back a result that an earlier run left unpaid, even if no season has ended now.
        ShowUnclaimedResult();
        if (m_DisplayUnlockPopup)
            PopupManager.Instance.RegisterNewUnlockPopup(
                LocaManager.Format("League_Unlock_Name"),
                m_UnlockIcon,
                LocaManager.Format("General_OK")
            );
    }

    protected override void Update() => RunSeasonClock();

    protected override void OnAppFocus(bool focused)
    {
        // In other phases an ended season waits, so the points and the league do not change under
        // a battle.
        if (focused && FSMManager.Instance.CurrentPhase == GamePhase.PREPARATION)
            CheckLeagueDate();
    }

    protected override void OnDestroySpecific() => CurrencyManager.Instance.onCurrencyChanged -= OnCurrencyChanged;
}
