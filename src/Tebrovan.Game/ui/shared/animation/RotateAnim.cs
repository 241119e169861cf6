namespace Tebrovan.Ui;

/// <summary>Turns an element steadily, in real time.</summary>
public sealed class RotateAnim(Element target) : Component
{
    public Element m_TargetTr = target;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float m_RotSpeed;

    protected override void Update() => m_TargetTr.Angle = (m_TargetTr.Angle + m_RotSpeed * Time.RealDelta) % 360;
}
