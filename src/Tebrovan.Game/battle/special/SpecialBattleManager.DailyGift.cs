namespace Tebrovan.Battle;

public sealed partial class SpecialBattleManager
{
    /// <summary>Game seconds between two keys of the gift.</summary>
    private const float c_GiftInterval = 0.25f;

    /// <summary>The modes whose key is claimed and has yet to fly.</summary>
    private readonly Queue<SpecialBattleData> m_OwedKeys = [];

    private bool m_IsEndOfUnlockDateTime;
    private DateTime m_SpecialBattleUnlockDateTime;
    private long m_ShownSeconds = -1;

    /// <summary>Gives one key for each unlocked mode, and starts the wait for the next midnight.</summary>
    public void OnClaimDailyReward(Vector2 position)
    {
        foreach (var mode in m_SpecialBattles.Where(mode => mode.IsUnlocked()))
            m_OwedKeys.Enqueue(mode);
        StartRoutine(WaitAndGiveDailyKeys(position));
        ResetDailyGift();
        RefreshDailyGift();
    }

    protected override void Update()
    {
        if (m_Unlocked)
            RefreshDailyGift();
    }

    /// <summary>The gift counts as claimed from the tap on, so closing the game must not cost its last keys.</summary>
    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        if (m_OwedKeys.Count == 0)
            return;

        while (m_OwedKeys.TryDequeue(out var mode))
            GiveKey(mode, TrackingCurrencyPlacement.SpecialBattleDailyGift);
        SaveManager.Instance.ForceSave();
    }

    private IEnumerator<Wait> WaitAndGiveDailyKeys(Vector2 position)
    {
        while (m_OwedKeys.TryDequeue(out var mode))
        {
            GiveKey(mode, TrackingCurrencyPlacement.SpecialBattleDailyGift, position);
            yield return Wait.Seconds(c_GiftInterval);
        }
    }

    private void PrepareDailyGift()
    {
        if (SavedDate.Read(SaveManager.Instance.GetSpecialBattleRewardDateTime()) is { } due)
            m_SpecialBattleUnlockDateTime = due;
        else
            ResetDailyGift();
        RefreshDailyGift();
    }

    private void ResetDailyGift()
    {
        m_IsEndOfUnlockDateTime = false;
        m_SpecialBattleUnlockDateTime = SavedDate.NextMidnight();
        SaveManager.Instance.SetSpecialBattleRewardDateTime(SavedDate.Write(m_SpecialBattleUnlockDateTime));
    }

    private void RefreshDailyGift()
    {
        if (m_IsEndOfUnlockDateTime)
            return;

        var left = m_SpecialBattleUnlockDateTime - Calendar.Now;
        m_IsEndOfUnlockDateTime = left < TimeSpan.Zero;
        PreparationView.Instance.EnableSpecialBattleNotif(m_IsEndOfUnlockDateTime);
        Popup.SetDailyRewardClaimable(m_IsEndOfUnlockDateTime);
        if (m_IsEndOfUnlockDateTime || (long)left.TotalSeconds == m_ShownSeconds)
            return;

        m_ShownSeconds = (long)left.TotalSeconds;
        Popup.SetDailyRewardRemTimeText($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }
}
