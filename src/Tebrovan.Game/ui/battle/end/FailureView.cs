/*
 * Supplies EndView with the texts, tone and picture of a defeat; rewards, doubling and the way on
 * are inherited.
 */
namespace Tebrovan.Ui;

/// <summary>The screen of a lost battle.</summary>
public sealed class FailureView()
    : EndView<FailureView>("End_Failure_Title", "End_Failure_Desc", Tone.Alert, Gloating())
{
    /// <summary>
    /// Static, because it runs as a base constructor argument, before the instance can be used.
    /// </summary>
    private static Element Gloating() =>
        new Element().With(
            Kit.Halo(Palette.Gem.Faded(0.4f), 1000, Palette.Gem.Faded(0.22f), 1100),
            Kit.Icon("germs/walker", 220).At(Anchor.Bottom, -290, 20).Rotated(12).Pulsing(1.1f, 0.9f),
            Kit.Icon("germs/tough", 250).At(Anchor.Bottom, 290, 10).Rotated(-12).Pulsing(1.1f, 1.2f),
            Kit.Icon("germs/elite_star", 400).Pulsing(1.06f, 1.6f)
        );
}
