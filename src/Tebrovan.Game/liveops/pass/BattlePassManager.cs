/*
 * Decides at scene start whether the battle pass runs, then keeps its season, paid passes and
 * countdown up to date. Start calls Play, which reads the paid passes, sets up the rewards and
 * either begins a new season or takes up the saved quests. From then on Update only rewrites the
 * timer of the shown panel, while a return of the focus checks the season first and the day's
 * quests second. CheckPassReset has to run before the timer is shown, because it loads the date
 * that the remaining time is measured from.
 */
using RemoteClasses;

namespace Tebrovan.LiveOps;

/// <summary>Runs the battle pass, while its switch is on: a season in which quests earn levels, and levels earn rewards.</summary>
public sealed partial class BattlePassManager : SingletonMB<BattlePassManager>
{
    public int m_UnlockBattleIndex;
    public int m_PassDayCount;

    private bool m_IsPlaying;
    private BattlePassPanel m_Panel;
    private bool m_PremiumFeatureEnabled;
    private bool m_VIPFeatureEnabled;
    /// <summary>
    /// One countdown serves both timers, so ChangePanel resets it whenever the text changes its
    /// source.
    /// </summary>
    private Countdown m_Countdown;

    private static SaveManager Save => SaveManager.Instance;

    private static BattlePassPopup Popup => BattlePassPopup.Instance;

    /// <summary>
    /// Built on first use and then kept, so a later change of m_PassDayCount has no effect.
    /// </summary>
    private DueDate Season => field ??= new(m_PassDayCount, Save.GetBattlePassDateTime, Save.SetBattlePassDateTime);

    /// <summary>Whether the quests and the track of a class are open; the VIP pass opens all.</summary>
    public bool Owns(BattlePassClass passClass) =>
        passClass == BattlePassClass.NORMAL
        || m_VIPFeatureEnabled
        || passClass == BattlePassClass.PREMIUM && m_PremiumFeatureEnabled;

    public void Play()
    {
        m_IsPlaying = true;
        m_PremiumFeatureEnabled = Save.IsIAPFeatureUnlocked(Constants.c_PremiumBattlePassFeature);
        m_VIPFeatureEnabled = Save.IsIAPFeatureUnlocked(Constants.c_VIPBattlePassFeature);
        InitRewards();
        // A new season has already drawn its quests and refreshed the views; the branch is for a
        // season that goes on.
        if (!CheckPassReset())
        {
            Board.CheckQuestReroll(isInit: true);
            RefreshAll(BattlePassPanel.REWARD);
        }
        ShopManager.Instance.onIAPFeatureUnlocked += OnIAPFeatureUnlocked;
    }

    public void OnBattlePassButton()
    {
        Board.ReorderQuests();
        Popup.Show();
    }

    public void ChangePanel(BattlePassPanel _Panel)
    {
        (m_Panel, m_Countdown) = (_Panel, default);
        Popup.ChangePanel(_Panel);
        if (_Panel == BattlePassPanel.QUEST)
            Board.ReorderQuests();
    }

    /// <returns>Whether a new season began.</returns>
    public bool CheckPassReset()
    {
        var isOver = Season.IsPast("will reset pass");
        if (isOver)
            ResetPass();
        return isOver;
    }

    /// <summary>Begins a season, with nothing kept from the last: not its levels, nor its unclaimed rewards, nor the paid passes.</summary>
    public void ResetPass()
    {
        Season.Renew();
        ResetRewards();
        // Cleared before the draw, because each drawn quest asks Owns whether its row is locked.
        m_PremiumFeatureEnabled = m_VIPFeatureEnabled = false;
        Save.ResetIAPFeatureUnlocked(Constants.c_PremiumBattlePassFeature);
        Save.ResetIAPFeatureUnlocked(Constants.c_VIPBattlePassFeature);
        if (ShopManager.Instance.m_IAPInitialized)
            ShopManager.Instance.RefreshBattlePassIAPs();

        // The draw saves.
        Board.RerollQuests();
        RefreshAll(BattlePassPanel.REWARD);
    }

    public void OnIAPFeatureUnlocked(string _FeatureKey)
    {
        if (_FeatureKey == Constants.c_PremiumBattlePassFeature)
        {
            m_PremiumFeatureEnabled = true;
        }
        else if (_FeatureKey == Constants.c_VIPBattlePassFeature)
        {
            m_VIPFeatureEnabled = true;
            // Levels are granted on the unlock event alone; Play only reads the flag, so a restart
            // does not grant them again.
            GainLevels(c_VIPLevelCount);
        }

        // Rows were locked when their quests became active, so a purchase has to open them here.
        RefreshQuestLock();
        RefreshRewards();
        RefreshNotif();
    }

    public void RefreshPassTimer()
    {
        var remaining = Season.Remaining();
        // With 2 days, 3 hours, 4 minutes and 5 seconds left the text is "02天03时04分05秒". Once the
        // time runs out the closing text stays, since Update does not begin the next season.
        if (m_Countdown.Ticked(remaining))
            Popup.SetRemTimeText(
                remaining is { } left
                    ? $"{left.Days:00}天{left.Hours:00}时{left.Minutes:00}分{left.Seconds:00}秒"
                    : "通行证结束"
            );
    }

    public void RefreshQuestTimer()
    {
        var remaining = Board.Due.Remaining();
        if (m_Countdown.Ticked(remaining))
            Popup.SetRemTimeText(remaining is { } left ? Countdown.Clock(left) : "一天结束");
    }

    protected override void Wake() => BattlePassSystem.Init();

    protected override void Start()
    {
        // Comes before the check below, so that a player who has just reached the battle gets the
        // pass in this same start.
        if (Save.GetBattle() >= m_UnlockBattleIndex)
            Save.UnlockBattlePass();

        var runs = BattlePassSystem.GetConfig().enableSystem && Save.IsBattlePassUnlocked();
        PreparationView.Instance.EnableBattlePassButton(runs);
        if (runs)
            Play();
    }

    protected override void Update()
    {
        if (!m_IsPlaying)
            return;

        if (m_Panel == BattlePassPanel.REWARD)
            RefreshPassTimer();
        else
            RefreshQuestTimer();
    }

    protected override void OnAppFocus(bool focused)
    {
        // The order matters: a new season has already redrawn the quests and moved to the rewards,
        // so only a plain daily draw refreshes the panel that is open.
        if (focused && m_IsPlaying && !CheckPassReset() && Board.CheckQuestReroll(isInit: false))
            RefreshAll(m_Panel);
    }

    /// <summary>
    /// Harmless if Play never ran, since removing a handler that was not added does nothing.
    /// </summary>
    protected override void OnDestroySpecific() => ShopManager.Instance.onIAPFeatureUnlocked -= OnIAPFeatureUnlocked;

    private void RefreshAll(BattlePassPanel panel)
    {
        RefreshLevel();
        RefreshRewards();
        RefreshNotif();
        ChangePanel(panel);
    }
}
