/*
 * Shows a radial gauge on the overlay layer and leaves its timing to the caller. SetState and
 * SetFill write to the same image but touch separate properties, so a change of state recolours
 * the ring without moving it.
 */
namespace Tebrovan.Weapons;

/// <summary>The ring beside a pill that fills as it cools down.</summary>
public sealed class Pill_Cooldown : FollowCamera
{
    public Image m_FillCircle = null!;
    public Color m_WaitingColor;
    public Color m_ReadyColor;
    public Color m_AttackingColor;

    public enum State
    {
        WAITING,
        READY,
        ATTACKING,
    }

    /// <summary>
    /// ATTACKING falls to the default arm, so a value added to State would take that colour too
    /// until it gets its own arm.
    /// </summary>
    public void SetState(State state) =>
        m_FillCircle.Color = state switch
        {
            State.WAITING => m_WaitingColor,
            State.READY => m_ReadyColor,
            _ => m_AttackingColor,
        };

    public void SetFill(float amount) => m_FillCircle.FillAmount = amount;

    [Template(nameof(Pill_Cooldown))]
    private static Pill_Cooldown Build(Color color)
    {
        var fill = new Image("shots/gauge_fill")
        {
            Color = color,
            FillMode = FillMode.Radial,
            FillAmount = 0,
        };
        return new WorldPanel(new Image("shots/gauge_back").With(fill))
            .On(DrawLayer.Overlay)
            .Attach(new Pill_Cooldown { m_FillCircle = fill });
    }
}
