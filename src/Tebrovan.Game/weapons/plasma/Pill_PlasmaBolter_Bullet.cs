/*
 * Moves an orb from its start to its landing point, then turns it into the anchor of a set of
 * links. The setters must run before Play, which starts the Fly routine that reads them. The links
 * share m_Targets and report back through OnPlasmaFinished, and the orb stays in place until the
 * last one has.
 */
namespace Tebrovan.Weapons;

/// <summary>An orb: it flies to its landing point, throws links at the nearest enemies, and goes with the last of them.</summary>
public sealed class Pill_PlasmaBolter_Bullet : Component
{
    public Curve m_MoveCurve = Curve.Linear;
    public float m_MoveDuration;
    public Template<Pill_PlasmaBolter_Plasma> m_PlasmaPrefab = null!;

    /// <summary>Shown where the orb lands, and again when it goes.</summary>
    public Template<Effect>? m_PulseFX;

    private readonly TargetList m_Targets = new(doublesUp: false);
    private Pill m_Pill = null!;
    private Vector3 m_FromPos;
    private Vector3 m_TargetPos;
    private int m_TargetCount;
    private PlasmaLinks m_Links;
    /// <summary>
    /// Links still running. It holds the full count before the first link is played, so one that
    /// finishes at once cannot bring it to zero early.
    /// </summary>
    private int m_PlasmaCount;

    public void SetPill(Pill pill) => m_Pill = pill;

    public void SetTarget(Vector3 from, Vector3 landingPoint) => (m_FromPos, m_TargetPos) = (from, landingPoint);

    public void SetTargetCount(int count) => m_TargetCount = count;

    public void SetLinks(PlasmaLinks links) => m_Links = links;

    public void Play() => StartRoutine(Fly());

    [Template(nameof(Pill_PlasmaBolter_Bullet))]
    private static Pill_PlasmaBolter_Bullet Build(ShotBody body) => body.Carry(new Pill_PlasmaBolter_Bullet());

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.For(
            Tween.InGameTime(
                m_MoveDuration,
                t => Position = Vector3.Lerp(m_FromPos, m_TargetPos, m_MoveCurve.Evaluate01(t))
            )
        );

        m_PulseFX?.Spawn(Position);
        // With m_TargetCount at 5 and two enemies listed, two links are thrown. The local copy
        // keeps the loop's bound fixed while finishing links lower the field.
        var count = m_PlasmaCount = Math.Min(m_TargetCount, Enemies.NearestFirst(Position, m_TargetCount).Count);
        // Without links OnPlasmaFinished would never be called, so the orb has to be removed here.
        if (count <= 0)
            Node.Destroy();
        for (var i = 0; i < count; i++)
        {
            var link = m_PlasmaPrefab.Spawn();
            link.SetPillAndBullet(m_Pill, this);
            link.SetLinks(m_Links);
            link.Play(m_Targets, OnPlasmaFinished);
        }
    }

    private void OnPlasmaFinished()
    {
        if (--m_PlasmaCount > 0)
            return;

        m_PulseFX?.Spawn(Position);
        Node.Destroy();
    }
}
