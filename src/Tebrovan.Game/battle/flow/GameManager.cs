/*
 * Sets up the battle scene and keeps the menu's panel in step with the saved progress. Wake finds
 * the camera and the combat panel, spawns the player's base and spots, and subscribes to phase,
 * card and video events; Start then loads the saved battle behind the menu. Each frame Update
 * passes control to the slow-down and to the drag. The handlers subscribed in Wake are removed
 * again in OnDestroySpecific, so the two lists must stay matched. The state is shared by the whole
 * partial class.
 */
using RemoteClasses;

namespace Tebrovan.Battle;

/// <summary>Runs one battle, from its preview in the menu to its rewards; the scene is loaded again for the next.</summary>
/// <remarks>Each of its concerns is a file of its own, which holds the scene values and the state that it needs.</remarks>
public sealed partial class GameManager : SingletonMB<GameManager>
{
    private const int c_FrameRate = 60;

    public Template<PlayerBase> m_PlayerBasePrefab = null!;
    public Vector3 m_PlayerBasePos;
    public Template<PlayerSpots> m_PlayerSpotsPrefab = null!;
    public Vector3 m_PlayerSpotsPos;

    private Camera m_MainCamera = null!;
    private PanelUI_Combat m_CombatPanel = null!;
    private PlayerBase m_PlayerBase = null!;
    private PlayerSpots m_PlayerSpots = null!;
    private float m_SideExtent;

    private static SaveManager Save => SaveManager.Instance;

    private static ProgressionView BattleScreen => ProgressionView.Instance;

    public PlayerBase GetPlayerBase() => m_PlayerBase;

    public PlayerSpots GetPlayerSpots() => m_PlayerSpots;

    /// <summary>The world x of the screen's right edge.</summary>
    public float GetSideExtent() => m_SideExtent;

    protected override void Wake()
    {
        Device.TargetFrameRate = c_FrameRate;
        ApplyTimeScale(m_TargetTimeScale);
        m_MainCamera = MainCamera.Instance.m_Camera;
        // Turns the screen point (ScreenWidth, 0) into a world point and keeps its x. It needs
        // m_MainCamera, so the camera has to be fetched first.
        m_SideExtent = m_MainCamera.ScreenToWorld(new Vector2(Canvas.ScreenWidth, 0), 0).X;
        m_CombatPanel = PreparationView.Instance.m_CombatPanel;

        InitSwitches();
        LoadBattleList();
        DivideIntoLanes();
        m_PlayerBase = m_PlayerBasePrefab.Spawn(m_PlayerBasePos);
        m_PlayerBase.Play(Teams.Player, Teams.Enemies, null, OnPlayerBaseDied);
        m_PlayerSpots = m_PlayerSpotsPrefab.Spawn(m_PlayerSpotsPos);
        m_XPPointGoal = XPGoals.Base;

        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
        CardManager.Instance.onChoiceDisplayed += OnChoiceDisplayed;
        AdManager.Instance.onRVAsked += OnRVAsked;
        AdManager.Instance.onRVWatched += OnRVWatched;
        AdManager.Instance.onRVFailed += OnRVFailed;
    }

    protected override void Start()
    {
        SoundManager.Instance.PlayMusicLoop(Constants.c_SoundMenuMusicLoopKey);
        // The saved index is read once and handed to both the panel and LoadBattle, so the menu
        // and the battle behind it start from the same number.
        m_LastBattleIndex = Save.GetBattle();
        m_CombatPanel.SetLastBattleIndex(m_LastBattleIndex);
        LoadBattle(m_LastBattleIndex);

        m_CombatPanel.EnableHCReward(HasHCMilestones);
        if (HasHCMilestones)
            RefreshHCReward();
        // At index 0, the first battle, the network check is skipped, so a new player is not held
        // up by it.
        if (m_LastBattleIndex > 0)
            StartRoutine(CheckInternet());
    }

    protected override void Update()
    {
        UpdateGenericSlowDown();
        UpdateDrag();
    }

    protected override void OnDestroySpecific()
    {
        // The phase event is static and outlives the scene. A handler left on it would still be
        // called on this destroyed manager, next to the one of the reloaded scene.
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
        CardManager.Instance.onChoiceDisplayed -= OnChoiceDisplayed;
        AdManager.Instance.onRVAsked -= OnRVAsked;
        AdManager.Instance.onRVWatched -= OnRVWatched;
        AdManager.Instance.onRVFailed -= OnRVFailed;
    }

    private static void InitSwitches()
    {
        BattleLength.Init();
        HCRewardDuringBattle.Init();
        AdaptativeDifficulty.Init();
        FinalBossStats.Init();
        // Written with its namespace, because the bare name also belongs to the popup that
        // AutoTest closes.
        RemoteClasses.EndCurrencyRVPopup.Init();
    }

    /// <summary>Keeps the menu behind a message for as long as the network cannot be reached.</summary>
    private static IEnumerator<Wait> CheckInternet()
    {
        var (loading, popup) = (LoadingView.Instance, InfoPopup.Instance);
        while (true)
        {
            // Real seconds pass whatever the time scale is. After a retry this is also how long
            // the loading view stays up at least, before the next test of the network.
            yield return Wait.RealSeconds(1);
            if (loading.IsVisible())
                loading.Hide();
            // The first success ends the routine for good; a connection lost later is not noticed
            // here.
            if (Device.Platform.IsNetworkReachable)
                yield break;

            popup.SetInfoText(LocaManager.Instance.GetText("General_NoInternet"));
            popup.SetButtonText(LocaManager.Instance.GetText("General_Retry"));
            popup.Show();
            // Closing the popup is the retry: the loading view then covers the menu and the loop
            // tests again.
            yield return Wait.Until(() => !popup.IsVisible());
            loading.Show();
        }
    }
}
