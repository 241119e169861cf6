/*
 * Decides when a portrait is earned and words that condition for the popup; m_ConditionType
 * selects which of the other condition fields is read. ProfileManager checks battle conditions
 * once, in Start, through IsEarnedByProgress, and pill conditions through IsEarnedBy whenever a
 * pill unlocks.
 */
namespace Tebrovan.Progression;

/// <summary>A portrait, unlocked by progress through the battles.</summary>
public sealed class ProfileAvatarData : ProfileData
{
    public ConditionType m_ConditionType;
    public string m_ConditionPillKey = "";
    public SpecialBattleData? m_ConditionSpecialBattleData;

    /// <summary>A battle index.</summary>
    public int m_ConditionValue;

    /// <summary>What unlocks an avatar.</summary>
    public enum ConditionType
    {
        UNLOCK_PILL,
        UNLOCK_SPECIAL_BATTLE,
        REACH_BATTLE,
    }

    public override void SetEquiped() => SaveManager.Instance.SetProfileEquipedAvatar(m_SaveKey);

    /// <summary>
    /// Gives false for UNLOCK_PILL, which only IsEarnedBy can satisfy. The special battle needs
    /// both its manager's feature and the battle itself to be unlocked, and its data must be set.
    /// </summary>
    public bool IsEarnedByProgress() =>
        m_ConditionType switch
        {
            ConditionType.UNLOCK_SPECIAL_BATTLE => SpecialBattleManager.Instance.m_Unlocked
                && m_ConditionSpecialBattleData!.IsUnlocked(),
            ConditionType.REACH_BATTLE => SaveManager.Instance.GetBattle() >= m_ConditionValue,
            _ => false,
        };

    public bool IsEarnedBy(PillData pill) =>
        m_ConditionType == ConditionType.UNLOCK_PILL && m_ConditionPillKey == pill.m_Key;

    /// <summary>
    /// Battle indexes start at 0 but are shown from 1, so an m_ConditionValue of 9 reads as battle
    /// 10. A pill key without a record gives an empty name.
    /// </summary>
    protected override string DescribeCondition() =>
        m_ConditionType switch
        {
            ConditionType.UNLOCK_PILL => LocaManager.Format(
                "Profile_UnlockCondition_UnlockPill",
                ("PillName", PillManager.Instance.GetPillData(m_ConditionPillKey)?.GetDisplayName() ?? "")
            ),
            ConditionType.UNLOCK_SPECIAL_BATTLE => LocaManager.Format(
                "Profile_UnlockCondition_UnlockSpecialBattle",
                ("BattleName", m_ConditionSpecialBattleData!.GetDisplayName())
            ),
            ConditionType.REACH_BATTLE => LocaManager.Format(
                "Profile_UnlockCondition_ReachBattle",
                ("Number", m_ConditionValue + 1)
            ),
            _ => "",
        };
}
