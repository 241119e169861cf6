/*
 * Runs a routine while the component is enabled, which sets the target's scale once a frame.
 */
namespace Tebrovan.Ui;

/// <summary>Swells an element along a curve, over and over, in real time.</summary>
public sealed class PulseAnim(Element target) : Component
{
    public Element m_TargetTr = target;
    public float m_ScaleFactor = 1;
    public float m_Duration = 1;
    public Curve m_Curve = Curve.Bump;

    protected override void OnEnabled() => StartRoutine(Pulse());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator<Wait> Pulse()
    {
        // The reset comes after the frame is drawn and drops any excess: steps of 0.4 give 0.4,
        // 0.8, 1.2, 0.4.
        for (var t = 0f; ; t = t >= 1 ? 0 : t)
        {
            t += Scalar.Progress(Time.RealDelta, m_Duration);
            m_TargetTr.Scale = new Vector2(float.Lerp(1, m_ScaleFactor, m_Curve.Evaluate01(t)));
            yield return Wait.Frame;
        }
    }
}
