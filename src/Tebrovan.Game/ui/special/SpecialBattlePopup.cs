/*
 * Keeps one card per registered battle and passes state on to it by index, beside a daily reward
 * that shows either a countdown or a claim button. RegisterSpecialBattle has to run first, because
 * the index taken by SetLocked, RefreshEnterable and RefreshLevel is the order of registration.
 * Whether a battle is locked or can be entered is decided by the caller; a claim goes on to
 * SpecialBattleManager.
 */
namespace Tebrovan.Ui;

/// <summary>Lists the special battles, over their daily gift of keys.</summary>
public sealed partial class SpecialBattlePopup : View<SpecialBattlePopup>
{
    private readonly Template<SpecialBattleUI> m_SpecialBattleUIPrefab = new(
        nameof(SpecialBattleUI),
        () => Assets.Tuned(new SpecialBattleUI())
    );
    private readonly Column m_Container;
    private readonly Element m_DailyRewardRemTimeContainer;
    private readonly Label m_DailyRewardRemTimeText;
    private readonly Button m_DailyRewardClaimButton;
    private readonly Element m_DailyRewardNotif;
    private readonly List<SpecialBattleUI> m_SpecialBattleUIs = [];

    public override void Show()
    {
        base.Show();
        // Cards registered after this point get their Display call only at the next Show.
        m_SpecialBattleUIs.ForEach(card => card.Display());
    }

    public void RegisterSpecialBattle(SpecialBattleData data)
    {
        var card = m_SpecialBattleUIPrefab.SpawnUnder(m_Container);
        card.Init(data);
        m_SpecialBattleUIs.Add(card);
    }

    /// <summary>
    /// An index with no registered card throws, here and in the two refresh methods.
    /// </summary>
    public void SetLocked(int index, bool locked, string text) => m_SpecialBattleUIs[index].SetLocked(locked, text);

    public void RefreshEnterable(int index, bool canEnter, int held, int needed)
    {
        var card = m_SpecialBattleUIs[index];
        card.RefreshCurrencyText(held, needed);
        card.EnableEnterButton(canEnter);
        // Both buttons occupy the same spot on the card, so exactly one is on: without enough for
        // the entry, the video button takes the place of the way in.
        card.EnableRVButton(!canEnter);
    }

    public void RefreshLevel(int index, int level) => m_SpecialBattleUIs[index].RefreshLevel(level);

    public void SetDailyRewardClaimable(bool claimable)
    {
        m_DailyRewardRemTimeContainer.SetActive(!claimable);
        m_DailyRewardNotif.SetActive(claimable);
        m_DailyRewardClaimButton.SetActive(claimable);
    }

    public void SetDailyRewardRemTimeText(string text) => m_DailyRewardRemTimeText.Text = text;

    public void OnDailyRewardClaimButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIUpgradeKey);
        SpecialBattleManager.Instance.OnClaimDailyReward(m_DailyRewardClaimButton.ScreenPosition);
    }

    public void OnCloseButton() => Dismiss();
}
