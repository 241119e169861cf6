namespace Tebrovan.Combat;

/// <summary>How the base is put together. Its position is the middle of its rim, which the enemies walk up to.</summary>
public sealed partial class PlayerBase
{
    private const float HalfWidth = 6;

    /// <param name="motion">Poses the nodes "Heart" and "Sore", and has a clip "Hurt".</param>
    [Template("PlayerBase")]
    private static PlayerBase Build(AnimationController motion)
    {
        var number = Kit.Heading();
        var counter = Kit.Counter(new Image("fx/heart").Named("Heart"), number, 330);
        var lifeText = new WorldPanel(counter)
            .At(0, -3.3f)
            .On(DrawLayer.Overlay)
            .Attach(new LifeText { m_LifeText = number });
        var sore = new SpriteActor("fx/glow")
        {
            Name = "Sore",
            Size = new Vector2(16, 3.2f),
            Color = Palette.Alert,
        };

        var actor = new Actor()
            .On(DrawLayer.Ground)
            .With(sore.At(0, -0.2f), new SpriteActor("world/base").At(0, -1.9f), lifeText.Node);
        var playerBase = actor.Attach(new PlayerBase { m_LifeText = lifeText });
        playerBase.m_Target = actor.Attach(new Target_Segment { m_Size = HalfWidth });

        var animator = actor.Attach(new Animator(motion));
        playerBase.onDamageTaken += (_, _) => animator.SetTrigger("Hurt");
        return playerBase;
    }
}
