namespace Tebrovan.Foundation;

/// <summary>Turns the pointer into touch events, and ignores the presses that begin on the interface.</summary>
public sealed class InputManager : SingletonMB<InputManager>
{
    private bool m_InputEnabled = true;
    private bool m_IsTouching;
    private Vector3 m_TouchPosition;

    public delegate void OnTouchType();

    public event OnTouchType? OnTouchDown;

    /// <summary>Raised on every frame of a press, its first included.</summary>
    public event OnTouchType? OnTouch;

    public event OnTouchType? OnTouchUp;

    /// <summary>In canvas pixels from the bottom left; while input is disabled, where it was last read.</summary>
    public Vector3 touchPosition
    {
        get => m_InputEnabled ? m_TouchPosition = new Vector3(Pointer.Position, 0) : m_TouchPosition;
        set => m_TouchPosition = value;
    }

    /// <summary>While disabled, a press in progress neither goes on nor ends.</summary>
    public void EnableInputs(bool _Enabled) => m_InputEnabled = _Enabled;

    public bool IsPointerOverUIObject() => Pointer.IsOverInterface;

    public void TriggerTouchDown()
    {
        m_IsTouching = !IsPointerOverUIObject();
        if (m_IsTouching)
            OnTouchDown?.Invoke();
    }

    public void TriggerTouch() => OnTouch?.Invoke();

    public void TriggerTouchUp()
    {
        m_IsTouching = false;
        OnTouchUp?.Invoke();
    }

    protected override void Update()
    {
        if (!m_InputEnabled)
            return;

        if (Pointer.WentDown)
            TriggerTouchDown();
        if (m_IsTouching && Pointer.WentUp)
            TriggerTouchUp();
        else if (m_IsTouching && Pointer.IsHeld)
            TriggerTouch();
    }
}
