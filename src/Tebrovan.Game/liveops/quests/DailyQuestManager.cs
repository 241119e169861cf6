namespace Tebrovan.LiveOps;

/// <summary>Runs the daily and weekly quests, which are drawn anew when the scene starts or the focus returns after their time.</summary>
public sealed partial class DailyQuestManager : SingletonMB<DailyQuestManager>
{
    public int m_UnlockBattleIndex;
    public Sprite? m_UnlockIcon;

    /// <summary>How many quests of one draw may cost a video to claim, besides the permanent ones.</summary>
    public int m_MaxRollingQuestWithRV;
    public int m_DailyQuestCount;
    public List<Template<DailyQuest>> m_DailyQuests = [];
    public int m_WeeklyQuestCount;
    public List<Template<DailyQuest>> m_WeeklyQuests = [];

    private bool m_IsPlaying;
    private DailyQuestType m_UIQuestPanel;
    private Countdown m_Countdown;

    public delegate void OnDailyQuestStateChanged(string _QuestName, DailyQuestType _Type);

    /// <summary>Raised each time that a quest reports that it can be claimed.</summary>
    public event OnDailyQuestStateChanged? onDailyQuestValidated;

    public event OnDailyQuestStateChanged? onDailyQuestClaimed;

    public DailyQuestBoard Daily => field ??= NewBoard(DailyQuestType.DAILY, m_DailyQuests, m_DailyQuestCount);

    public DailyQuestBoard Weekly => field ??= NewBoard(DailyQuestType.WEEKLY, m_WeeklyQuests, m_WeeklyQuestCount);

    private static SaveManager Save => SaveManager.Instance;

    private static DailyQuestPopup Popup => DailyQuestPopup.Instance;

    private DailyQuestBoard ShownBoard => m_UIQuestPanel == DailyQuestType.DAILY ? Daily : Weekly;

    public void Play()
    {
        m_IsPlaying = true;
        CheckQuestReroll(isInit: true);
    }

    public void OnDailyQuestButton()
    {
        Weekly.ReorderQuests();
        ChangeQuestPanel(DailyQuestType.DAILY);
        Popup.Show();
    }

    public void ChangeQuestPanel(DailyQuestType type)
    {
        (m_UIQuestPanel, m_Countdown) = (type, default);
        Popup.ChangePanel(type);
        Refresh();
        ShownBoard.ReorderQuests();
    }

    protected override void Start()
    {
        if (!Save.IsDailyQuestUnlocked() && Save.GetBattle() >= m_UnlockBattleIndex)
        {
            PopupManager.Instance.RegisterNewUnlockPopup(
                LocaManager.Format("DailyQuests_Unlock_Name"),
                m_UnlockIcon,
                LocaManager.Format("General_OK")
            );
            Save.UnlockDailyQuests();
        }

        PreparationView.Instance.EnableDailyQuestButton(Save.IsDailyQuestUnlocked());
        if (Save.IsDailyQuestUnlocked())
            Play();
    }

    protected override void Update()
    {
        if (m_IsPlaying)
            Refresh();
    }

    protected override void OnAppFocus(bool focused)
    {
        // The focus also returns from a video, and a draw would take away the quest that it was watched for.
        if (focused && m_IsPlaying && m_PendingClaimableQuest is null)
            CheckQuestReroll(isInit: false);
    }

    private DailyQuestBoard NewBoard(DailyQuestType type, List<Template<DailyQuest>> pool, int count) =>
        new(type, pool.ConvertAll(quest => quest.SpawnUnder(Node)), count, m_MaxRollingQuestWithRV);

    private void CheckQuestReroll(bool isInit)
    {
        var (isNewDay, isNewWeek) = (Daily.CheckQuestReroll(isInit), Weekly.CheckQuestReroll(isInit));
        if (isNewDay || isNewWeek)
            ChangeQuestPanel(m_UIQuestPanel);
        RefreshNotif();
    }

    /// <summary>A quest that costs a video is no news.</summary>
    private void RefreshNotif() =>
        PreparationView.Instance.EnableDailyQuestNotif(
            Daily.ActiveQuests.Concat(Weekly.ActiveQuests).Any(quest => quest.IsClaimable() && !quest.m_ClaimByRV)
        );

    private void Refresh()
    {
        var remaining = ShownBoard.Due.Remaining();
        if (!m_Countdown.Ticked(remaining))
            return;

        var isDaily = m_UIQuestPanel == DailyQuestType.DAILY;
        Popup.SetRemTimeText(
            remaining is { } left
                ? LocaManager.Format(
                    "DailyQuests_RerollIn",
                    ("Time", isDaily ? Countdown.Clock(left) : Countdown.LongClock(left))
                )
                : LocaManager.Format(isDaily ? "DailyQuests_EndOfTheDay" : "DailyQuests_EndOfTheWeek")
        );
    }
}
