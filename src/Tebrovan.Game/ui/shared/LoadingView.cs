namespace Tebrovan.Ui;

/// <summary>A waiting screen that takes all input while it is shown.</summary>
public sealed class LoadingView : View<LoadingView>
{
    public LoadingView()
    {
        var spinner = Kit.Icon("icons/spinner", 190);
        spinner.Attach(new RotateAnim(spinner) { m_RotSpeed = -240 });
        Present(
            Kit.Overlay(
                Kit.Glow(Palette.Sky.Faded(0.3f), 800),
                new Column(36).With(spinner, Kit.Heading().Localized("General_Loading"))
            )
        );
    }
}
