/*
 * Runs the bonuses that level up, from copies of their data assets. LoadIncrementalBonuses must
 * come first, since all the rest works on the copies; StartIncrementalBonuses then unlocks the
 * feature and applies the effects of bonuses still active. A button press notes its bonus in
 * m_PendingRVTimedBonus, and ActivatePendingRVTimedBonus starts it, either at once or as the
 * callback of a video request. The timers end it, and RefreshTimedBonuses carries the state to the
 * popup and the menu's button.
 */
namespace Tebrovan.LiveOps;

/// <summary>The bonuses that multiply damage, rewards and life, and level up with use.</summary>
public sealed partial class TimedBonusManager
{
    public const string c_IncrementalTimedBonusesKey = "IncrementalTimedBonuses";

    private const string c_PlacementPrefix = "TimedBonus_";

    public int m_UnlockIncrBonusBattleIndex;

    /// <summary>In the order of the spots on the menu's button.</summary>
    public List<TimedBonusData_Incremental> m_IncrementalTimedBonusDatas = [];

    /// <summary>
    /// Filled in the order of the data assets, so an index here is also the spot on the menu's
    /// button.
    /// </summary>
    private readonly List<TimedBonusData_Incremental> m_IncrementalTimedBonuses = [];
    /// <summary>
    /// Must be set before ActivatePendingRVTimedBonus runs, which takes it as not null.
    /// </summary>
    private TimedBonusData_Incremental? m_PendingRVTimedBonus;

    public IReadOnlyList<TimedBonusData_Incremental> IncrementalTimedBonuses => m_IncrementalTimedBonuses;

    private static TimedBonusPopup Popup => TimedBonusPopup.Instance;

    public void OnTimedBonusButton(string key)
    {
        if (m_IncrementalTimedBonuses.Find(bonus => bonus.m_Key == key) is not { } bonus)
            return;

        m_PendingRVTimedBonus = bonus;
        // An owner of the free video feature always goes through the request, so a free use is not
        // spent.
        if (m_HasFreeRVFeature || !bonus.IsFreeUseEnabled())
        {
            VideoRequest.Ask(c_PlacementPrefix + key, ActivatePendingRVTimedBonus);
            return;
        }

        bonus.SetFreeUseEnabled(false);
        ActivatePendingRVTimedBonus();
    }

    /// <summary>An effect lasts until the scene is loaded again, also when its bonus runs out before that.</summary>
    private static void ActivateEffect(string key, float value)
    {
        // The keys are matched by their text; a bonus with another key would run its timer without
        // any effect.
        if (key == "DamageUp")
            GameManager.Instance.SetBonusDamageMultiplier(value);
        else if (key == "RewardUp")
            GameManager.Instance.SetBonusRewardMultiplier(value);
        else if (key == "LifeUp")
            GameManager.Instance.SetBonusLifeMultiplier(value);
    }

    private static IEnumerator<Wait> WaitAndShowTimedBonusPopup()
    {
        yield return Wait.RealSeconds(1);
        PopupManager.Instance.RegisterPopup(PopupType.TIMED_BONUS);
    }

    private void LoadIncrementalBonuses()
    {
        foreach (var (spot, data) in m_IncrementalTimedBonusDatas.Index())
        {
            var bonus = data.Copy<TimedBonusData_Incremental>();
            bonus.LoadState();
            m_IncrementalTimedBonuses.Add(bonus);
            PreparationView.Instance.SetTimedBonusIcon(spot, bonus.m_Icon);
            Popup.RegisterTimedBonus(bonus);
        }
    }

    private void StartIncrementalBonuses()
    {
        // The saved flag makes this happen once. The limit is inclusive: with an index of 3,
        // battle 3 already unlocks the bonuses.
        if (
            !Save.IsTimedBonusUnlocked(c_IncrementalTimedBonusesKey)
            && Save.GetBattle() >= m_UnlockIncrBonusBattleIndex
        )
        {
            Save.SetTimedBonusUnlocked(c_IncrementalTimedBonusesKey, true);
            StartRoutine(WaitAndShowTimedBonusPopup());
        }

        PreparationView.Instance.EnableTimedBonusButton(Save.IsTimedBonusUnlocked(c_IncrementalTimedBonusesKey));
        // The multipliers do not outlive a scene load, so those of bonuses still running are set
        // anew.
        foreach (var bonus in m_IncrementalTimedBonuses.Where(bonus => bonus.IsActive()))
            ActivateEffect(bonus.m_Key, bonus.CurrentLevel.m_Value);
    }

    private void ActivatePendingRVTimedBonus()
    {
        var bonus = m_PendingRVTimedBonus!;
        // Counting comes first, so that the activation that completes a level already gets the new
        // strength. With a goal of 3 and a count of 2, this one raises the level, and the next
        // line applies the higher value.
        bonus.CountActivation();
        ActivateEffect(bonus.m_Key, bonus.CurrentLevel.m_Value);
        bonus.Activate();
        RefreshTimedBonuses();
    }

    /// <summary>
    /// Sets levels and effects but starts no bonus; OnIAPFeatureUnlocked does that next through
    /// KeepPermanentBonusesActive.
    /// </summary>
    private void RaiseToTopLevels()
    {
        foreach (var bonus in m_IncrementalTimedBonuses)
        {
            bonus.SetLevel(bonus.m_Levels.Count - 1);
            ActivateEffect(bonus.m_Key, bonus.CurrentLevel.m_Value);
        }
    }

    private void RunIncrementalTimers()
    {
        // With the permanent boost no time is taken off, which is what keeps the bonuses active.
        if (m_HasPermaBoostFeature)
            return;

        foreach (var bonus in m_IncrementalTimedBonuses)
        {
            // The order matters: DecreaseTimer changes the timer, so it must not be called for an
            // inactive bonus.
            if (bonus.IsActive() && bonus.DecreaseTimer())
                bonus.Deactivate();
        }
    }

    private void OnPopupShown()
    {
        if (m_HasFreeRVFeature || m_HasPermaBoostFeature)
            return;

        foreach (var bonus in m_IncrementalTimedBonuses.Where(bonus => !bonus.IsActive()))
            Log.Warning(c_OfferShownLog + c_PlacementPrefix + bonus.m_Key);
    }

    /// <summary>
    /// Runs again when purchases become ready and when the permanent boost is unlocked, as both
    /// change the answer.
    /// </summary>
    private void RefreshShopOffer() =>
        Popup.EnableShopOffer(
            Save.IsShopUnlocked()
                && ShopManager.Instance.m_IAPInitialized
                && ShopManager.Instance.IsIapDisplay()
                && !m_HasPermaBoostFeature
        );

    private void RefreshTimedBonuses()
    {
        // The menu's button knows a bonus by its spot, the popup by its key.
        foreach (var (spot, bonus) in m_IncrementalTimedBonuses.Index())
        {
            RefreshLevel(bonus);
            RefreshPrice(bonus);
            PreparationView.Instance.SetTimedBonusActive(spot, bonus.IsActive());
            Popup.SetTimedBonusActive(bonus.m_Key, bonus.IsActive());
            Popup.EnableTimedBonusDurationText(bonus.m_Key, !m_HasPermaBoostFeature);
            Popup.SetTimedBonusRemTime(
                bonus.m_Key,
                m_HasPermaBoostFeature ? LocaManager.Format("General_Activated") : bonus.GetRemTimeStr()
            );
        }
    }

    private static void RefreshLevel(TimedBonusData_Incremental bonus)
    {
        var (count, goal, isTop) = (bonus.GetRVCount(), bonus.CurrentLevel.m_RVCountToLevelUp, bonus.IsAtTopLevel);
        Popup.SetTimedBonusLevel(bonus.m_Key, bonus.GetLevel(), isTop);
        // The multiplier is shown as a gain: 1.25 becomes +25%.
        Popup.SetTimedBonusValue(bonus.m_Key, $"+{Scalar.Round((bonus.CurrentLevel.m_Value - 1) * 100)}%");
        // The top level has no next goal, so it shows a full bar without text; below it, a count
        // of 2 towards 5 reads 2/5.
        Popup.SetTimedBonusRVCount(
            bonus.m_Key,
            isTop ? "" : $"{count}/{goal}",
            isTop ? 1 : Scalar.Progress(count, goal)
        );
    }

    private static void RefreshPrice(TimedBonusData_Incremental bonus)
    {
        // A free use goes before the price of a request. At a free price neither the video nor the
        // ticket mark is shown.
        var price = bonus.IsFreeUseEnabled() ? VideoPrice.Free : VideoRequest.Price;
        Popup.EnableRV(bonus.m_Key, price == VideoPrice.Video);
        Popup.EnableRVTicket(
            bonus.m_Key,
            price == VideoPrice.Ticket,
            price == VideoPrice.Ticket ? $"1/{VideoRequest.Tickets}" : ""
        );
        // A free bonus stays pressable even while no video can be asked for.
        Popup.SetTimedBonusInteractable(bonus.m_Key, price == VideoPrice.Free || VideoRequest.CanBeAsked);
    }
}
