namespace Tebrovan.Battle;

/// <summary>One kind of enemy: what is spawned, the experience that it gives and how it grows with the loops.</summary>
public sealed class EnemyData : DataAsset
{
    public EnemyType m_EnemyType;
    public required Template<CombatUnit_Enemy> m_EnemyPrefab;
    public XPMode m_XPMode;

    /// <summary>The experience of a kill, or of damage that equals the enemy's whole life.</summary>
    public float m_XPReward;

    /// <summary>Added to the attack for each battle loop and each level of adaptive difficulty.</summary>
    public float m_LoopAttackOffset;

    /// <summary>Added to the life for each battle loop and each level of adaptive difficulty.</summary>
    public float m_LoopLifeOffset;

    public enum EnemyType
    {
        REGULAR,
        BOSS,
        FINAL_BOSS,
    }

    public enum XPMode
    {
        XP_ON_KILL,
        XP_ON_DAMAGE,
        CHOICE_ON_KILL,
        NO_XP,
    }

    /// <summary>An elite or a final boss.</summary>
    public bool IsBoss => m_EnemyType is EnemyType.BOSS or EnemyType.FINAL_BOSS;
}
