namespace Tebrovan.Engine.Interface;

/// <summary>An element that can be tapped. Its children are its look; it swells under the pointer and sinks when pressed.</summary>
public class Button : Element
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float EasePerSecond = 25;

    /// <param name="name">What tests and tools call it.</param>
    public Button(string name, Action? onTap = null)
        : base(name) => (BlocksPointer, Tapped) = (true, onTap);

    public event Action? Tapped;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>How strongly it answers hover and press: 1 for a button, less for a large tile, 0 for a backdrop.</summary>
    public float Feedback { get; set; } = 1;

    /// <summary>It is active and interactable, and so is every group above it.</summary>
    public bool CanBeTapped
    {
        get
        {
            for (var group = Closest<Group>(); group is not null; group = group.Parent?.Closest<Group>())
            {
                if (!group.Interactable)
                    return false;
            }
            return Interactable && IsActive && !IsDoomed;
        }
    }

    /// <summary>The last frame in which any button was painted; none in a game without a window.</summary>
    private static long s_paintedFrame = long.MinValue;

    private long _paintedFrame = long.MinValue;
    private double _inViewSince = double.NegativeInfinity;

    static Button() => Statics.OnReset(() => s_paintedFrame = long.MinValue);

    /// <summary>
    /// The real time since which it has been painted in every frame, or never if the last frame painted buttons but not
    /// this one; long ago where the frames are not all painted, as in a game without a window or a test's pictures.
    /// </summary>
    internal double InViewSince =>
        s_paintedFrame < Time.Frame - 1 ? double.NegativeInfinity
        : _paintedFrame >= s_paintedFrame ? _inViewSince
        : double.PositiveInfinity;

    protected internal virtual void OnTap() => Tapped?.Invoke();

    protected virtual void OnInteractableChanged() { }

    private protected override void BeforePaint()
    {
        if (_paintedFrame < Time.Frame - 1)
            _inViewSince = Time.Real;
        _paintedFrame = s_paintedFrame = Time.Frame;

        var wanted =
            PointerRouter.Hovered != this || !Interactable ? 1
            : PointerRouter.Pressed == this ? PressScale
            : HoverScale;
        var goal = float.Lerp(1, wanted, Feedback);
        var scale = float.Lerp(Pose.Scale.X, goal, Scalar.Clamp01(EasePerSecond * Time.RealDelta));
        Pose.Scale = new Vector2(MathF.Abs(scale - goal) < 0.002f ? goal : scale);
    }
}
