using System.Globalization;

namespace CustomPackages;

/// <summary>Shows the smoothed frame time and rate at the right of the screen, over every scene.</summary>
public sealed class FPSDisplayer : Component
{
    private const float Smoothing = 0.1f;

    /// <summary>The share of the screen that the margin and the line each take.</summary>
    private const float Share = 0.02f;

    public Vector2 textAnchor = Anchor.BottomRight;
    public Color color = Color.White;

    private readonly Label m_Style = Kit.Caption()
        .Literal()
        .At(Anchor.TopLeft, -Share * Canvas.ScreenWidth, -0.5f * Canvas.ScreenHeight)
        .Sized(Canvas.ScreenWidth, Share * Canvas.ScreenHeight);

    private float m_DeltaTime;

    public FPSDisplayer() => new Canvas(nameof(FPSDisplayer), order: int.MaxValue).With(m_Style).Attach(this);

    protected override void Wake()
    {
        Node.SurviveSceneLoads();
        m_Style.Aligned(textAnchor).Colored(color).FontSize = 2 * Canvas.ScreenHeight / 100;
    }

    protected override void Update()
    {
        m_DeltaTime += (Time.RealDelta - m_DeltaTime) * Smoothing;
        m_Style.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{m_DeltaTime * 1000:0.0} ms ({1 / m_DeltaTime:0.} fps)"
        );
    }
}
