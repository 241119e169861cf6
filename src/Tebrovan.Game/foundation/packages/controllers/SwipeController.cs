/*
 * Turns the pointer's horizontal travel into offsets for the ISwipeController looked up at wake;
 * without one, nothing is reported. A press sets the reference position, and each touch callback
 * measures from it and then moves it forward.
 */
namespace CustomPackages;

/// <summary>Hears the sideways part of a drag.</summary>
public interface ISwipeController
{
    void OnStartMove(float _Pos);

    void OnMove(float _Offset);

    void OnEndMove(float _Pos);
}

/// <summary>Reports a drag along x alone.</summary>
public sealed class SwipeController : InputController
{
    public float m_Sensitivity = 1;

    private ISwipeController? m_SwipeController;
    private float m_LastPos;
    private float m_Pos;

    /// <summary>
    /// Y is zeroed before the conversion, so vertical movement cannot affect X. As a share, pixel
    /// 270 on a screen 1080 wide gives 0.25.
    /// </summary>
    public void GetPos(out float _Pos) => _Pos = Convert(Touch with { Y = 0 }, Canvas.Screen.Size).X;

    protected override void Wake()
    {
        base.Wake();
        m_SwipeController = Node.Get<ISwipeController>();
    }

    protected override void OnTouchDown()
    {
        GetPos(out m_LastPos);
        m_SwipeController?.OnStartMove(m_LastPos);
    }

    protected override void OnTouch()
    {
        GetPos(out m_Pos);
        m_SwipeController?.OnMove(m_Sensitivity * (m_Pos - m_LastPos));
        m_LastPos = m_Pos;
    }

    protected override void OnTouchUp()
    {
        GetPos(out m_Pos);
        m_SwipeController?.OnEndMove(m_Pos);
    }
}
