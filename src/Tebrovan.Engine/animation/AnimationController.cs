namespace Tebrovan.Engine.Animation;

/// <summary>A set of clips, each a state that an <see cref="Animator"/> can be in; it begins in the first.</summary>
public sealed class AnimationController : DataAsset
{
    public required List<AnimationClip> Clips { get; init; }

    public AnimationClip? Find(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }
}

/// <summary>One movement, which several controllers may share. The trigger of the same name starts it.</summary>
public sealed class AnimationClip : DataAsset
{
    /// <summary>As a state and a trigger; clips at different paths may share it.</summary>
    public new required string Name { get; init; }

    /// <summary>In seconds.</summary>
    public float Length { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>The clip that follows; with none, a clip that does not loop holds its last pose.</summary>
    public string? Next { get; init; }

    public List<AnimationTrack> Tracks { get; init; } = [];
}

/// <summary>What a clip does to one node, as curves over the clip's time from 0 to 1. As a record, clips can share it.</summary>
public sealed class AnimationTrack : DataAsset
{
    /// <summary>The name of a node at or below the animator's; with none, the animator's own.</summary>
    public string? Target { get; init; }

    public Curve? X { get; init; }

    public Curve? Y { get; init; }

    public Curve? Scale { get; init; }

    public Curve? ScaleX { get; init; }

    public Curve? ScaleY { get; init; }

    public Curve? Angle { get; init; }

    public Curve? Alpha { get; init; }

    /// <summary>Frames shown one after the other, for equal times.</summary>
    public List<Sprite> Sprites { get; init; } = [];

    internal void Apply(Node node, float time)
    {
        node.Pose = new Pose(
            new Vector2(X?.Evaluate(time) ?? 0, Y?.Evaluate(time) ?? 0),
            new Vector2(ScaleX?.Evaluate(time) ?? 1, ScaleY?.Evaluate(time) ?? 1) * (Scale?.Evaluate(time) ?? 1),
            Angle?.Evaluate(time) ?? 0,
            Alpha?.Evaluate(time) ?? 1
        );
        if (Sprites.Count > 0 && node is ISpriteHolder holder)
            holder.Sprite = Sprites[Math.Clamp((int)(time * Sprites.Count), 0, Sprites.Count - 1)];
    }
}
