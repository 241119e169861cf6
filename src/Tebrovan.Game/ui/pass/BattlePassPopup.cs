/*
 * Switches one scrolling list between quests and rewards, and marks how far the player has come.
 * The tab buttons hand the choice to BattlePassManager; the switch itself is made by ChangePanel,
 * which toggles the rows and then scrolls. SetBattlePassLevel picks the current line and places
 * the marker but does not scroll, so the order is to register the rows, set the level, then change
 * the panel.
 */
namespace Tebrovan.Ui;

/// <summary>The battle pass: the level and the countdown over one list, which shows either the quests or the rewards.</summary>
public sealed partial class BattlePassPopup : View<BattlePassPopup>
{
    private readonly ScrollView m_ScrollView;
    private readonly Column m_Container;
    private readonly Label m_LevelText;
    private readonly ProgressBar m_FillBar;
    private readonly Label m_RemTimeText;
    private readonly Element m_MainContainerTr;
    private readonly Element m_TopPassContainer;
    private readonly KitButton m_QuestPanelButton;
    private readonly KitButton m_RewardPanelButton;
    private readonly Button m_ActivatePremiumButton;
    private readonly Button m_ActivateVIPButton;

    private readonly QuestRows<BattlePassQuestUI> m_QuestUIs;
    private readonly List<BattlePassRewardLineUI> m_LineUIs = [];

    /// <summary>The marker between the levels that are reached and those that are not.</summary>
    private readonly Element m_InterlineUI;
    /// <summary>
    /// Kept apart from the marker's own visibility, so that ChangePanel can bring the marker back
    /// after the quests have hidden it.
    /// </summary>
    private bool m_NeedToShowInterline;
    private BattlePassLastRewardLineUI? m_LastLineUI;
    /// <summary>
    /// The line that the rewards are centred on; while it is null they stay at the top.
    /// </summary>
    private BattlePassLineUI? m_CurrentLineUI;
    private BattlePassPanel m_Panel;

    private bool ShowsRewards => m_Panel == BattlePassPanel.REWARD;

    public void ChangePanel(BattlePassPanel _Panel)
    {
        m_Panel = _Panel;
        m_QuestPanelButton.ShowAsTab(!ShowsRewards);
        m_RewardPanelButton.ShowAsTab(ShowsRewards);
        m_TopPassContainer.SetActive(ShowsRewards);
        // Leaves room above the list for the header of the tracks, which is shown with the rewards
        // alone.
        m_MainContainerTr.Filling(new Insets(0, ShowsRewards ? c_TrackHeaderHeight : 0, 0, 0));

        // Toggles the rows that exist by now; one registered later is not reached until the next
        // call.
        foreach (var row in m_QuestUIs.All)
            row.Node.SetActive(!ShowsRewards);
        m_LineUIs.ForEach(line => line.Node.SetActive(ShowsRewards));
        m_LastLineUI?.Node.SetActive(ShowsRewards);
        m_InterlineUI.SetActive(ShowsRewards && m_NeedToShowInterline);
        ScrollToCurrent();
    }

    public void SetBattlePassLevel(int _LevelIndex)
    {
        m_LevelText.Text = LocaManager.Format("General_LevelNumber", ("Number", _LevelIndex));
        // Positions count from 0: level 3 reaches the lines at 0, 1 and 2.
        foreach (var (position, line) in m_LineUIs.Index())
            line.SetLevelReached(position < _LevelIndex);
        // Level 3 gives the line at position 2. A level beyond the table finds no line there and
        // falls back to the last reward. The explicit type argument gives both sides of the
        // fallback a common type.
        m_CurrentLineUI = m_LineUIs.ElementAtOrDefault<BattlePassLineUI>(_LevelIndex - 1) ?? m_LastLineUI;

        // The marker's own place among the children can shift the index of a line, so it is moved
        // before that index is read below.
        m_InterlineUI.MoveToFront();
        // The marker needs a line on either side: with 10 lines it shows for levels 1 to 9. The
        // same test keeps the index _LevelIndex - 1 within the list.
        m_NeedToShowInterline = _LevelIndex > 0 && _LevelIndex < m_LineUIs.Count;
        if (m_NeedToShowInterline)
            m_InterlineUI.MoveTo(m_Container.Children.IndexOf(m_LineUIs[_LevelIndex - 1].Node) + 1);
        m_InterlineUI.SetActive(ShowsRewards && m_NeedToShowInterline);
    }

    public void SetBattlePassLevelProgress(int _PointCount, int _TotalPointCount) =>
        m_FillBar.SetCount(_PointCount, _TotalPointCount);

    public void SetRemTimeText(string _Text) => m_RemTimeText.Text = _Text;

    public void EnableActivatePremiumButton(bool _Enable) => m_ActivatePremiumButton.SetActive(_Enable);

    public void EnableActivateVIPButton(bool _Enable) => m_ActivateVIPButton.SetActive(_Enable);

    public void OnQuestPanelButton() => BattlePassManager.Instance.ChangePanel(BattlePassPanel.QUEST);

    public void OnRewardPanelButton() => BattlePassManager.Instance.ChangePanel(BattlePassPanel.REWARD);

    public void OnActivateButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        BattlePassOffersPopup.Instance.Show();
    }

    public void OnCloseButton() => Dismiss();

    private void ScrollToCurrent()
    {
        // Resets first, so that the quests, or rewards without a current line, start from the top
        // rather than from the other panel's offset.
        m_ScrollView.Scroll = 0;
        if (ShowsRewards && m_CurrentLineUI is { } line)
            m_ScrollView.CenterOn(line.Element);
    }
}
