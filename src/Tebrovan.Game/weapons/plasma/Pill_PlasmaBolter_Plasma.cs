namespace Tebrovan.Weapons;

/// <summary>How an orb's links behave, fixed at the moment that it is fired.</summary>
/// <param name="MaxProgressiveDamage">The share of the pill's damage that a tick has gained by the link's end.</param>
public readonly record struct PlasmaLinks(float Duration, float MaxProgressiveDamage, bool Retarget);

/// <summary>A link from a landed orb to one enemy.</summary>
public sealed class Pill_PlasmaBolter_Plasma : TickingBeam
{
    /// <summary>How far from the orb's middle the link starts.</summary>
    public float m_FromPosOffset;

    /// <summary>Repeats of the sprite that flow past in a second.</summary>
    public float m_PanYSpeed;

    private Pill_PlasmaBolter_Bullet m_Bullet = null!;
    private PlasmaLinks m_Links;

    protected override Vector3 Source => m_Bullet.Position;

    protected override float TickFactor =>
        1 + m_Links.MaxProgressiveDamage * Scalar.Clamp01(Scalar.Progress(m_ElapsedTime, m_Duration));

    protected override bool Retargets => m_Links.Retarget;

    public void SetPillAndBullet(Pill pill, Pill_PlasmaBolter_Bullet bullet) => (m_Pill, m_Bullet) = (pill, bullet);

    public void SetLinks(PlasmaLinks links) => (m_Links, m_Duration) = (links, links.Duration);

    protected override void Show(Vector3 target, float reach)
    {
        m_LineRenderer.SetTilingOffset(new Vector2(0, m_PanYSpeed * m_ElapsedTime));
        Draw(Source + (target - Source).Unit() * m_FromPosOffset, target, reach);
    }

    [Template(nameof(Pill_PlasmaBolter_Plasma))]
    private static Pill_PlasmaBolter_Plasma Build(Sprite sprite, float width) =>
        Build(new Pill_PlasmaBolter_Plasma(), sprite, width);
}
