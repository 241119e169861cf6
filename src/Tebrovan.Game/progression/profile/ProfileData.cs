namespace Tebrovan.Progression;

/// <summary>The two kinds of thing that a profile wears.</summary>
public enum ProfileType
{
    AVATAR,
    FRAME,
}

/// <summary>An avatar or a frame, which the player unlocks and the league's rivals wear too.</summary>
public abstract class ProfileData : DataAsset
{
    public bool m_UnlockedAtStart;
    public required int m_Order;
    public required string m_SaveKey;
    public required Sprite m_Icon;

    /// <summary>Rivals wear it only from the league of <see cref="m_MinBotLeagueIndex"/> up.</summary>
    public bool m_HasMinBotLeagueIndex;
    public int m_MinBotLeagueIndex;

    public string GetUnlockDesc() =>
        m_UnlockedAtStart ? LocaManager.Format("Profile_UnlockCondition_UnlockedAtStart") : DescribeCondition();

    /// <summary>Saves it as the one of its kind that the player wears.</summary>
    public abstract void SetEquiped();

    public bool IsUnlocked() => m_UnlockedAtStart || SaveManager.Instance.IsProfileUnlocked(m_SaveKey);

    public void Unlock() => SaveManager.Instance.SetProfileUnlocked(m_SaveKey, true);

    public bool IsBotElligible(int leagueIndex) => !m_HasMinBotLeagueIndex || leagueIndex >= m_MinBotLeagueIndex;

    protected abstract string DescribeCondition();
}
