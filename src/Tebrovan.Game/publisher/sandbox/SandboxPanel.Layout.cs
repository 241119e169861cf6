namespace Tebrovan.Publisher;

public sealed partial class SandboxPanel
{
    private const int CanvasOrder = 90;

    /// <param name="detail">The placement or the call that it stands for.</param>
    /// <param name="closed">Told whether it ran to its end.</param>
    public SandboxPanel(Kind kind, string detail, Action<bool>? closed)
    {
        var bar = new ProgressBar(Palette.Sky).Across(56);
        (_closed, _progress) = (closed, bar.Fill);
        new Canvas(nameof(SandboxPanel), CanvasOrder)
            .With(
                Kit.Backdrop(),
                Kit.Popup(
                    Kit.Title().Localized(kind.TitleKey),
                    Tone.Sky,
                    () => Close(watched: false),
                    new Element { Clips = true }
                        .Across(460)
                        .With(Kit.Well(), Kit.Showcase(Kit.Icon(kind.Icon, 230), Palette.Sky)),
                    bar,
                    Kit.Body().Localized(kind.HintKey).Across(),
                    Kit.Caption(detail).Quiet().Literal().Across(44)
                )
            )
            .Attach(this);
    }

    /// <summary>Shows a strip across the screen, in place of a banner or a native advertisement, until it is destroyed.</summary>
    public static Node SpawnStrip(float height, float bottom)
    {
        var strip = new Element()
            .At(Anchor.Bottom, 0, bottom)
            .Across(height)
            .Blocking()
            .With(Kit.Panel(Surface.Raised), Kit.Heading().Localized(Advertisement.TitleKey).Filling(16));
        var canvas = Stage.Spawn(new Canvas("SandboxStrip", CanvasOrder - 1).With(strip));
        canvas.SurviveSceneLoads();
        return canvas;
    }
}
