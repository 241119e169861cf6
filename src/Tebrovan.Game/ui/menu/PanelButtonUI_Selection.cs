/*
 * Animates a tab between its narrow and its wide form. Select runs a real-time tween whose
 * progress becomes a blend from 0, unselected, to 1, selected, and Apply turns that blend into the
 * tab's size and the icon's offset and scale. Wake has to run before Select, because it computes
 * the unselected width that Apply blends from.
 */
namespace Tebrovan.Ui;

/// <summary>Widens and raises a tab while it is the selected one; each pair holds the unselected value, then the selected.</summary>
public sealed class PanelButtonUI_Selection(Element bar, Element button, Element icon) : Component
{
    /// <summary>How many tabs share the bar; at least two.</summary>
    public int m_ButtonCount;
    public Vector2 m_SelectionIconScale;
    public Vector2 m_SelectionIconY;
    public float m_SelectionWidthPercent;
    public Vector2 m_SelectionHeight;
    public float m_SelectionDuration;
    public Curve m_SelectionCurve = Curve.Linear;

    private readonly Element m_ButtonContainerTr = bar;
    private readonly Element m_ButtonTr = button;
    private readonly Element m_IconTr = icon;
    private float m_CurrentWidthPercent;
    private float m_DefaultWidthPercent;

    public void Select(bool selected)
    {
        // Ends a running tween first, so that two of them do not write the same sizes.
        StopRoutines();
        StartRoutine(
            Tween.InRealTime(
                m_SelectionDuration,
                progress =>
                {
                    // The last step bypasses the curve, so the tab ends exactly on its final size
                    // whatever value the curve ends with.
                    var blend = progress < 1 ? m_SelectionCurve.Evaluate01(progress) : 1;
                    Apply(selected ? blend : 1 - blend);
                }
            )
        );
    }

    protected override void Wake()
    {
        // The other tabs share what the selected one leaves: with 6 tabs and 0.3 for the selected,
        // each gets 0.7 / 5 = 0.14 of the bar.
        m_DefaultWidthPercent = (1 - m_SelectionWidthPercent) / (m_ButtonCount - 1);
        Apply(0);
    }

    private void Apply(float selection)
    {
        m_CurrentWidthPercent = float.Lerp(m_DefaultWidthPercent, m_SelectionWidthPercent, selection);
        m_ButtonTr.Size = new Vector2(m_ButtonContainerTr.Extent.X * m_CurrentWidthPercent, Blend(m_SelectionHeight));
        m_IconTr.Offset = m_IconTr.Offset with { Y = Blend(m_SelectionIconY) };
        m_IconTr.Scale = new Vector2(Blend(m_SelectionIconScale));

        float Blend(Vector2 pair) => float.Lerp(pair.X, pair.Y, selection);
    }
}
