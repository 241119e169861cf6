/*
 * Lets the player step through the battles from 0 to m_LastBattleIndex and start the one shown.
 * SetLastBattleIndex sets the upper end and jumps to it; the arrows go through Browse, which moves
 * the index, has GameManager load that battle and refreshes the panel. RefreshLevel redraws what
 * depends on m_CurrentBattleIndex, and the FinalBossStats config decides whether it previews
 * bosses or rewards. The HC reward button is independent of browsing and is driven by its own
 * Enable and Set methods.
 */
using Nomvara.Analytics;
using RemoteClasses;

namespace Tebrovan.Ui;

/// <summary>The menu's first panel: it picks one of the battles reached so far, previews it and starts it.</summary>
public sealed partial class PanelUI_Combat : PanelUI
{
    /// <summary>
    /// Vertical offset of m_LevelContainer while it shows rewards; m_BossParentYPos is its
    /// counterpart for bosses.
    /// </summary>
    public float m_RewardParentYPos;
    public float m_BossParentYPos;
    public Sprite? m_ShardRewardIcon;

    /// <summary>A publisher's panel that must not cover this one.</summary>
    public Node? m_NmvVenderPanel;

    private readonly Label m_BattleText;
    private readonly Button m_PrevBattleButton;
    private readonly Button m_NextBattleButton;
    private readonly Element m_LevelContainer;

    private readonly Element m_HCRewardContainer;
    private readonly Button m_HCRewardButton;
    private readonly Label m_HCRewardText;
    private readonly Animator m_HCRewardButtonAnimator;

    private readonly Element m_RewardMainContainer;
    private readonly Element m_RewardContainer;

    private readonly Element m_BossContainer;
    private readonly BossUI m_PreviousBossUI;
    private readonly BossUI m_CurrentBossUI;
    private readonly BossUI m_NextBossUI;

    /// <summary>
    /// Zero-based, and kept between 0 and m_LastBattleIndex by SetLastBattleIndex and Browse.
    /// </summary>
    private int m_CurrentBattleIndex;
    private int m_LastBattleIndex;
    /// <summary>
    /// Remembered so that OnEnabled can put the animator back into the right state.
    /// </summary>
    private bool m_AnimateHCRewardButton;

    public enum ProgressDotStatus
    {
        NOT_REACHED,
        CLAIMABLE,
        CLAIMED,
    }

    private bool IsOnNewestBattle => m_CurrentBattleIndex == m_LastBattleIndex;

    public void SetLastBattleIndex(int index)
    {
        // A negative index counts as 0, so there is a first battle to show. Setting both fields
        // also drops an older battle the player had browsed to.
        m_CurrentBattleIndex = m_LastBattleIndex = Math.Max(0, index);
        RefreshLevel();
    }

    public void RefreshLevel()
    {
        // With both indices at 4 the title gets the number 5, the left arrow shows and the right
        // one does not.
        m_BattleText.Text = LocaManager.Format("General_BattleNumber", ("Number", m_CurrentBattleIndex + 1));
        m_PrevBattleButton.SetActive(m_CurrentBattleIndex > 0);
        m_NextBattleButton.SetActive(!IsOnNewestBattle);

        var showsBosses = FinalBossStats.GetConfig().enableSystem;
        m_LevelContainer.Offset = m_LevelContainer.Offset with
        {
            Y = showsBosses ? m_BossParentYPos : m_RewardParentYPos,
        };
        m_BossContainer.SetActive(showsBosses);
        m_RewardMainContainer.SetActive(!showsBosses);
        if (showsBosses)
            RefreshBosses();
        else
            RefreshRewards();
    }

    public void EnableHCReward(bool enabled) => m_HCRewardContainer.SetActive(enabled);

    public void EnableHCRewardButton(bool enabled)
    {
        // One value drives both, so the button shakes only while it can be pressed. It has to be
        // stored before AnimateHCRewardButton reads it.
        m_HCRewardButton.Interactable = m_AnimateHCRewardButton = enabled;
        AnimateHCRewardButton();
    }

    public void SetHCRewardText(string text) => m_HCRewardText.Text = text;

    public void OnPrevBattleButton() => Browse(-1);

    public void OnNextBattleButton() => Browse(1);

    public void OnHCRewardButton() =>
        GameManager.Instance.ClaimHCReward(new Vector3(m_HCRewardButton.ScreenPosition, 0));

    public void OnPlayButton()
    {
        FSMManager.Instance.ChangePhase(GamePhase.GAME);
        NomvaraAnalytics.SetUserGuideByStep("2_click_play");

        // The level id is made from the zero-based index, while the log line prints index + 1, the
        // number seen in the title.
        var levelId = NomvaraAnalytics.LevelId(m_CurrentBattleIndex);
        Log.Warning($"m_CurrentBattleIndex = {m_CurrentBattleIndex + 1},level_id = {levelId}");
        NomvaraAnalytics.StartLevel(levelId);
    }

    protected override void OnEnabled()
    {
        // The flag may have changed while the panel was hidden, so the matching state is played
        // again.
        AnimateHCRewardButton();
        m_NmvVenderPanel?.SetActive(false);
    }

    private void AnimateHCRewardButton() => m_HCRewardButtonAnimator.Play(m_AnimateHCRewardButton ? "Shake" : "Idle");

    private void Browse(int step)
    {
        // Clamping keeps a step past either end in range: index 0 with step -1 stays 0, and that
        // battle is loaded again.
        m_CurrentBattleIndex = Math.Clamp(m_CurrentBattleIndex + step, 0, m_LastBattleIndex);
        GameManager.Instance.LoadBattle(m_CurrentBattleIndex);
        RefreshLevel();
        m_CurrentBossUI.Hop();
    }

    private void RefreshBosses()
    {
        // The first battle has no predecessor, so the left portrait is hidden and Portray is not
        // called with -1.
        m_PreviousBossUI.Node.SetActive(m_CurrentBattleIndex > 0);
        if (m_CurrentBattleIndex > 0)
            m_PreviousBossUI.Portray(m_CurrentBattleIndex - 1, locked: false);
        m_CurrentBossUI.Portray(m_CurrentBattleIndex, locked: false);
        // On the newest battle the following one has not been reached yet, so its boss is shown as
        // locked.
        m_NextBossUI.Portray(m_CurrentBattleIndex + 1, locked: IsOnNewestBattle);
    }

    private void RefreshRewards()
    {
        var (game, currencies, battle) = (GameManager.Instance, CurrencyManager.Instance, m_CurrentBattleIndex);
        // The list is rebuilt on each refresh; without this the lines of the battle shown before
        // would stay.
        m_RewardContainer.DestroyChildren();
        AddReward(currencies.GetCurrencyIcon(GameCurrencyType.SC), game.GetSCReward(battle));
        // Shards get a line only when the count is above zero, while the SC line above is added
        // whatever its count.
        if (game.GetShardReward(battle) is > 0 and var shards)
            AddReward(m_ShardRewardIcon, shards);
        // Browsing back to an older battle drops this line, and so does switching on the
        // HCRewardDuringBattle system.
        if (IsOnNewestBattle && !HCRewardDuringBattle.GetConfig().enableSystem)
            AddReward(currencies.GetCurrencyIcon(GameCurrencyType.HC), game.GetHCReward(battle));
        if (AccessoryManager.Instance.m_Unlocked)
            AddReward(currencies.GetCurrencyIcon(GameCurrencyType.EQUIPMENT_PART), game.GetEquipmentPartReward(battle));
    }

    private void AddReward(Sprite? icon, int count)
    {
        var line = Template.Of<CurrencyLine>().SpawnUnder(m_RewardContainer);
        line.SetIcon(icon);
        line.SetCount(count);
    }
}
