namespace Tebrovan.Combat;

/// <summary>The battlefield: its picture, and the line on which enemies enter.</summary>
public sealed class Enviro : Component
{
    /// <summary>The middle of the spawn line.</summary>
    public required Actor m_SpawnSpot;

    /// <summary>Half the length of the spawn line.</summary>
    public float m_SpawnRange;

    /// <summary>Enemies nearer than this depth count as in range.</summary>
    public float m_ZRange;

    private Vector3 m_StartPos;

    /// <param name="xFraction">From 0 at the left end of the spawn line to 1 at its right end.</param>
    public CombatUnit_Enemy SpawnEnemy(
        Template<CombatUnit_Enemy> prefab,
        float xFraction,
        float zOffset,
        float yOffset
    ) => SpawnEnemy(prefab, m_StartPos + new Vector3(2 * m_SpawnRange * xFraction, yOffset, zOffset));

    public CombatUnit_Enemy SpawnEnemy(Template<CombatUnit_Enemy> prefab, Vector3 position) => prefab.Spawn(position);

    protected override void Wake() => m_StartPos = m_SpawnSpot.Position - Directions.Right * m_SpawnRange;

    /// <param name="drift">What floats over the backdrop, around the middle of the screen.</param>
    [Template("Enviro")]
    private static Enviro Build(Sprite backdrop, ParticleStyle[] drift, float spawnDepth = 19.8f)
    {
        var scenery = new SpriteActor(backdrop).At(0, MainCamera.CentreDepth).On(DrawLayer.Backdrop);
        foreach (var style in drift)
            scenery.Add(new ParticleActor(style));

        var spawnSpot = new Actor("SpawnSpot").At(0, spawnDepth);
        return new Actor().With(scenery, spawnSpot).Attach(new Enviro { m_SpawnSpot = spawnSpot });
    }
}
