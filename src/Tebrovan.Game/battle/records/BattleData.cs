namespace Tebrovan.Battle;

/// <summary>One battle: its place in the campaign, its field and its waves.</summary>
public sealed class BattleData : DataAsset
{
    /// <summary>Battles are played in ascending order.</summary>
    public int m_Order;

    /// <summary>The battle comes round again once the player is past the last one.</summary>
    public bool m_IsLoopable;
    public required EnviroData m_Enviro;
    public List<BattleWave> m_Waves = [];

    /// <summary>Enemies that enter one after the other; the wave ends on time, whether or not they are dead.</summary>
    public sealed class BattleWave
    {
        /// <summary>An elite wave is announced by a banner, and enters in the middle of the field.</summary>
        public bool m_IsBoss;

        /// <summary>Quiet seconds before the wave begins.</summary>
        public float m_StartDelay;

        /// <summary>The seconds over which the enemies are spread.</summary>
        public float m_Duration;
        public List<EnemyData> m_Enemies = [];

        /// <summary>Reaching the wave is a milestone that pays hard currency, where milestones are switched on.</summary>
        public bool m_HasHCReward;
        public int m_HCRewardAmount;
    }
}
