namespace Tebrovan.Engine.Triggers;

/// <summary>A sphere or a box that follows its actor and reports overlaps to the components on it.</summary>
/// <remarks>Attach it together with those components: whether anyone listens is decided when it is enabled.</remarks>
public sealed class Trigger : Component
{
    private Trigger() { }

    /// <summary>A name by which contacts and ray casts can tell kinds of trigger apart.</summary>
    public string Layer { get; init; } = "";

    /// <summary>The shape's centre in the actor's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A sphere's radius before the actor's scale; 0 for a box.</summary>
    public float Radius { get; set; }

    /// <summary>A box's edges before the actor's scale; zero for a sphere.</summary>
    public Vector3 Size { get; set; }

    internal bool IsListed { get; set; }

    internal Volume Volume;

    /// <summary>How far the shape has come since the last step.</summary>
    internal Vector3 Travel;

    /// <summary>The triggers that overlapped this one at the last step; null when nobody listens.</summary>
    internal HashSet<Trigger>? Touching { get; private set; }

    internal bool IsArmed => IsRunning && !Node.IsDoomed;

    public static Trigger Sphere(float radius, string layer = "") => new() { Radius = radius, Layer = layer };

    public static Trigger Box(Vector3 size, string layer = "") => new() { Size = size, Layer = layer };

    /// <summary>The nearest trigger of a layer that the ray meets within a distance.</summary>
    public static Trigger? Cast(Ray ray, float maxDistance, string layer) =>
        TriggerSystem.Cast(ray, maxDistance, layer);

    /// <summary>Says that the actor jumped to where it is, so that nothing on the way there is touched.</summary>
    public void SkipTravel() => Volume = Measure();

    internal Volume Measure()
    {
        var actor = Actor;
        var scale = Vector3.Abs(actor.Scale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Volume(actor.ToWorld(Center), actor.Rotation, Size * scale / 2, radius);
    }

    internal void Follow()
    {
        var from = Volume.Center;
        Volume = Measure();
        Travel = Volume.Center - from;
    }

    protected override void OnEnabled()
    {
        Touching = null;
        foreach (var component in Node.Components)
        {
            if (component.Answers(Callback.OnContact | Callback.WhileInContact))
                Touching ??= [];
        }
        SkipTravel();
        TriggerSystem.Add(this);
    }
}
