using CustomPackages;

namespace Tebrovan.Weapons;

/// <summary>A ribbon of light that stretches to an enemy, with a spark on its tip.</summary>
public abstract class Beam : Component
{
    public LineRendererPlus m_LineRenderer = null!;

    /// <summary>Seconds that the beam takes to reach an enemy.</summary>
    public float m_TransitionDuration;

    /// <summary>The spark; a looping effect, which ends with the beam.</summary>
    public Template<Effect>? m_HitFXPrefab;

    protected Pill m_Pill = null!;
    protected CombatUnit_Enemy? m_Target;

    private Effect? m_HitFX;

    public void SetPill(Pill pill) => m_Pill = pill;

    /// <summary>Builds the template of a beam, whose sprite repeats along it without being stretched.</summary>
    protected static T Build<T>(T beam, Sprite sprite, float width, DrawLayer layer = DrawLayer.Shots)
        where T : Beam
    {
        var ribbon = new MeshActor(sprite) { Layer = layer, Tiling = sprite.Size.X / sprite.Size.Y / 2 };
        beam.m_LineRenderer = ribbon.Attach(new LineRendererPlus { m_Thickness = width / 2 });
        return ribbon.Attach(beam);
    }

    /// <param name="reach">How much of the way the beam has come, from 0 to 1.</param>
    protected void Draw(Vector3 from, Vector3 to, float reach)
    {
        var tip = Vector3.Lerp(from, to, reach);
        Position = (from + to) / 2;
        m_LineRenderer.m_Positions.Clear();
        m_LineRenderer.m_Positions.AddRange(Actor.ToLocal(from), Actor.ToLocal(tip));
        m_LineRenderer.Generate();

        m_HitFX ??= m_HitFXPrefab?.Spawn(tip);
        m_HitFX?.Position = tip;
    }

    protected override void OnDestroyed() => m_HitFX?.Node.Destroy();
}
