namespace Tebrovan.Ui;

/// <summary>The banner that announces an elite wave or the final boss; its icon and its text cross from opposite sides.</summary>
public sealed partial class BossView : View<BossView>
{
    public float m_AppearDuration;
    public Curve m_AppearCurve = Curve.Linear;
    public float m_StayDuration;
    public float m_DisappearDuration;
    public Curve m_DisappearCurve = Curve.Linear;

    /// <summary>How far the two slide, in canvas pixels.</summary>
    public float m_XOffset;

    private readonly Element m_BossIconTr;
    private readonly Element m_BossTextTr;
    private readonly Label m_DescText;

    /// <summary>Plays the banner, which must be shown, in real time; then it hides itself.</summary>
    public void Play(string text)
    {
        m_DescText.Text = text;
        StartRoutine(Cross());
    }

    private IEnumerator<Wait> Cross()
    {
        yield return Wait.For(Tween.InRealTime(m_AppearDuration, t => Slide(m_AppearCurve.Evaluate01(t) - 1)));
        yield return Wait.RealSeconds(m_StayDuration);
        yield return Wait.For(Tween.InRealTime(m_DisappearDuration, t => Slide(m_DisappearCurve.Evaluate01(t))));
        Hide();
    }

    /// <param name="place">From -1, before they come in, to 1, after they have left.</param>
    private void Slide(float place)
    {
        m_BossIconTr.Offset = m_BossIconTr.Offset with { X = m_XOffset * place };
        m_BossTextTr.Offset = m_BossTextTr.Offset with { X = -m_XOffset * place };
    }
}
