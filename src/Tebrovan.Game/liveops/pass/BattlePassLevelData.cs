namespace Tebrovan.LiveOps;

/// <summary>One level of the pass, with a reward on each of its three tracks.</summary>
public sealed class BattlePassLevelData : DataAsset
{
    /// <summary>The number on its line, by which the levels are sorted.</summary>
    public required int m_LevelIndex;

    /// <summary>Free, premium, VIP.</summary>
    public required List<Reward> m_RewardsByClass;

    /// <summary>What one track gives at one level.</summary>
    public sealed class Reward
    {
        public required BattlePassReward m_RewardType;
        public required Sprite m_RewardIcon;
        public bool m_DisplayAmount = true;
        public int m_RewardAmount = 1;
    }
}
