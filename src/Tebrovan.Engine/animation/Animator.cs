namespace Tebrovan.Engine.Animation;

/// <summary>Plays a controller's clips on the poses of its node and those below it.</summary>
/// <remarks>Under an element it runs in real time, elsewhere in game time.</remarks>
public sealed class Animator(AnimationController? controller = null) : Component
{
    private readonly List<Node?> _targets = [];
    private AnimationClip? _posedClip;
    private string? _trigger;

    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            (Clip, NormalizedTime) = (value?.Clips.FirstOrDefault(), 0);
        }
    } = controller;

    public AnimationClip? Clip { get; private set; } = controller?.Clips.FirstOrDefault();

    /// <summary>How far the clip has played, from 0 to 1.</summary>
    public float NormalizedTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Asks for the clip of that name at the end of the frame. A loop that is already playing goes on.</summary>
    public void SetTrigger(string name) => _trigger = name;

    /// <summary>Takes back a trigger that has not acted yet.</summary>
    public void ResetTrigger(string name)
    {
        if (_trigger == name)
            _trigger = null;
    }

    /// <summary>Jumps into a clip now; an unknown name changes nothing.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (Controller?.Find(name) is { } clip)
            (Clip, NormalizedTime) = (clip, normalizedTime);
    }

    protected override void LateUpdate()
    {
        if (_trigger is not null && !(Clip is { Loop: true } && Clip.Name == _trigger))
            Play(_trigger);
        _trigger = null;

        if (Clip is not { } clip)
            return;

        NormalizedTime += Scalar.Progress(Speed * (Node is Element ? Time.RealDelta : Time.Delta), clip.Length);
        if (NormalizedTime < 1)
            return;

        NormalizedTime = clip.Loop ? NormalizedTime % 1 : 1;
        if (clip.Next is not null)
            Play(clip.Next);
    }

    protected override void BeforeDraw()
    {
        if (Clip != _posedClip)
            Retarget();

        for (var i = 0; i < _targets.Count; i++)
        {
            if (_targets[i] is { } target)
                Clip!.Tracks[i].Apply(target, NormalizedTime);
        }
    }

    private void Retarget()
    {
        foreach (var target in _targets)
            target?.Pose = Pose.Rest;
        _targets.Clear();
        _posedClip = Clip;
        if (Clip is null)
            return;

        foreach (var track in Clip.Tracks)
            _targets.Add(track.Target is null ? Node : Node.Find(track.Target));
    }
}
