namespace Tebrovan.Engine.World;

/// <summary>How one kind of particle is born, moves and fades. Each pair is a range from which every particle draws.</summary>
/// <remarks>Lengths are in world units and times in seconds. A single particle that stands still makes a flash or a ring.</remarks>
public sealed class ParticleStyle : DataAsset
{
    public required Sprite Sprite { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Particles in all or, when looping, at one time.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Each particle is born again when it dies, and their births are spread evenly.</summary>
    public bool Loop { get; init; }

    /// <summary>When the particles of a burst are born.</summary>
    public Vector2 Delay { get; init; }

    public Vector2 Life { get; init; } = new(0.5f);

    /// <summary>The middle of the place of birth.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The width and depth of a box of birth.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its heading a particle is born.</summary>
    public Vector2 Radius { get; init; }

    /// <summary>Degrees clockwise from up the screen. The particles share the range out evenly.</summary>
    public Vector2 Heading { get; init; } = new(0, 360);

    public Vector2 Speed { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Acceleration down the screen; a negative one makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The sprite's width.</summary>
    public Vector2 Size { get; init; } = new(0.3f);

    /// <summary>A factor of the size, over a particle's life.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; init; } = Curve.FadeOut;

    /// <summary>
    /// The sprite's visible part lies within the circle that touches its sides, as a soft glow's does, so that only a
    /// polygon around that circle is filled.
    /// </summary>
    public bool Round { get; init; }

    /// <summary>Points the top of the sprite along the heading.</summary>
    public bool FaceHeading { get; init; }

    /// <summary>Degrees clockwise at birth.</summary>
    public Vector2 Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>How long until the last particle is gone.</summary>
    public float Duration => Loop ? float.PositiveInfinity : Delay.Y + Life.Y;
}
