namespace Tebrovan.Battle;

// Experience, and the card choice that each level brings.
public sealed partial class GameManager
{
    /// <summary>Seconds of game time between a kill that earns a choice and that choice.</summary>
    private const float c_KillChoiceDelay = 1;

    /// <summary>The goal after level n is the base plus n times the nth offset; the last offset repeats.</summary>
    public float m_XPPointBase;
    public List<float> m_XPPointOffsets = [];
    public float m_FirstVariantXPPointBase;
    public List<float> m_FirstVariantXPPointOffsets = [];
    public float m_SecondVariantXPPointBase;
    public List<float> m_SecondVariantXPPointOffsets = [];

    private int m_XPLevel;
    private float m_XPPointCount;
    private float m_XPPointGoal;
    private float m_XPRewardMultiplier = 1;

    private (float Base, List<float> Offsets) XPGoals =>
        LengthVariant switch
        {
            0 => (m_FirstVariantXPPointBase, m_FirstVariantXPPointOffsets),
            1 => (m_SecondVariantXPPointBase, m_SecondVariantXPPointOffsets),
            _ => (m_XPPointBase, m_XPPointOffsets),
        };

    /// <summary>Brings at most one level; an excess that would reach the next waits for the next call.</summary>
    public void EarnXP(float _XP)
    {
        if (m_IsBattleEnded)
            return;

        m_XPPointCount += m_XPRewardMultiplier * _XP;
        if (m_XPPointCount >= m_XPPointGoal)
            LevelUp();
        BattleScreen.SetXPProgression(m_XPPointCount > 0 ? Scalar.Clamp01(m_XPPointCount / m_XPPointGoal) : 0);
    }

    public void ApplyXPRewardMultiplier(float _XPRewardMultiplier) => m_XPRewardMultiplier *= _XPRewardMultiplier;

    private static IEnumerator<Wait> WaitAndPickChoice()
    {
        yield return Wait.Seconds(c_KillChoiceDelay);
        CardManager.Instance.PickChoice(false, false);
    }

    private void LevelUp()
    {
        CardManager.Instance.PickChoice(false, false);

        var (goalBase, offsets) = XPGoals;
        m_XPLevel++;
        m_XPPointCount -= m_XPPointGoal;
        m_XPPointGoal = goalBase + offsets[Math.Min(m_XPLevel, offsets.Count) - 1] * m_XPLevel;
    }

    private void EarnKillXP(EnemyData data)
    {
        if (data.m_XPMode == EnemyData.XPMode.XP_ON_KILL)
            EarnXP(data.m_XPReward);
        else if (data.m_XPMode == EnemyData.XPMode.CHOICE_ON_KILL)
            StartRoutine(WaitAndPickChoice());
    }

    /// <summary>
    /// Every point of damage earns its share of the enemy's worth, as received and overkill included; a hit far
    /// beyond the enemy's life earns that much more, and its levels follow one a call. An enemy without life earns
    /// nothing: its share would be endless, and every later call would bring another level.
    /// </summary>
    private void OnEnemyDamageTaken(CombatUnit unit, float damage)
    {
        if (
            unit is CombatUnit_Enemy { m_EnemyData: { m_XPMode: EnemyData.XPMode.XP_ON_DAMAGE } data }
            && unit.GetPermanentStat(CombatUnit.StatType.LIFE) is > 0 and var life
        )
            EarnXP(damage / life * data.m_XPReward);
    }
}
