/*
 * Works out which rewards are open, pays claims and turns gained levels into repeating rewards.
 * Level, points and claims are read from the save at each use, so a changed value needs only a
 * refresh to show. InitRewards has to fill m_Levels first, as the refreshes, the claims and
 * GainLevels depend on it. A claim is recorded, given through ClaimReward, saved and then shown by
 * RefreshRewards.
 */
using static Tebrovan.LiveOps.BattlePassReward;

namespace Tebrovan.LiveOps;

/// <summary>The levels and their rewards. Level 1 opens the first line, and each level past the last line earns the repeating reward.</summary>
public sealed partial class BattlePassManager
{
    /// <summary>The levels that come with the VIP pass.</summary>
    private const int c_VIPLevelCount = 10;

    /// <summary>Beyond this a saved level is damage.</summary>
    private const int c_MaxLevel = 9999;

    /// <summary>
    /// The same for each level. It is a divisor in GiveQuestReward, so it must not be 0.
    /// </summary>
    public int m_LevelUpPointCount = 1;
    public BattlePassReward m_LoopRewardType;
    public Sprite? m_LoopRewardIcon;

    /// <summary>Shown as it is.</summary>
    public string m_LoopRewardDesc = "";

    private List<BattlePassLevelData> m_Levels = [];

    /// <summary>
    /// A saved level below 1 reads as 1, so the first line is open from the start.
    /// </summary>
    private static int Level => Math.Clamp(Save.GetBattlePassLevel(), 1, c_MaxLevel);

    private static int Points => Math.Max(0, Save.GetBattlePassPoint());

    /// <summary>
    /// Repeating rewards earned but not yet claimed.
    /// </summary>
    private static int LoopRewardCount => Math.Clamp(Save.GetBattlePassLastRewardCount(), 0, c_MaxLevel);

    /// <summary>The place of every reward in the table.</summary>
    private IEnumerable<(int Line, int Track)> Places =>
        m_Levels.SelectMany((level, line) => level.m_RewardsByClass.Select((_, track) => (line, track)));

    public void InitRewards()
    {
        // The position after sorting, not m_LevelIndex, identifies a line in the popup and in the
        // saved claims. Inserting a level therefore shifts the claims of the lines after it.
        m_Levels = [.. Assets.LoadAll<BattlePassLevelData>("BattlePass/Levels").OrderBy(level => level.m_LevelIndex)];
        foreach (var (line, level) in m_Levels.Index())
            Popup.RegisterReward(line, level);
        Popup.RegisterLastReward(m_LoopRewardIcon, m_LoopRewardDesc);
    }

    public void RefreshLevel()
    {
        Popup.SetBattlePassLevel(Level);
        Popup.SetBattlePassLevelProgress(Points, m_LevelUpPointCount);
    }

    public void RefreshRewards()
    {
        foreach (var (line, track) in Places)
            Popup.SetRewardStatus(line, track, StatusOf(line, track));

        // With 30 lines, level 30 opens the last one and level 31 is the first to earn a repeating
        // reward.
        var isPastTable = Level > m_Levels.Count;
        Popup.SetLastRewardCount(isPastTable ? LoopRewardCount : 0);
        // Past the table, a count of 0 shows as claimed until another level is gained.
        Popup.SetLastRewardStatus(StatusOf(isOpen: isPastTable, isClaimed: LoopRewardCount == 0));
    }

    public void OnRewardClaimButton(int _LevelIndex, int _RewardIndex)
    {
        // Also stops a second press, since the first has already marked the reward as claimed.
        if (StatusOf(_LevelIndex, _RewardIndex) != BattlePassRewardStatus.CLAIMABLE)
            return;

        // Marked before it is given: giving may save, and a crash must not leave it to be claimed again.
        Save.SetBattlePassRewardClaimed(_LevelIndex, _RewardIndex);
        var reward = m_Levels[_LevelIndex].m_RewardsByClass[_RewardIndex];
        var from = Popup.GetRewardClaimButtonPos(_LevelIndex, _RewardIndex);
        ClaimReward(_LevelIndex, _RewardIndex, reward.m_RewardType, reward.m_RewardAmount, from);
        Save.ForceSave();
        RefreshRewards();
    }

    public void OnLastRewardClaimButton()
    {
        if (LoopRewardCount == 0)
            return;

        // Lowered before the reward is given, for the same reason that a table reward is marked
        // first.
        Save.SetBattlePassLastRewardCount(LoopRewardCount - 1);
        // The line number is one past the table and serves only to label the payment.
        ClaimReward(m_Levels.Count, 0, m_LoopRewardType, 1, Popup.GetLastRewardClaimButtonPos());
        Save.ForceSave();
        RefreshRewards();
    }

    public void ClaimReward(
        int _LevelIndex,
        int _RewardIndex,
        BattlePassReward _RewardType,
        int _RewardAmount,
        Vector2 _FromUIPos
    )
    {
        // The last branch takes whatever the others leave and subtracts EQUIPMENT_NORMAL to get a
        // rarity: EQUIPMENT_RARE gives 3. A new kind of reward that is not equipment needs a
        // branch before it.
        if (CurrencyOf(_RewardType) is { } currency)
            CurrencyManager.Instance.EarnCurrency(
                currency,
                _RewardAmount,
                _WithAnim: true,
                _FromWorldSpace: false,
                new Vector3(_FromUIPos, 0),
                TrackingCurrencyPlacement.BattlePassReward,
                $"Level_{_LevelIndex}_Reward_{_RewardIndex}"
            );
        else if (_RewardType == PILL_SHARDS)
            InvocationManager.Instance.SummonShards(InvocationType.PILL, _RewardAmount);
        else if (_RewardType is NORMAL_EQUIPMENT_CHEST or ELITE_EQUIPMENT_CHEST)
            GiveChest(
                _RewardType == ELITE_EQUIPMENT_CHEST ? EquipmentChestOffer.ELITE : EquipmentChestOffer.REGULAR,
                _FromUIPos
            );
        else
            GiveItems((EquipmentRarity)(_RewardType - EQUIPMENT_NORMAL), _RewardAmount);
    }

    /// <summary>
    /// Null tells ClaimReward that the reward is not a currency and has to be given another way.
    /// </summary>
    private static GameCurrencyType? CurrencyOf(BattlePassReward type) =>
        type switch
        {
            SOFT_CURRENCY => GameCurrencyType.SC,
            HARD_CURRENCY => GameCurrencyType.HC,
            MITOSIS_KEY => GameCurrencyType.MITOSIS_KEY,
            BOSS_RUSH_KEY => GameCurrencyType.BOSS_RUSH_KEY,
            SPECIAL_BATTLE_3_KEY => GameCurrencyType.CROWD_KEY,
            EQUIPMENT_PARTS => GameCurrencyType.EQUIPMENT_PART,
            _ => null,
        };

    private static void GiveChest(EquipmentChestOffer chest, Vector2 from) =>
        EquipmentManager.Instance.GiveChestOffer(
            chest,
            from,
            _ForceRarity: false,
            EquipmentRarity.NORMAL,
            _DisplayUI: true
        );

    private static void GiveItems(EquipmentRarity rarity, int count)
    {
        for (var i = 0; i < count; i++)
            EquipmentManager.Instance.GiveEquipmentByRarity(
                rarity,
                false,
                ShopOfferData.EquipmentOffer.SPECIFIC_RARITY
            );
    }

    /// <summary>
    /// Being locked outranks being claimed, so a claimed reward shows as locked if its class is no
    /// longer owned.
    /// </summary>
    private static BattlePassRewardStatus StatusOf(bool isOpen, bool isClaimed) =>
        !isOpen ? BattlePassRewardStatus.LOCKED
        : isClaimed ? BattlePassRewardStatus.CLAIMED
        : BattlePassRewardStatus.CLAIMABLE;

    private BattlePassRewardStatus StatusOf(int line, int track) =>
        StatusOf(line < Level && Owns((BattlePassClass)track), Save.IsBattlePassRewardClaimed(line, track));

    private void GainLevels(long count)
    {
        // The sum is a long and is capped before the cast, so a huge gain ends at c_MaxLevel
        // instead of overflowing.
        var level = (int)Math.Min(Level + count, c_MaxLevel);
        // Counts only the levels gained beyond the table: with 30 lines, going from 28 to 33 earns
        // 3, and from 31 to 33 earns 2. It must be worked out before the new level is saved,
        // because Level reads the save.
        var pastTable = Math.Max(0, level - Math.Max(Level, m_Levels.Count));
        Save.SetBattlePassLastRewardCount(LoopRewardCount + pastTable);
        Save.SetBattlePassLevel(level);
        // Runs even when no level was gained, which also writes the points that GiveQuestReward
        // has just set.
        Save.ForceSave();
        RefreshLevel();
    }

    /// <summary>
    /// Leaves saving and refreshing to the caller. The levels must be loaded, or Places is empty
    /// and the old claims remain.
    /// </summary>
    private void ResetRewards()
    {
        Save.ResetBattlePassLevel();
        Save.SetBattlePassPoint(0);
        Save.SetBattlePassLastRewardCount(0);
        foreach (var (line, track) in Places)
            Save.ResetBattlePassRewardClaimed(line, track);
    }
}
