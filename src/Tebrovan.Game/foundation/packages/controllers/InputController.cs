namespace CustomPackages;

/// <summary>The base of the components that turn touches into a gesture for a listener on the same actor.</summary>
public abstract class InputController : Component
{
    public PositionType m_PositionType;

    private InputManager m_InputManager = null!;
    private Camera? m_Camera;

    /// <summary>The space in which a controller reports positions.</summary>
    public enum PositionType
    {
        SCREEN,
        SCREEN_PERCENT,
        WORLD,
    }

    /// <summary>The pointer, in canvas pixels.</summary>
    protected Vector2 Touch => m_InputManager.touchPosition.AsVector2();

    /// <summary>The distance from the camera to this actor, along the camera's forward axis.</summary>
    public float GetDepth() =>
        m_Camera is null ? 0 : MathF.Abs(Vector3.Dot(Position - m_Camera.Position, m_Camera.Actor.Forward.Unit()));

    protected override void Wake()
    {
        (m_InputManager, m_Camera) = (InputManager.Instance, Camera.Main);
        m_InputManager.OnTouchDown += OnTouchDown;
        m_InputManager.OnTouch += OnTouch;
        m_InputManager.OnTouchUp += OnTouchUp;
    }

    protected override void OnDestroyed()
    {
        m_InputManager.OnTouchDown -= OnTouchDown;
        m_InputManager.OnTouch -= OnTouch;
        m_InputManager.OnTouchUp -= OnTouchUp;
    }

    protected virtual void OnTouchDown() { }

    protected virtual void OnTouch() { }

    protected virtual void OnTouchUp() { }

    /// <summary>A point of the screen in this controller's space.</summary>
    /// <param name="whole">The pixels that count as 1 along each axis, for shares of the screen.</param>
    protected Vector3 Convert(Vector2 screen, Vector2 whole) =>
        m_PositionType switch
        {
            PositionType.WORLD when m_Camera is not null => m_Camera.ScreenToWorld(screen, GetDepth()),
            PositionType.SCREEN_PERCENT => new Vector3(screen / whole, 0),
            _ => new Vector3(screen, 0),
        };
}
