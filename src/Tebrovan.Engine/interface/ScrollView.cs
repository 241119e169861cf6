namespace Tebrovan.Engine.Interface;

/// <summary>A window on taller content, which the player drags, flings or turns the wheel over.</summary>
public sealed class ScrollView : Element
{
    private const float PixelsPerNotch = 160;

    /// <summary>The rate at which a fling dies away, per second.</summary>
    private const float Friction = 4;

    private const float RestingSpeed = 5;

    private float _speed;
    private bool _isHeld;

    /// <param name="content">It hangs from the top of the view; its offset in y is how far the view has scrolled.</param>
    public ScrollView(Element content)
    {
        Clips = BlocksPointer = true;
        Content = Add(content);
        content.AnchorMin = content.AnchorMin with { Y = 1 };
        content.AnchorMax = content.AnchorMax with { Y = 1 };
        content.Pivot = content.Pivot with { Y = 1 };
        Attach(new Inertia(this));
    }

    public Element Content { get; }

    /// <summary>Pixels of content above the view. The layout keeps it within the content.</summary>
    public float Scroll
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = value };
    }

    public float MaxScroll => MathF.Max(0, Content.Extent.Y - Extent.Y);

    /// <summary>Scrolls so that an element of the content is as near the middle of the view as it can be.</summary>
    public void CenterOn(Element element)
    {
        var distance = ScreenPosition.Y - element.ScreenPosition.Y;
        if (Settle().M22 is var scale and not 0)
            Scroll += distance / scale;
        _speed = 0;
    }

    /// <summary>Takes the height of its content, up to a limit beyond which it scrolls, and goes back to the top.</summary>
    public void ShrinkToContent(float maxHeight) =>
        (Size, Scroll) = (Size with { Y = MathF.Min(Content.Extent.Y, maxHeight) }, 0);

    internal void Hold() => (_isHeld, _speed) = (true, 0);

    internal void Drag(float distance)
    {
        Scroll += distance;
        if (Time.RealDelta > 0)
            _speed = float.Lerp(_speed, distance / Time.RealDelta, 0.5f);
    }

    internal void Release() => _isHeld = false;

    internal void TurnWheel(float notches)
    {
        Scroll -= notches * PixelsPerNotch;
        _speed = 0;
    }

    private protected override void Arrange()
    {
        Scroll = Math.Clamp(Scroll, 0, MathF.Max(0, Content.Measure(Frame.Size).Y - Frame.Size.Y));
        base.Arrange();
    }

    private sealed class Inertia(ScrollView view) : Component
    {
        protected override void Update()
        {
            if (view._isHeld || MathF.Abs(view._speed) < RestingSpeed)
                return;

            // The distance that the decaying speed covers within the frame, so that a slow frame does not fling further.
            var decay = MathF.Exp(-Friction * Time.RealDelta);
            view.Scroll += view._speed * (1 - decay) / Friction;
            view._speed *= decay;
        }

        protected override void OnDisabled() => view._speed = 0;
    }
}
