/*
 * Builds the loading screen's elements in the constructor and attaches them to the component in
 * one canvas. The bar's fill and label are kept in fields for UpdateProgressBar, and the root is
 * kept so that CheckLoading can remove the whole picture at once.
 */
namespace Tebrovan.Foundation;

public sealed partial class LoadingObj
{
    private const int CanvasOrder = 100;

    private LoadingObj()
    {
        var bar = new ProgressBar(Palette.Go).At(Anchor.Bottom, 0, 250).Sized(800, 76);
        (ShardFill, ShardAmount) = (bar.Fill, bar.Label);
        m_Loading = new Element()
            .Filling()
            .With(
                Kit.Backdrop(),
                Kit.Rays(Palette.Gem.Faded(0.3f), 1700).CenteredOn(Anchor.Center, 0, -110),
                Kit.Glow(Palette.Teal.Faded(0.5f), 1100).CenteredOn(Anchor.Center, 0, -110),
                Germ("walker", -400, 130, 12),
                Germ("runner", -170, 240, 6),
                Germ("tough", 190, 230, -8),
                Germ("splitter", 390, 90, -14),
                new Image("brand/logo").CenteredOn(Anchor.Top, 0, -340).Sized(960, 420).Pulsing(1.03f, 2),
                new Image("ui/pedestal").CenteredOn(Anchor.Center, 0, -370).Sized(820, 270),
                Pill("globule", -240, -170, 0.95f, 10),
                Pill("lightning", 240, -170, 0.95f, -10),
                Pill("laser", 0, -150, 1.25f, 0),
                Kit.Heading().Localized("General_Loading").CenteredOn(Anchor.Bottom, 0, 385),
                bar
            );
        new Canvas(TemplateName, CanvasOrder).With(m_Loading).Attach(this);
    }

    /// <summary>
    /// The tilt also varies the last pulsing value, so the germs differ: 12 gives 0.9 + 12 / 60 =
    /// 1.1. A tilt of -54 would bring it down to 0.
    /// </summary>
    private static Image Germ(string kind, float x, float y, float tilt) =>
        Kit.Icon($"germs/{kind}", 200).CenteredOn(Anchor.Center, x, y).Rotated(tilt).Pulsing(1.1f, 0.9f + tilt / 60);

    /// <summary>
    /// The scale applies to a size of 360, so 1.25 gives 450. The tilt varies the pulse here too:
    /// 10 gives 1.4 and -10 gives 1.
    /// </summary>
    private static Image Pill(string kind, float x, float y, float scale, float tilt) =>
        Kit.Icon($"pills/{kind}", 360 * scale)
            .CenteredOn(Anchor.Center, x, y)
            .Rotated(tilt)
            .Pulsing(1.04f, 1.2f + tilt / 50);
}
