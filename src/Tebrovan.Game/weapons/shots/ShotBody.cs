namespace Tebrovan.Weapons;

/// <summary>What a shot looks like and what it touches with; lengths are in world units, and up is where it flies.</summary>
public sealed class ShotBody
{
    public Sprite? Sprite { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>With none, the sprite is as large as it was drawn.</summary>
    public Vector2? Size { get; init; }

    /// <summary>The sprite's layer; the particles are always among the shots.</summary>
    public DrawLayer Layer { get; init; } = DrawLayer.Shots;

    /// <summary>Trails and glows, behind the sprite.</summary>
    public List<ParticleStyle> Particles { get; init; } = [];

    /// <summary>The radius of a round shot.</summary>
    public float? Radius { get; init; }

    /// <summary>The width, height and depth of a flat one.</summary>
    public Vector3? Box { get; init; }

    /// <summary>Builds the body around a component: a root that touches, whose only child is all that is seen.</summary>
    public T Carry<T>(T component)
        where T : Component => Carry(component, out _);

    public T Carry<T>(T component, out SpriteActor sprite)
        where T : Component
    {
        var root = new Actor { Layer = DrawLayer.Shots };
        var model = root.Add(new Actor("Model"));
        foreach (var style in Particles)
            model.Add(new ParticleActor(style));

        sprite = model.Add(new SpriteActor(Sprite) { Color = Color, Layer = Layer });
        if (Size is { } size)
            sprite.Size = size;

        if (Radius is { } radius)
            root.Attach(Trigger.Sphere(radius));
        else if (Box is { } box)
            root.Attach(Trigger.Box(box));
        return root.Attach(component);
    }
}
