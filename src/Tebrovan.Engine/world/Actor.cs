namespace Tebrovan.Engine.World;

/// <summary>The sheets of the world's picture, back to front. Within one, what stands further down the field is behind.</summary>
public enum DrawLayer
{
    Backdrop,
    Floor,
    Ground,
    Shadows,
    Units,
    Shots,
    Effects,
    Overlay,
}

/// <summary>A node with a place in the world.</summary>
/// <remarks>It is seen from above: x and z are the screen's right and up, also for its scale.</remarks>
public class Actor(string name = "") : Node(name)
{
    /// <summary>Raised whenever the local position is set or the actor changes parent.</summary>
    /// <remarks>
    /// The world position of an actor under another actor also follows that parent's transform, which this does not
    /// report: whoever keeps track of positions through it reads a nested actor's afresh.
    /// </remarks>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved?.Invoke();
        }
    }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The layer of this actor and those below it; with none, its parent's, and for a root <see cref="DrawLayer.Units"/>.</summary>
    public DrawLayer? Layer { get; set; }

    public Vector3 Position
    {
        get => Parent is Actor parent ? parent.ToWorld(LocalPosition) : LocalPosition;
        set => LocalPosition = Parent is Actor parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is Actor parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is Actor parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Scale => Parent is Actor parent ? parent.Scale * LocalScale : LocalScale;

    public Vector3 Forward => Vector3.Transform(Directions.Forward, Rotation);

    /// <summary>Turns the forward axis, which is up in the actor's sprites, along a direction; a zero one changes nothing.</summary>
    public void Face(Vector3 direction)
    {
        if (direction != Vector3.Zero)
            Rotation = Directions.LookAlong(direction);
    }

    public Vector3 ToWorld(Vector3 local) =>
        local == Vector3.Zero ? Position : Position + Vector3.Transform(local * Scale, Rotation);

    public Vector3 ToLocal(Vector3 world) =>
        Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation)) / Scale;

    private protected override void OnParentChanged() => Moved?.Invoke();

    /// <summary>The local transform as the camera sees it, in world units.</summary>
    internal Matrix3x2 Flatten()
    {
        var across = Vector2.UnitX;
        if (
            !LocalRotation.IsIdentity
            && Vector3.Transform(Directions.Right, LocalRotation) is { Y: > -0.999f and < 0.999f } right
        )
            across = Vector2.Normalize(new Vector2(right.X, right.Z));

        var along = new Vector2(-across.Y, across.X);
        return Matrix3x2.Create(across * LocalScale.X, along * LocalScale.Z, Camera.Flatten(LocalPosition));
    }
}

/// <summary>An actor that is drawn.</summary>
public abstract class VisibleActor(string name = "") : Actor(name)
{
    /// <param name="toCanvas">From the actor's own plane, in world units, to canvas pixels.</param>
    internal abstract void Paint(Painter painter, in Matrix3x2 toCanvas, float alpha);
}
