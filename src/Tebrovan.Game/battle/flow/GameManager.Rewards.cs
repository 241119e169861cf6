/*
 * Turns what a battle has secured into currency and shards, and lists it on the end screen.
 * GrantSpecialRewards pays a special battle's goal currency, and GrantRegularRewards pays the
 * other battles. Both leave the amounts in the shared reward fields, because OnRVEndDoubleReward
 * pays from them again. The end must therefore be granted before HasRewardToDouble is asked or the
 * doubling runs.
 */
using static Tebrovan.Foundation.GameCurrencyType;
using static Tebrovan.Foundation.TrackingCurrencyPlacement;

namespace Tebrovan.Battle;

// Granting, listing and doubling what a battle has earned.
public sealed partial class GameManager
{
    public int m_LastBattleWinLeaguePoints;
    public int m_PreviousBattleWinLeaguePoints;
    public int m_SpecialBattleWinLeaguePoints;
    public int m_SpecialBattleLoseLeaguePoints;

    // What the waves and the kills have secured so far; after the end, what was paid.
    private readonly OrderedDictionary<ShardableData, int> m_EndShardRewards = [];
    private int m_SCReward;
    private int m_HCReward;
    private int m_EndShardReward;
    private int m_EndEquipmentReward;
    private int m_EndLeaguePointReward;
    /// <summary>
    /// Kept as a fraction and rounded down only when it is paid, so that small shares for single
    /// kills are not lost one by one.
    /// </summary>
    private float m_SpecialReward;
    private float m_SpecialRewardByEnemy;

    /// <summary>The goal currency that the end paid, bonus multiplier included.</summary>
    private int _specialRewardPaid;

    private float m_SCRewardMultiplier = 1;
    private float m_HCRewardMultiplier = 1;
    private float m_ShardRewardMultiplier = 1;
    private float m_BonusRewardMultiplier = 1;
    private int m_ExtraEquipmentPartReward;

    private static bool AreLeaguesUnlocked => LeagueManager.Instance.m_Unlocked;

    private static bool AreAccessoriesUnlocked => AccessoryManager.Instance.m_Unlocked;

    /// <summary>
    /// Calls build on each other: 1.2 and then 1.5 make 1.8. The bonus multiplier, in contrast, is
    /// replaced by each call.
    /// </summary>
    public void ApplySCRewardMultiplier(float _SCRewardMultiplier) => m_SCRewardMultiplier *= _SCRewardMultiplier;

    /// <summary>
    /// Also raises the hard currency claimed for milestones in the menu.
    /// </summary>
    public void ApplyHCRewardMultiplier(float _HCRewardMultiplier) => m_HCRewardMultiplier *= _HCRewardMultiplier;

    public void ApplyShardRewardMultiplier(float _ShardRewardMultiplier) =>
        m_ShardRewardMultiplier *= _ShardRewardMultiplier;

    public void AddExtraEquipmentPartReward(int _ExtraEquipmentPartReward) =>
        m_ExtraEquipmentPartReward += _ExtraEquipmentPartReward;

    public void SetBonusRewardMultiplier(float _RewardMultiplier) => m_BonusRewardMultiplier = _RewardMultiplier;

    /// <summary>Whether doubling the ended battle's rewards would pay anything.</summary>
    public bool HasRewardToDouble() =>
        m_IsSpecialBattle
            ? m_SpecialReward >= 1
            : m_SCReward > 0
                || m_HCReward > 0
                || m_EndShardRewards.Count > 0
                || (AreAccessoriesUnlocked && m_EndEquipmentReward > 0);

    /// <summary>Pays everything but the league points once more, and lists the totals.</summary>
    public void OnRVEndDoubleReward()
    {
        // The list is built anew, because the entries below show totals that replace the single
        // amounts.
        EndScreen.Clear();
        // The points were already earned at the end, so they are only listed again, not paid.
        if (m_EndLeaguePointReward > 0)
            ListLeaguePoints();

        if (m_CurrentSpecialBattle is { } special)
        {
            // The reward is paid again without the bonus multiplier, and the list shows what was paid in all.
            var again = Scalar.Floor(m_SpecialReward);
            Earn(special.m_GoalCurrencyType, again, SpecialBattleEndRewardWithRV);
            // A reward of 50.7 with a bonus of 1.5 paid 76 at the end; doubling pays 50 more and
            // lists 126.
            ListSpecialGoal(special, int.CreateSaturating((long)_specialRewardPaid + again));
        }
        else
        {
            // Pays the amount once and lists it twice over, since the first payment has already
            // been made.
            Grant(SC, m_SCReward, BattleEndRewardWithRV, listedTimes: 2);
            Grant(HC, m_HCReward, BattleEndRewardWithRV, listedTimes: 2);
            GrantShards(listedTimes: 2);
            if (AreAccessoriesUnlocked)
                Grant(EQUIPMENT_PART, m_EndEquipmentReward, BattleEndRewardWithRV, listedTimes: 2);
        }

        onDoubleEndReward?.Invoke();
        Save.ForceSave();
    }

    /// <summary>
    /// The cast makes the sum a float, so large rewards cannot overflow an int, and the share for
    /// each enemy keeps its fraction.
    /// </summary>
    private static float GetFullReward(SpecialBattleData special) =>
        (float)special.m_BaseReward + special.GetLevelRewardOffset();

    /// <param name="flyFrom">A point of the screen, for currency that is seen flying to its counter.</param>
    private static void Earn(
        GameCurrencyType type,
        int amount,
        TrackingCurrencyPlacement placement,
        Vector3? flyFrom = null
    ) =>
        CurrencyManager.Instance.EarnCurrency(
            type,
            amount,
            flyFrom.HasValue,
            false,
            flyFrom ?? Vector3.Zero,
            placement,
            ""
        );

    /// <summary>
    /// Every type but SC and HC gets the equipment part icon, so another type passed to Grant needs
    /// its own case here.
    /// </summary>
    private static Sprite? GetRewardIcon(GameCurrencyType type) =>
        type switch
        {
            SC => CurrencyManager.Instance.m_SCRewardIcon,
            HC => CurrencyManager.Instance.m_HCRewardIcon,
            _ => CurrencyManager.Instance.m_EquipmentPartRewardIcon,
        };

    /// <summary>A win pays the mode's whole reward; a loss keeps the share of the enemies killed.</summary>
    /// <remarks>The reward itself stays without the bonus multiplier, which doubling does not apply.</remarks>
    private void GrantSpecialRewards(SpecialBattleData special, bool won)
    {
        // Replaces whatever the kills have added up to, so a win does not depend on the sum of the
        // shares.
        if (won)
            m_SpecialReward = GetFullReward(special);
        _specialRewardPaid = Scalar.Floor(m_SpecialReward * m_BonusRewardMultiplier);
        Earn(special.m_GoalCurrencyType, _specialRewardPaid, SpecialBattleEndReward);

        // The failure screen lists the league points first, the success screen the goal.
        if (!won)
            GrantLeaguePoints(m_SpecialBattleLoseLeaguePoints, SpecialBattleEndReward);
        ListSpecialGoal(special, _specialRewardPaid);
        if (won)
            GrantLeaguePoints(m_SpecialBattleWinLeaguePoints, SpecialBattleEndReward);
    }

    private void ListSpecialGoal(SpecialBattleData special, int amount) =>
        EndScreen.RegisterReward(CurrencyManager.Instance.GetCurrencyIcon(special.m_GoalCurrencyType), amount);

    /// <summary>
    /// Overwrites the secured amounts with the paid ones, so it must run once a battle: a second
    /// run would apply the multipliers to amounts that already contain them. The order of the
    /// grants is also the order of the list.
    /// </summary>
    private void GrantRegularRewards(bool won)
    {
        m_SCReward = Scalar.Round(m_SCRewardMultiplier * m_SCReward * m_BonusRewardMultiplier);
        Grant(SC, m_SCReward, BattleEndReward);
        if (won)
        {
            GrantLeaguePoints(
                IsNewestBattle ? m_LastBattleWinLeaguePoints : m_PreviousBattleWinLeaguePoints,
                BattleEndReward
            );
            // The raid bonus is added after the multipliers and is paid for any raid win, also
            // where the first win's part is 0.
            m_HCReward = GetFirstWinHC() + m_RaidHCBonus;
            Grant(HC, m_HCReward, BattleEndReward);
        }

        m_EndShardReward = Scalar.Round(m_ShardRewardMultiplier * m_EndShardReward * m_BonusRewardMultiplier);
        // Drawn once and remembered, so that doubling repeats the same shards instead of drawing
        // others.
        DrawShards(m_EndShardReward);
        GrantShards();

        // A loss that secured no parts gets no extra parts either.
        if (AreAccessoriesUnlocked && (won || m_EndEquipmentReward > 0))
        {
            // A win pays the battle's full amount in place of the sum secured by the waves.
            var parts = won ? GetEquipmentPartReward(m_BattleIndex) : m_EndEquipmentReward;
            // The extra parts stay outside the bonus: 10 parts at 1.5 with 3 extra make 18.
            m_EndEquipmentReward = m_ExtraEquipmentPartReward + Scalar.Round(m_BonusRewardMultiplier * parts);
            Grant(EQUIPMENT_PART, m_EndEquipmentReward, BattleEndReward);
        }
    }

    /// <summary>
    /// Zero for a battle won before, and also while milestones are on, since the hard currency is
    /// then claimed wave by wave.
    /// </summary>
    private int GetFirstWinHC() =>
        IsNewestBattle && !HasHCMilestones
            ? Scalar.Round(m_BonusRewardMultiplier * (m_HCRewardMultiplier * GetHCReward(m_BattleIndex)))
            : 0;

    /// <summary>
    /// An amount of zero or less is neither paid nor listed. listedTimes changes only the number
    /// shown, not the payment.
    /// </summary>
    private void Grant(GameCurrencyType type, int amount, TrackingCurrencyPlacement placement, int listedTimes = 1)
    {
        if (amount <= 0)
            return;

        Earn(type, amount, placement);
        List(GetRewardIcon(type), amount, listedTimes);
    }

    /// <summary>League points are earned also before the leagues open, but not shown.</summary>
    private void GrantLeaguePoints(int points, TrackingCurrencyPlacement placement)
    {
        // Kept so that the doubling can list the points again after clearing the screen.
        m_EndLeaguePointReward = points;
        Earn(LEAGUE_POINT, points, placement);
        ListLeaguePoints();
    }

    private void ListLeaguePoints()
    {
        if (AreLeaguesUnlocked)
            EndScreen.RegisterReward(CurrencyManager.Instance.GetCurrencyIcon(LEAGUE_POINT), m_EndLeaguePointReward);
    }

    private void DrawShards(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A draw that finds no pill adds nothing, so fewer shards than count may come out.
            // Drawing the same pill again raises its entry.
            if (InvocationManager.Instance.PickRandomShardable(InvocationType.PILL) is { } pill)
                m_EndShardRewards[pill] = m_EndShardRewards.GetValueOrDefault(pill) + 1;
        }
    }

    private void GrantShards(int listedTimes = 1)
    {
        foreach (var (pill, count) in m_EndShardRewards)
        {
            // Added as a long and capped at the largest int, so that a huge stock cannot wrap
            // round to a negative count.
            pill.SetShardCount(int.CreateSaturating((long)pill.GetShardCount() + count));
            List(pill.m_Icon, count, listedTimes);
        }
    }

    private void List(Sprite? icon, int amount, int times) =>
        EndScreen.RegisterReward(icon, int.CreateSaturating((long)amount * times));
}
