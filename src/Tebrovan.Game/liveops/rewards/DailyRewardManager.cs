/*
 * Lets the player claim one gift a day and draws the popup that shows the week. Start calls Begin,
 * directly or through Unlock, which sets or reads the due date; Update waits for that date, and
 * OnDayEnded then opens the claim. A claim moves the saved day and week on, sets the next due
 * date, gives the gift and calls Begin again. The claim reads its gift from m_DailyRewards, which
 * Refresh fills, so the current week must be the one on display.
 */
namespace Tebrovan.LiveOps;

/// <summary>Gives one gift for each local day, from a cycle of weeks whose amounts grow with every pass.</summary>
public sealed class DailyRewardManager : SingletonMB<DailyRewardManager>
{
    /// <summary>However many passes a save claims, a gift stays far from overflowing a balance.</summary>
    private const int c_MaxAmount = 1_000_000;

    public int m_UnlockBattleIndex;
    public List<DailyRewardWeek> m_DailyRewardWeeks = [];

    /// <summary>
    /// Set by Begin; until then Update does nothing.
    /// </summary>
    private bool m_IsPlaying;

    /// <summary>The week that the popup shows.</summary>
    private List<DailyReward> m_DailyRewards = [];
    /// <summary>
    /// The moment after which the next gift can be claimed, the same as in the save.
    /// </summary>
    private DateTime m_DailyRewardDateTime;
    /// <summary>
    /// The next day to claim, from 0, clamped to the week on display.
    /// </summary>
    private int m_DailyRewardIndex;

    /// <summary>The next gift can be claimed now.</summary>
    private bool m_IsEndOfDailyRewardDay;
    private bool m_DisplayCurrentWeek;
    private Countdown m_Countdown;

    private static SaveManager Save => SaveManager.Instance;

    private static DailyRewardPopup Popup => DailyRewardPopup.Instance;

    /// <summary>
    /// At least 0, so the remainder in Refresh is a valid index, and below int.MaxValue, so that
    /// adding 1 for the next week cannot overflow.
    /// </summary>
    private static int LoopIndex => Math.Clamp(Save.GetDailyRewardLoopIndex(), 0, int.MaxValue - 1);

    public void Unlock()
    {
        Save.UnlockDailyRewards();
        Begin(true);
    }

    /// <param name="_IsFirst">The feature has just unlocked, and its first gift is due at once.</param>
    public void InitDailyRewards(bool _IsFirst)
    {
        // A saved date that cannot be read falls to the last branch, where the player waits for
        // the next midnight instead of getting a gift.
        if (_IsFirst)
            SetDueDate(DateTime.MinValue);
        else if (SavedDate.Read(Save.GetDailyRewardDateTime()) is { } due)
            m_DailyRewardDateTime = due;
        else
            SaveDailyRewardDateTime();

        m_IsEndOfDailyRewardDay = m_DailyRewardDateTime < Calendar.Now;
        Popup.EnableRemTime(!m_IsEndOfDailyRewardDay);
        // Also draws the popup, so it comes after m_IsEndOfDailyRewardDay is set.
        OnPreviousButton();
    }

    public void Refresh(int _CurrentLoopIndex, int _DisplayLoopIndex)
    {
        // The weeks repeat: with 4 of them, loop index 5 shows 5 % 4 = 1, the second. This comes
        // first because GetAmount and the clamp below read m_DailyRewards.
        m_DailyRewards = m_DailyRewardWeeks[_DisplayLoopIndex % m_DailyRewardWeeks.Count].m_DailyRewards;
        foreach (var (day, reward) in m_DailyRewards.Index())
            Popup.SetReward(
                day,
                LocaManager.Format("DailyRewards_Day", ("Value", day + 1)),
                reward.m_Icon,
                GetAmount(_DisplayLoopIndex, day)
            );

        // In a week of 7 gifts, a saved day of 9 becomes 6, the last.
        m_DailyRewardIndex = Math.Clamp(Save.GetDailyReward(), 0, m_DailyRewards.Count - 1);
        var isCurrent = _DisplayLoopIndex == _CurrentLoopIndex;
        Popup.SetWeekText(LocaManager.Format(isCurrent ? "DailyRewards_CurrentWeek" : "DailyRewards_NextWeek"));
        Popup.EnablePreviousButton(!isCurrent);
        Popup.EnableNextButton(isCurrent);
        // The next week shows no progress and no claim, even when a gift is due.
        Popup.SetProgress(isCurrent ? m_DailyRewardIndex : 0, isCurrent, isCurrent && m_IsEndOfDailyRewardDay);
    }

    /// <summary>
    /// Takes the gift from the week that Refresh loaded last, so _LoopIndex must belong to that
    /// week.
    /// </summary>
    public int GetAmount(int _LoopIndex, int _RewardIndex)
    {
        var reward = m_DailyRewards[_RewardIndex];
        if (!reward.m_HasLoopMultiplier)
            return reward.m_Amount;

        // Whole division: with 4 weeks, loops 0 to 3 give 0 passes and loops 4 to 7 give 1. An
        // amount of 100 with a multiplier of 1.5 is 100, then 150, then 225 from loop 8.
        var passes = _LoopIndex / m_DailyRewardWeeks.Count;
        // The cap is applied before the rounding to int, so even an infinite power ends at
        // c_MaxAmount.
        return Scalar.Round(MathF.Min(reward.m_Amount * MathF.Pow(reward.m_LoopMultiplier, passes), c_MaxAmount));
    }

    public void OnDailyRewardClaimButton()
    {
        // Read before the save changes, since LoopIndex would afterwards name the next week.
        var (loop, day) = (LoopIndex, m_DailyRewardIndex);
        var (reward, amount) = (m_DailyRewards[day], GetAmount(loop, day));

        // The day is used up before the gift is given: giving may save, and a crash must not leave both.
        var endsWeek = day + 1 == m_DailyRewards.Count;
        // In a week of 7, claiming day 6 saves day 0 and moves on to the next loop.
        Save.SetDailyReward(endsWeek ? 0 : day + 1);
        if (endsWeek)
            Save.SetDailyRewardLoopIndex(loop + 1);
        SaveDailyRewardDateTime();
        GiveDailyReward(reward.m_RewardType, reward.m_EquipmentRarity, amount);

        // Reads the new day and date back, which redraws the popup and updates the notification.
        Begin(false);
        Save.ForceSave();
    }

    public void GiveDailyReward(DailyRewardType _Reward, EquipmentRarity _EquipmentRarity, int _Amount)
    {
        // Equipment is given by rarity, without regard to _Amount; what passes both tests is a
        // currency.
        if (_Reward == DailyRewardType.PILL_SHARDS)
            InvocationManager.Instance.SummonShards(InvocationType.PILL, _Amount);
        else if (_Reward == DailyRewardType.EQUIPMENT)
            EquipmentManager.Instance.GiveEquipmentByRarity(
                _EquipmentRarity,
                false,
                ShopOfferData.EquipmentOffer.REGULAR_OFFER
            );
        else
            CurrencyManager.Instance.EarnCurrency(
                CurrencyOf(_Reward),
                _Amount,
                true,
                false,
                new Vector3(Popup.ClaimPosition, 0),
                TrackingCurrencyPlacement.DailyReward,
                ""
            );
    }

    /// <summary>
    /// Midnight, not 24 hours after the claim: a gift claimed at 23:00 is followed by the next an
    /// hour later.
    /// </summary>
    public void SaveDailyRewardDateTime() => SetDueDate(SavedDate.NextMidnight());

    public void OnPreviousButton()
    {
        m_DisplayCurrentWeek = true;
        Refresh(LoopIndex, LoopIndex);
    }

    public void OnNextButton()
    {
        m_DisplayCurrentWeek = false;
        Refresh(LoopIndex, LoopIndex + 1);
    }

    protected override void Start()
    {
        if (Save.IsDailyRewardUnlocked())
            Begin(false);
        else if (Save.GetBattle() >= m_UnlockBattleIndex)
            Unlock();
        // Comes after both branches, because Begin sets m_IsPlaying.
        PreparationView.Instance.EnableDailyRewardButton(m_IsPlaying);
    }

    protected override void Update()
    {
        // A gift that is due stays due until a claim calls Begin, so there is nothing to wait for.
        if (!m_IsPlaying || m_IsEndOfDailyRewardDay)
            return;

        var remaining = m_DailyRewardDateTime - Calendar.Now;
        if (remaining < TimeSpan.Zero)
            OnDayEnded();
        else if (Popup.IsVisible() && m_Countdown.Ticked(remaining.TotalSeconds))
            Popup.SetRemTimeText(Countdown.Clock(remaining));
    }

    /// <summary>
    /// SC is also the fallback; GiveDailyReward handles shards and equipment before it calls this.
    /// </summary>
    private static GameCurrencyType CurrencyOf(DailyRewardType type) =>
        type switch
        {
            DailyRewardType.HC => GameCurrencyType.HC,
            DailyRewardType.MITOSIS_KEY => GameCurrencyType.MITOSIS_KEY,
            DailyRewardType.BOSS_RUSH_KEY => GameCurrencyType.BOSS_RUSH_KEY,
            DailyRewardType.EQUIPMENT_PARTS => GameCurrencyType.EQUIPMENT_PART,
            _ => GameCurrencyType.SC,
        };

    private void Begin(bool isFirst)
    {
        m_IsPlaying = true;
        InitDailyRewards(isFirst);
        PreparationView.Instance.EnableDailyRewardNotif(m_IsEndOfDailyRewardDay);
    }

    private void OnDayEnded()
    {
        m_IsEndOfDailyRewardDay = true;
        // The next week's tiles are left alone; OnPreviousButton later draws the claim from the
        // flag set above.
        if (m_DisplayCurrentWeek)
            Popup.SetProgress(m_DailyRewardIndex, true, true);
        Popup.EnableRemTime(false);
        PreparationView.Instance.EnableDailyRewardNotif(true);
    }

    private void SetDueDate(DateTime due)
    {
        m_DailyRewardDateTime = due;
        Save.SetDailyRewardDateTime(SavedDate.Write(due));
    }

    /// <summary>The gift of one day.</summary>
    public sealed class DailyReward
    {
        public required DailyRewardType m_RewardType;
        public EquipmentRarity m_EquipmentRarity;
        public required int m_Amount;
        public bool m_HasLoopMultiplier;

        /// <summary>Applied once for every full pass through the weeks.</summary>
        public float m_LoopMultiplier = 1;
        public required Sprite m_Icon;
    }

    /// <summary>The gifts of one week, as many as the popup has tiles.</summary>
    public sealed class DailyRewardWeek
    {
        /// <summary>
        /// Needs at least one gift, since the clamp in Refresh throws when its maximum is -1.
        /// </summary>
        public required List<DailyReward> m_DailyRewards;
    }
}
