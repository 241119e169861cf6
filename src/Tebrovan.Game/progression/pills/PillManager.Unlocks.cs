namespace Tebrovan.Progression;

/// <summary>Unlocking pills by progress, and by the shop's feature.</summary>
public sealed partial class PillManager
{
    /// <summary>The pill whose level a bought pill takes on, so that it is of use at once.</summary>
    public string m_IAPPillLevelRefKey = "";

    /// <summary>Seconds for which the premium offer of a new pill runs.</summary>
    public float m_PremiumIAPOffersDuration;

    /// <summary>Unlocks every pill that is due, and announces the last of them.</summary>
    public void RefreshUnlocked()
    {
        PillData? newest = null;
        foreach (var (index, pill) in m_Pills.Index())
        {
            var lockText = pill.IsUnlocked() ? null : LockText(pill);
            m_PillsPanel.SetUnlocked(index, lockText is null, lockText ?? "");
            if (lockText is null && !pill.IsUnlocked())
                Unlock(newest = pill);
        }

        if (newest is not null)
            Announce(newest);
    }

    private static bool IsForSale(PillData pill) =>
        pill is { m_UnlockCondition: PillData.PillUnlockCondition.IAP, m_IAPOfferKey: Constants.c_PlasmaPillIAPName }
        && !pill.IsUnlocked();

    /// <summary>What the player has yet to do for the pill, or none.</summary>
    private static string? LockText(PillData pill) =>
        pill.m_UnlockCondition switch
        {
            PillData.PillUnlockCondition.IAP
                when !SaveManager.Instance.IsIAPFeatureUnlocked(Constants.c_PlasmaPillFeature) => LocaManager.Format(
                "Pill_Unlock_IAP"
            ),
            PillData.PillUnlockCondition.BATTLE when SaveManager.Instance.GetBattle() < pill.m_UnlockValue =>
                LocaManager.Format("Pill_Unlock_Battle", ("Number", pill.m_UnlockValue + 1)),
            _ => null,
        };

    private void Unlock(PillData pill)
    {
        pill.Unlock();
        if (pill.m_UnlockCondition == PillData.PillUnlockCondition.IAP)
        {
            if (GetPillData(m_IAPPillLevelRefKey) is { } reference)
                pill.SetLevel(reference.GetLevel());
            Refresh();
        }
        onPillUnlocked?.Invoke(pill);
    }

    private void Announce(PillData pill)
    {
        UnlockPillPopup.Instance.Init(pill.GetDisplayName(), pill.GetDesc(), pill.m_Icon, pill.m_Color);
        PopupManager.Instance.RegisterPopup(PopupType.NEW_PILL);
        if (!string.IsNullOrEmpty(pill.m_PremiumIAPOfferKey))
            PremiumOffer.Begin(
                ShopManager.TimedOfferType.PILL_LEVEL,
                pill.m_PremiumIAPOfferKey,
                m_PremiumIAPOffersDuration
            );
    }

    private void OnDailyQuestClaimed(string questName, DailyQuestType type)
    {
        if (type == DailyQuestType.DAILY)
            RefreshUnlocked();
    }

    private void OnIAPFeatureUnlocked(string feature)
    {
        if (feature == Constants.c_PlasmaPillFeature)
            RefreshUnlocked();
    }
}
