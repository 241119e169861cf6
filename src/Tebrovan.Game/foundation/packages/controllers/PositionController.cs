namespace CustomPackages;

/// <summary>Hears where a drag begins and ends, and how far it moves in each frame.</summary>
public interface IPositionController
{
    void OnStartMove(Vector3 _Pos);

    void OnMove(Vector3 _Offset);

    void OnEndMove(Vector3 _Pos);
}

/// <summary>Reports a drag in both directions.</summary>
public sealed class PositionController : InputController
{
    public float m_Sensitivity = 1;

    private IPositionController? m_PositionController;
    private Vector3 m_LastPos;
    private Vector3 m_PosBuffer;

    /// <summary>As shares, both axes count in widths of the screen, so that a drag is as fast up as sideways.</summary>
    public void GetPos(out Vector3 _Pos) => _Pos = Convert(Touch, new Vector2(Canvas.ScreenWidth));

    protected override void Wake()
    {
        base.Wake();
        m_PositionController = Node.Get<IPositionController>();
    }

    protected override void OnTouchDown()
    {
        GetPos(out m_LastPos);
        m_PositionController?.OnStartMove(m_LastPos);
    }

    protected override void OnTouch()
    {
        GetPos(out m_PosBuffer);
        m_PositionController?.OnMove((m_PosBuffer - m_LastPos) * m_Sensitivity);
        m_LastPos = m_PosBuffer;
    }

    protected override void OnTouchUp()
    {
        GetPos(out m_PosBuffer);
        m_PositionController?.OnEndMove(m_PosBuffer);
    }
}
