namespace Tebrovan.Combat;

/// <summary>How a model is put together.</summary>
public sealed partial class CombatUnit_EnemyModel
{
    /// <summary>The width, in units, of the germ for which the effects are made.</summary>
    private const float OrdinarySize = 1.15f;

    /// <summary>The part that the motion moves, as against the shadow, the ice and the life bar.</summary>
    public Actor Body { get; } = new(nameof(Body));

    /// <summary>A germ drawn in one sprite.</summary>
    /// <param name="mask">Its white silhouette, which flashes when it is hit.</param>
    [Template("GermModel")]
    private static CombatUnit_EnemyModel BuildGerm(Sprite sprite, Sprite mask, AnimationController motion)
    {
        var model = BuildBare(sprite.Size / Camera.PixelsPerUnit, motion);
        var flash = new SpriteActor(mask) { Color = Color.Clear };
        model.m_Glow = model.Body.With(new SpriteActor(sprite), flash).Attach(new EnemyGlow { m_BodyRenderer = flash });
        return model;
    }

    /// <summary>A model whose body is still empty.</summary>
    [Template("BareModel")]
    private static CombatUnit_EnemyModel BuildBare(Vector2 size, AnimationController motion)
    {
        var model = new CombatUnit_EnemyModel { _effectScale = (size.X + size.Y) / 2 / OrdinarySize };

        // Each germ has a pace and a phase of its own, so that a crowd never marches in step.
        var animator = model.Body.Attach(new Animator(motion) { Speed = Chance.Looks.Range(0.85f, 1.15f) });
        animator.Play(motion.Clips[0].Name, Chance.Looks.Value());
        model.m_Animator = model.Body.Attach(new CustomAnimator_Animator(animator));

        var shadow = new SpriteActor("world/shadow") { Size = new Vector2(0.9f, 0.3f) * size.X };
        var ice = new SpriteActor("fx/ice") { Size = Vector2.Lerp(size, new Vector2(size.Y, size.X), 0.25f) * 1.35f };
        model.m_FreezeAnimator = ice.Inactive().Attach(new Animator(Assets.Load<AnimationController>("Motions/Ice")));
        model.m_LifeVisual = LifeBar.Build(0.35f + 0.45f * size.X);
        model.m_DamagerSpot = new Actor("Mouth") { LocalRotation = Directions.Turn(180) }.At(0, -0.25f * size.Y);

        return new Actor()
            .With(
                shadow.At(0, -0.46f * size.Y).On(DrawLayer.Shadows),
                model.Body,
                ice,
                model.m_DamagerSpot,
                model.m_LifeVisual.Actor.At(0, -0.5f * size.Y - 0.14f)
            )
            .Attach(model);
    }
}
