namespace Tebrovan.Ui;

/// <summary>A shower of coloured scraps that falls over the whole screen, once, whenever it appears.</summary>
public sealed class Confetti : Component
{
    private const int Count = 60;

    /// <summary>Canvas pixels above the screen over which the scraps start.</summary>
    private const float Depth = 1300;
    private const float Sway = 40;

    private readonly List<Scrap> m_Scraps = [];
    private double m_StartTime;

    public Confetti()
    {
        var sheet = new Element().Filling().Carrying(this);
        Color[] colors = [Palette.Gold, Palette.Sky, Palette.Go, Palette.Gem, Palette.Alert];
        var dice = Chance.Looks;
        for (var i = 0; i < Count; i++)
        {
            var look = sheet.Add(new Image("ui/round").Sized(18, 34).Tinted(dice.Pick(colors)));
            look.At(Anchor.TopLeft, dice.Range(0f, Canvas.ScreenWidth), dice.Range(60, Depth));
            m_Scraps.Add(new Scrap(look, dice.Range(550f, 900), dice.Range(3f, 7)));
        }
    }

    protected override void OnEnabled() => m_StartTime = Time.Real;

    protected override void BeforeDraw()
    {
        var age = (float)(Time.Real - m_StartTime);
        foreach (var (look, speed, flutter) in m_Scraps)
        {
            var (sin, cos) = MathF.SinCos(age * flutter);
            look.Pose = new Pose(new Vector2(sin * Sway, -speed * age), new Vector2(1, cos), age * flutter * 40, 1);
        }
    }

    /// <param name="Speed">Canvas pixels a second.</param>
    /// <param name="Flutter">Radians a second.</param>
    private readonly record struct Scrap(Image Look, float Speed, float Flutter);
}
