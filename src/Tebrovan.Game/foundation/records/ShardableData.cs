namespace Tebrovan.Foundation;

/// <summary>An item that levels up by collecting shards; its level and shards are saved under its key.</summary>
public abstract class ShardableData : DataAsset
{
    /// <summary>Far beyond what play can reach; it keeps the arithmetic on a damaged save's level from overflowing.</summary>
    private const int HighestLevel = 1_000_000;

    public string m_Key = "";
    public string m_DisplayNameLocaId = "";
    public Sprite? m_Icon;
    public int m_BaseShardGoal;
    public int m_ShardGoalIncrement;
    public int m_MaxShardGoal;

    public abstract bool IsElligible();

    public abstract bool IsUnlocked();

    public abstract void Unlock();

    public string GetDisplayName() => LocaManager.Instance.GetText(m_DisplayNameLocaId);

    /// <summary>Counted from 0.</summary>
    public int GetLevel() => Math.Clamp(SaveManager.Instance.GetShardableLevel(m_Key), 0, HighestLevel);

    public void SetLevel(int level) => SaveManager.Instance.SetShardableLevel(m_Key, level);

    public int GetShardCount() => SaveManager.Instance.GetShardableShardCount(m_Key);

    public void SetShardCount(int shardCount) => SaveManager.Instance.SetShardableShardCount(m_Key, shardCount);

    /// <summary>The shards that the next level costs.</summary>
    public int GetShardGoal()
    {
        var goal = m_BaseShardGoal + (long)GetLevel() * m_ShardGoalIncrement;
        return goal < 0 ? 0 : (int)Math.Min(goal, m_MaxShardGoal);
    }

    public bool IsUpgradable() => GetShardCount() >= GetShardGoal();

    /// <summary>Spends the shards without checking that they suffice; ask <see cref="IsUpgradable"/> first.</summary>
    public void LevelUp()
    {
        SetShardCount(GetShardCount() - GetShardGoal());
        SetLevel(GetLevel() + 1);
    }
}
