namespace Tebrovan.Ui;

/// <summary>Makes its element spring up whenever it appears. Only the look moves, so taps land where it will rest.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.3f;

    /// <summary>Real seconds for which the element is unseen.</summary>
    public float m_Delay;
    public float m_StartScale;

    private double m_StartTime;

    /// <summary>Springs up again, to show that the element has changed.</summary>
    public void Replay() => m_StartTime = Time.Real;

    protected override void OnEnabled() => Replay();

    protected override void BeforeDraw()
    {
        var t = (float)(Time.Real - m_StartTime - m_Delay) / Duration;
        Node.Pose.Alpha = Scalar.Clamp01(t * 4);

        // Once it has landed, a button's own hover and press take over its scale.
        if (t < 1 || Node is not Button)
            Node.Pose.Scale = new Vector2(float.Lerp(m_StartScale, 1, Curve.Overshoot.Evaluate(t)));
    }
}
