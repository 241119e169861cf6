/*
 * Fills the card of one battle and hands its taps to SpecialBattleManager. Init must come before
 * any tap, as it stores the data that both the enter button and a granted video reward send along.
 * After that the owner drives the card through the lock, button, level and currency methods, which
 * only change what is seen. The reward event is subscribed to in Wake and released in OnDestroyed.
 */
namespace Tebrovan.Ui;

/// <summary>The card of one special battle: it offers the way in, or a video for a key.</summary>
public sealed partial class SpecialBattleUI : Component
{
    private readonly Image m_BackImage;
    private readonly Image m_IconImage;
    private readonly Image m_BorderImage;
    private readonly Label m_NameText;
    private readonly Label m_LevelText;
    private readonly Label m_DescText;
    private readonly Image m_CurrencyIcon;
    private readonly Label m_CurrencyText;
    private readonly Image m_GoalCurrencyIcon;
    private readonly RVButton m_RVButton;
    private readonly Element m_EnterButtonContainer;
    private readonly Element m_EntryContainer;
    private readonly Element m_LockContainer;
    private readonly Label m_LockText;
    /// <summary>
    /// Null until Init, in spite of its type.
    /// </summary>
    private SpecialBattleData m_SpecialBattleData = null!;
    /// <summary>
    /// Remembers the last EnableRVButton call for Display; false until the first one.
    /// </summary>
    private bool m_IsRVButtonEnabled;

    /// <summary>
    /// Held by the video button itself, so there is no second copy to keep in step.
    /// </summary>
    public int m_VideosPerDay
    {
        get => m_RVButton.m_MaxUsageCount;
        set => m_RVButton.m_MaxUsageCount = value;
    }

    public void Init(SpecialBattleData data)
    {
        m_SpecialBattleData = data;
        Node.Name = data.m_Key;
        m_BackImage.Color = data.m_BackColor;
        m_BorderImage.Color = data.m_BorderColor;
        m_IconImage.Sprite = data.m_BackIcon;
        m_NameText.Text = data.GetDisplayName();
        m_DescText.Text = data.GetDisplayDesc();
        m_CurrencyIcon.Sprite = CurrencyManager.Instance.GetCurrencyIcon(data.m_EnterCurrencyType);
        m_GoalCurrencyIcon.Sprite = CurrencyManager.Instance.GetCurrencyIcon(data.m_GoalCurrencyType);
        // The name has to be in place before the button's Init. It is built from the battle's key,
        // so battles with different keys get different names.
        m_RVButton.m_RVName = "SpecialBattle_" + data.m_Key;
        m_RVButton.Init();
    }

    public void Display()
    {
        if (m_IsRVButtonEnabled)
            m_RVButton.Display();
    }

    public void SetLocked(bool locked, string text)
    {
        // The overlay and the entry row are opposites. The text is written in both cases, but it
        // sits inside the overlay and shows only while locked.
        m_LockContainer.SetActive(locked);
        m_EntryContainer.SetActive(!locked);
        m_LockText.Text = text;
    }

    public void EnableEnterButton(bool enabled) => m_EnterButtonContainer.SetActive(enabled);

    /// <summary>
    /// The assignment inside the argument sets flag and visibility together, so they cannot
    /// disagree. It does not call the button's Display; that waits for the card's own.
    /// </summary>
    public void EnableRVButton(bool enabled) => m_RVButton.Node.SetActive(m_IsRVButtonEnabled = enabled);

    /// <summary>
    /// Levels count from zero in the data and from one on screen: level 0 reads as 1.
    /// </summary>
    public void RefreshLevel(int level) =>
        m_LevelText.Text = LocaManager.Format("General_LevelNumber", ("Number", level + 1));

    public void RefreshCurrencyText(int held, int needed) => m_CurrencyText.Text = $"{held}/{needed}";

    public void OnEnterButton() => SpecialBattleManager.Instance.PlaySpecialBattle(m_SpecialBattleData);

    protected override void Wake() => m_RVButton.onRewardGranted += OnRVRewardGranted;

    protected override void OnDestroyed() => m_RVButton.onRewardGranted -= OnRVRewardGranted;

    private void OnRVRewardGranted() =>
        SpecialBattleManager.Instance.OnRVRewardGranted(m_SpecialBattleData, m_RVButton.Element.ScreenPosition);
}
