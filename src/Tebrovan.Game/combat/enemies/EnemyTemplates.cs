namespace Tebrovan.Combat;

/// <summary>Puts an enemy together from its behaviours; its numbers and looks come from the content.</summary>
internal static class EnemyTemplates
{
    /// <summary>The clip of the enemies' motions that shows an attack.</summary>
    public const string AttackClip = "Attack";

    /// <summary>The moment of that clip at which the lunge is at its furthest.</summary>
    private const float HitPercent = 0.55f;

    /// <param name="radius">Of the body that shots hit.</param>
    /// <param name="pieces">What the enemy splits into when it dies.</param>
    [Template("Enemy")]
    public static CombatUnit_Enemy Enemy(
        float radius = 0.45f,
        float attackRange = 3,
        EnemyData? pieces = null,
        int pieceCount = 0,
        Template<Effect>? splitEffect = null
    )
    {
        var actor = new Actor();
        var enemy = actor.Attach(new CombatUnit_Enemy());
        enemy.m_Target = actor.Attach(new Target_Circle { m_Radius = radius });
        enemy.m_Move = actor.Attach(new CombatUnit_MoveBehaviour());
        enemy.m_Attack = actor.Attach(
            new CombatUnit_AttackDistantBehaviour { m_Range = attackRange, m_AttackAnimations = [Lunge()] }
        );
        actor.Attach(Trigger.Sphere(radius));
        if (pieces is not null)
        {
            actor.Attach(
                new EnemyMitose
                {
                    m_CombatUnit = enemy,
                    m_EnemyData = pieces,
                    m_MitoseCount = pieceCount,
                    m_MitoseDistance = radius * 1.4f,
                    m_MitoseFX = splitEffect,
                }
            );
        }
        return enemy;
    }

    public static CombatUnit_AttackBehaviour.AttackAnimation Lunge() =>
        new()
        {
            m_StateName = AttackClip,
            m_ClipName = AttackClip,
            m_StateHitPercent = HitPercent,
        };
}
