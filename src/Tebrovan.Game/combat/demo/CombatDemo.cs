/*
 * Puts together a scene in which two teams fight once the space key is pressed. Build places the
 * camera, the CombatManager through which fighters find their opponents, the bench and a header.
 * Bench builds the field and both teams under one actor, and Fighter joins an enemy model, an
 * attack and a CombatUnit_Attack into one unit.
 */
using Tebrovan.Scenes;
using static Tebrovan.Scenes.Placing;

namespace Tebrovan.Combat;

/// <summary>The scene of the combat demo, and its fighters, which borrow the germs' looks.</summary>
public static class CombatDemo
{
    public static Node[] Build() =>
        [
            Place<MainCamera>(),
            Place<CombatManager>(),
            Assets.Template<Demo_CombatSystem>("CombatDemo").Build().Node,
            new Canvas("Screens").With(DemoScenes.Header("Demo_Combat_Title", "Demo_Combat_Caption")),
        ];

    [Template("CombatDemo")]
    private static Demo_CombatSystem Bench(
        Template<Enviro> field,
        Template<CombatUnit>[] allies,
        Template<CombatUnit>[] enemies
    )
    {
        var actor = new Actor().With(field.Build().Node);
        return actor.Attach(new Demo_CombatSystem { m_AllyTeam = Line(allies), m_EnemyTeam = Line(enemies) });

        List<CombatUnit> Line(Template<CombatUnit>[] team)
        {
            List<CombatUnit> units = [.. team.Select(member => member.Build())];
            units.ForEach(unit => actor.Add(unit.Node));
            return units;
        }
    }

    /// <param name="blow">The effect of a blow; with none, the fighter shoots.</param>
    [Template("DemoFighter")]
    private static CombatUnit_Attack Fighter(
        Template<CombatUnit_EnemyModel> look,
        Vector3 position,
        Template<Effect>? blow = null
    )
    {
        var model = look.Build();
        CombatUnit_AttackBehaviour attack = blow is null
            ? new CombatUnit_AttackDistantBehaviour()
            : new CombatUnit_AttackCloseBehaviour { m_HitFX = blow };
        (attack.m_SkipRange, attack.m_AttackAnimations) = (true, [EnemyTemplates.Lunge()]);
        // Comes after the animations are set, because it reads their clips' lengths from the
        // model's animator.
        attack.Init(model);

        var actor = new Actor { LocalPosition = position }
            .With(model.Node)
            .Carrying(attack);
        // Wake passes the period and the damage on to m_Attack, so it is given in the initialiser.
        var fighter = actor.Attach(new CombatUnit_Attack { m_Attack = attack, m_Animator = model.m_Animator });
        fighter.m_Target = actor.Attach(new Target_Point());
        fighter.onDamageTaken += (_, _) =>
        {
            model.RefreshLife(fighter.m_Life, fighter.m_TotalLife);
            model.PlayGlowEffect();
            // A fighter that has fallen stays in view at a quarter of its opacity.
            model.Node.Pose.Alpha = fighter.IsAlive() ? 1 : 0.25f;
        };
        fighter.onDie += _ => model.PlayDie();
        return fighter;
    }
}
