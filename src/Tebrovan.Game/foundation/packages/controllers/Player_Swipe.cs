/*
 * Adds each swipe offset to a position captured at wake and writes it back whole, so Y and Z keep
 * their waking values.
 */
namespace CustomPackages;

/// <summary>Slides its actor sideways with a swipe.</summary>
public sealed class Player_Swipe : Component, ISwipeController
{
    private Vector3 m_PosBuffer;

    public void OnStartMove(float _Pos) { }

    public void OnMove(float _Offset)
    {
        m_PosBuffer.X += _Offset;
        Position = m_PosBuffer;
    }

    public void OnEndMove(float _Pos) { }

    protected override void Wake() => m_PosBuffer = Position;
}
