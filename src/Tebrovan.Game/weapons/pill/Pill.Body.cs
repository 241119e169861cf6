namespace Tebrovan.Weapons;

// What every pill's template is built of.
public abstract partial class Pill
{
    /// <summary>Gives a weapon its figure, which stands on the root so that it squashes towards its feet.</summary>
    protected static T Dress<T>(T pill, Sprite sprite)
        where T : Pill
    {
        pill.m_Animator = new Animator(Assets.Load<AnimationController>("Animations/Pill"));
        pill.m_BulletSpot = new Actor("BulletSpot").At(0, 1.4f);
        pill.m_PillCooldown = Assets.Template<Pill_Cooldown>(nameof(Pill_Cooldown)).Build();

        return new Actor()
            .With(
                new Actor("Model").With(new SpriteActor(sprite).At(0, 0.78f).Scaled(0.5f)).Carrying(pill.m_Animator),
                pill.m_BulletSpot,
                pill.m_PillCooldown.Actor.At(0.56f, -0.04f)
            )
            .Attach(pill);
    }
}
