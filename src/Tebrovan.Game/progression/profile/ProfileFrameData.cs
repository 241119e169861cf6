namespace Tebrovan.Progression;

/// <summary>A frame for the portrait, unlocked by the result of a league season.</summary>
public sealed class ProfileFrameData : ProfileData
{
    public ConditionType m_ConditionType;
    public LeagueData? m_ConditionLeagueData;

    /// <summary>The share of the ranks, from the top, that earns it.</summary>
    public float m_ConditionValue;

    /// <summary>What unlocks a frame.</summary>
    public enum ConditionType
    {
        FINISH_LEAGUE_PERCENT,
        REACH_LEAGUE,
    }

    public override void SetEquiped() => SaveManager.Instance.SetProfileEquipedFrame(m_SaveKey);

    public bool IsEarnedBy(LeagueData finished, LeagueData next, int rank, int playerCount) =>
        m_ConditionType == ConditionType.REACH_LEAGUE
            ? next == m_ConditionLeagueData
            : finished == m_ConditionLeagueData && (rank - 1f) / (playerCount - 1) <= m_ConditionValue;

    protected override string DescribeCondition() =>
        LocaManager.Format(
            m_ConditionType == ConditionType.REACH_LEAGUE
                ? "Profile_UnlockCondition_ReachLeague"
                : "Profile_UnlockCondition_FinishLeague",
            ("LeagueName", m_ConditionLeagueData!.GetDisplayName()),
            ("Percent", Scalar.Round(m_ConditionValue * 100))
        );
}
