namespace Tebrovan.Combat;

/// <summary>The white flash of an enemy that is hit.</summary>
public class EnemyGlow : Component
{
    private static readonly Curve s_flash = Curve.TryThrough([new(0, 0.85f), new(1, 0)])!;

    /// <summary>The silhouette whose alpha makes the flash.</summary>
    public required SpriteActor m_BodyRenderer;
    public float m_GlowDuration = 0.16f;
    public Curve m_GlowCurve = s_flash;

    private float _progress;

    /// <summary>It runs only while it flashes, and without a routine, since hits come by the hundred.</summary>
    public EnemyGlow() => Enabled = false;

    /// <summary>Starts the flash from its beginning.</summary>
    public void Play()
    {
        _progress = 0;
        Enabled = true;
        StartGlow();
        Advance();
    }

    protected static void SetAlpha(SpriteActor renderer, float alpha) =>
        renderer.Color = renderer.Color.WithAlpha(alpha);

    protected virtual void StartGlow() { }

    protected virtual void ApplyGlow(float progress) => SetAlpha(m_BodyRenderer, m_GlowCurve.Evaluate01(progress));

    protected virtual void EndGlow() => SetAlpha(m_BodyRenderer, 0);

    protected override void Update()
    {
        if (_progress < 1)
        {
            Advance();
            return;
        }
        Enabled = false;
        EndGlow();
    }

    private void Advance() => ApplyGlow(_progress += Scalar.Progress(Time.Delta, m_GlowDuration));
}
