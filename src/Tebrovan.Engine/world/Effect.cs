namespace Tebrovan.Engine.World;

/// <summary>A puff, flash or aura made of particles, which removes itself when the last of them is gone.</summary>
public sealed class Effect : Component
{
    private double _endTime;

    /// <param name="particles">Back to front. With a looping one among them, the effect stays until it is destroyed.</param>
    [Template("Effect")]
    public static Effect Build(
        ParticleStyle[] particles,
        DrawLayer layer = DrawLayer.Effects,
        Vector3 position = default
    )
    {
        var actor = new Actor { Layer = layer, LocalPosition = position };
        var effect = actor.Attach(new Effect());
        foreach (var style in particles)
        {
            actor.Add(new ParticleActor(style));
            effect._endTime = Math.Max(effect._endTime, Time.Now + style.Duration);
        }
        return effect;
    }

    protected override void Update()
    {
        if (Time.Now >= _endTime)
            Node.Destroy();
    }
}
