namespace Tebrovan.LiveOps;

/// <summary>A timed bonus that multiplies something in battle, and grows stronger the more often it is activated.</summary>
public sealed class TimedBonusData_Incremental : TimedBonusData
{
    public required Sprite m_Icon;
    public required string m_DescLocaId;
    public required List<Level> m_Levels;

    public Level CurrentLevel => m_Levels[GetLevel()];

    public bool IsAtTopLevel => GetLevel() == m_Levels.Count - 1;

    public string GetDesc() => LocaManager.Format(m_DescLocaId);

    public int GetLevel() => Math.Clamp(Save.GetTimedBonusLevel(m_Key), 0, m_Levels.Count - 1);

    public void SetLevel(int level) => Save.SetTimedBonusLevel(m_Key, level);

    public int GetRVCount() => Save.GetTimedBonusRVCount(m_Key);

    public void SetRVCount(int count) => Save.SetTimedBonusRVCount(m_Key, count);

    /// <summary>Counts an activation towards the next level.</summary>
    public void CountActivation()
    {
        var count = GetRVCount() + 1;
        if (count != CurrentLevel.m_RVCountToLevelUp)
        {
            SetRVCount(count);
        }
        else if (!IsAtTopLevel)
        {
            SetRVCount(0);
            SetLevel(GetLevel() + 1);
        }
    }

    /// <summary>One step of the bonus's strength.</summary>
    public sealed class Level
    {
        /// <summary>The multiplier.</summary>
        public required float m_Value;
        public required int m_RVCountToLevelUp;
    }
}
