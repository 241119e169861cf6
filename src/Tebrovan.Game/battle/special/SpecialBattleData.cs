/*
 * Describes one special battle mode and answers questions about its progress. The asset holds
 * fixed settings, while the unlocked state and the level live in the save under m_Key, and the
 * entry price is checked and paid through CurrencyManager. The level offsets are computed from the
 * saved level at each call, so they follow SetLevel at once.
 */
namespace Tebrovan.Battle;

/// <summary>A battle mode that is entered with keys, and grows harder and better paid with every win.</summary>
public sealed class SpecialBattleData : DataAsset
{
    /// <summary>Keeps the reward of a damaged save's level from overflowing.</summary>
    private const int c_HighestLevel = 100_000;

    /// <summary>
    /// Identifies the mode in the save, so changing it detaches the mode from the progress stored
    /// under the old key.
    /// </summary>
    public string m_Key = "";
    public int m_Order;
    public BattleData m_BattleData = null!;
    public Color m_BackColor;
    public Sprite? m_BackIcon;
    public Color m_BorderColor;
    public bool m_UnlockedAtStart;
    public int m_UnlockBattleIndex;
    public string m_DisplayNameLocaId = "";
    public string m_DisplayDescLocaId = "";
    public GameCurrencyType m_EnterCurrencyType;
    public int m_EnterCurrencyAmount = 1;
    public GameCurrencyType m_GoalCurrencyType;
    public float m_AttackOffsetPerLevel;
    public float m_LifeOffsetPerLevel;
    public int m_BaseReward;
    public int m_RewardOffsetPerLevel;

    /// <summary>The kills that the reward is spread over, the pieces of splitters included.</summary>
    public int m_EnemyCount;

    public string GetDisplayName() => LocaManager.Instance.GetText(m_DisplayNameLocaId);

    public string GetDisplayDesc() => LocaManager.Instance.GetText(m_DisplayDescLocaId);

    /// <summary>
    /// A mode open from the start counts as unlocked without any entry in the save.
    /// </summary>
    public bool IsUnlocked() => m_UnlockedAtStart || SaveManager.Instance.IsSpecialBattleUnlocked(m_Key);

    public void Unlock() => SaveManager.Instance.UnlockSpecialBattle(m_Key);

    public int GetLevel() => Math.Clamp(SaveManager.Instance.GetSpecialBattleLevel(m_Key), 0, c_HighestLevel);

    public void SetLevel(int level) => SaveManager.Instance.SetSpecialBattleLevel(m_Key, level);

    /// <summary>
    /// Linear from level 0, which adds nothing: with 0.5 per level, level 3 gives 1.5.
    /// </summary>
    public float GetLevelAttackOffset() => m_AttackOffsetPerLevel * GetLevel();

    public float GetLevelLifeOffset() => m_LifeOffsetPerLevel * GetLevel();

    /// <summary>
    /// With the level capped at 100,000, this product fits an int for up to 21,474 per level.
    /// </summary>
    public int GetLevelRewardOffset() => m_RewardOffsetPerLevel * GetLevel();

    public bool CanEnter() => CurrencyManager.Instance.HasCurrency(m_EnterCurrencyType, m_EnterCurrencyAmount);

    /// <summary>
    /// No result comes back from the payment, so a caller that needs to know whether the price can
    /// be met asks CanEnter first.
    /// </summary>
    public void Enter() =>
        CurrencyManager.Instance.SpendCurrency(
            m_EnterCurrencyType,
            m_EnterCurrencyAmount,
            TrackingCurrencyPlacement.SpecialBattleMenu
        );
}
