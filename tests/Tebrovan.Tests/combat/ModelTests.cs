/*
 * Checks how models carry out what their unit does: attack clips, freezing, death, the boss's
 * flash and labels that face the camera. Most tests take a unit or model from the Arena, the
 * assets or the GameManager, trigger one behaviour and read the animator or renderers afterwards.
 * The first builds its enemy by hand to leave out the optional parts of a model.
 */
namespace Tebrovan.Tests;

public sealed class ModelTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void AModelWithNothingOptionalFightsAndSuffersEveryStatus()
    {
        var enemy = Assets.Template<CombatUnit_Enemy>("Dummy").Spawn(_arena.Base.Position);
        var actor = enemy.Node.Add(new Actor());
        var shot = Assets.Template<CombatDamager>("GermBite");
        // The model gets a spot and a shot and nothing else, so missing visuals must not break
        // attacks or effects. The steps that follow keep their order: model, data, Init, the
        // attack value, then Play.
        enemy.SetModel(actor.Attach(new CombatUnit_EnemyModel { m_DamagerSpot = actor, m_DamagerPrefab = shot }));
        enemy.SetEnemyData(Assets.Load<EnemyData>("Enemies/Dummy"));
        enemy.Init();
        enemy.m_BaseAttackDamage = 1;
        enemy.Play(Teams.Enemies, Teams.Player, null, null);

        _arena.Game.Run(2.9f);
        // Three hits of 1 fit into 2.9 seconds when the first comes early and the others follow a
        // second apart.
        Assert.Equal(3, Arena.Hurt(_arena.Base));

        enemy.Freeze(0.1f);
        enemy.Stun(0.1f);
        enemy.Slowdown(0.1f, 0.5f);
        enemy.Mark(0.1f, 2);
        enemy.Knockback(Directions.Forward, 1, 5);
        enemy.Burn(new IdlePill(), 1, 0.2f, 5);
        enemy.ExplodeAfterBurnDeath(1, 1);
        // The enemy has to die and leave within a second despite the effects stacked on it and its
        // lack of optional visuals.
        _arena.Game.RunUntil(() => !enemy.Exists(), limitSeconds: 1);
    }

    [Fact]
    public void AttackAnimationsAreUsedInTurn()
    {
        var enemy = _arena.Place(0, _arena.Base.Position.Z + 0.5f);
        var animator = ((CustomAnimator_Animator)enemy.m_Model.m_Animator).m_Animator;
        enemy.m_Attack.m_AttackAnimations.Add(
            new()
            {
                m_StateName = "Dizzy",
                m_OverrideDuration = true,
                m_Duration = 0.5f,
            }
        );
        List<string> clips = [];
        // The clip is read at the moment a hit lands, so the list tells which animation led to
        // which hit. The third hit returns to the first clip.
        _arena.Base.onDamageTaken += (_, _) => clips.Add(animator.Clip!.Name);
        _arena.Game.RunUntil(() => clips.Count == 3);

        Assert.Equal(["Attack", "Dizzy", "Attack"], clips);
    }

    [Fact]
    public void AGermKilledFrozenStillPlaysItsDeath()
    {
        var enemy = _arena.Place(0, _arena.Base.Position.Z + 6);
        var animator = ((CustomAnimator_Animator)enemy.m_Model.m_Animator).m_Animator;
        enemy.Freeze(5);
        _arena.Game.Run(0.2f);
        // Freezing switches the animator off, so death has to switch it on again or the death clip
        // would stand still.
        Assert.False(animator.Enabled);

        enemy.TakeDamage(1e9f);
        _arena.Game.Run(0.1f);

        Assert.Equal((true, enemy.m_DeathTrigger), (animator.Enabled, animator.Clip!.Name));
        // Time above zero proves that the clip advances and is not merely selected.
        Assert.True(animator.NormalizedTime > 0);
    }

    [Fact]
    public void AnAttackOfNoDurationLandsEvenInAPause()
    {
        _arena.Game.Run(2);
        var enemy = _arena.Place(0, _arena.Base.Position.Z + 0.5f, attack: 1);
        // With no duration the attack needs no time to pass, so it fires at a time scale of 0. The
        // single damager also shows that it does not repeat while time stands still.
        enemy.m_Attack.m_AttackAnimations[0].m_Duration = 0;
        Time.Scale = 0;
        _arena.Game.Step(5);
        Assert.Single(Stage.FindAll<CombatDamager>());
    }

    [Fact]
    public void TheLoopsTakeTheLooksInTurn()
    {
        var enemy = Assets.Template<CombatUnit_Enemy>("Dummy").Spawn();
        enemy.CreateModel(5);

        Assert.Equal("WalkerB", enemy.m_Model.Node.Name);
    }

    [Fact]
    public void TheBossFlashesOnlyTheAccessoriesThatItWears()
    {
        var boss = GameManager.Instance.m_FinalBossModelPrefab.Spawn();
        var glow = (EnemyGlow_FinalBoss)boss.m_EnemyModel.m_Glow!;
        boss.SetTopAccessory(Assets.Sprite("boss/top_0"), Assets.Sprite("boss/top_0@mask"));
        // A mask without a sprite means that the accessory is not worn, so the flash must leave
        // both middle renderers inactive.
        boss.SetMiddleAccessory(null, Assets.Sprite("boss/middle_0@mask"));

        glow.Play();
        Assert.True(glow.m_TopAccMaskRenderer.IsActive && glow.m_TopAccRenderer.Color.A < 1);
        Assert.False(glow.m_MidAccMaskRenderer.IsActive || glow.m_MidAccRenderer.IsActive);

        _arena.Game.Run(1);
        // After the flash the mask is off again and the accessory is fully opaque.
        Assert.Equal((false, 1), (glow.m_TopAccMaskRenderer.IsActive, glow.m_TopAccRenderer.Color.A));
    }

    [Fact]
    public void LabelsFaceTheCameraHoweverTheirParentTurns()
    {
        var (parallel, tilted) = (new Actor(), new Actor());
        parallel.Attach(new FollowCamera());
        tilted.Attach(new CPI_LookCam { m_LocalOffset = Directions.Up });
        Stage.Spawn(
            new Actor { LocalRotation = Directions.Turn(70) }
                .At(3, 12)
                .With(parallel, tilted)
        );
        _arena.Game.Step();

        var camera = MainCamera.Instance.m_Camera;
        // FollowCamera copies the camera's direction, while CPI_LookCam looks along the line from
        // the camera to its raised point. That line ends at x 0 although the parent stands at x 3,
        // so the sideways place does not count.
        var sight = (new Vector3(0, 1, 12) - camera.Position).Unit();
        Assert.Equal(0, Vector3.Distance(camera.Actor.Forward, parallel.Forward), 0.001f);
        Assert.Equal(0, Vector3.Distance(sight, tilted.Forward), 0.001f);
    }
}
