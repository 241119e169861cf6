namespace Tebrovan.Ui;

/// <summary>The layer on which an earned amount flies to the top of the screen.</summary>
public sealed class BonusFeedbacksView : View<BonusFeedbacksView>
{
    public Vector2 m_Offset;

    /// <summary>In real seconds, so that amounts fly while the game is paused.</summary>
    public float m_BonusDuration = 1;

    public Curve m_BonusMoveCurve = Curve.Linear;
    public float m_BonusScaleFactor = 1;
    public Curve m_BonusScaleCurve = Curve.Linear;

    private readonly Element m_BonusContainerTr = new Element().Filling();

    public BonusFeedbacksView() => Present(m_BonusContainerTr);

    /// <summary>Flies the item, and then destroys it.</summary>
    /// <param name="to">As shares of the layer's width and height.</param>
    public void PlayBonusAnim(Element item, bool fromWorld, Vector3 from, Vector2 to)
    {
        Node.MoveToFront();
        var start = fromWorld && Camera.Main is { } camera ? camera.WorldToScreen(from) : from.AsVector2();
        m_BonusContainerTr.Add(item.CenteredOn(Anchor.BottomLeft));
        StartRoutine(Fly(item, start, to * m_BonusContainerTr.Extent));
    }

    private IEnumerator<Wait> Fly(Element item, Vector2 from, Vector2 to)
    {
        yield return Wait.For(
            Tween.InRealTime(
                m_BonusDuration,
                t =>
                {
                    item.Offset = Vector2.Lerp(from, to, m_BonusMoveCurve.Evaluate01(t));
                    item.Scale = new Vector2(float.Lerp(1, m_BonusScaleFactor, m_BonusScaleCurve.Evaluate01(t)));
                }
            )
        );
        item.Destroy();
    }
}
