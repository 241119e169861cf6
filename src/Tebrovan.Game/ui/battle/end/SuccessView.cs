/*
 * Supplies EndView with the texts, tone and picture of a victory, then presents confetti on top of
 * what the base constructor built.
 */
namespace Tebrovan.Ui;

/// <summary>The screen of a won battle.</summary>
public sealed class SuccessView : EndView<SuccessView>
{
    public SuccessView()
        : base("End_Success_Title", "End_Success_Desc", Tone.Gold, Celebration()) => Present(new Confetti().Node);

    private static Element Celebration() =>
        new Element().With(
            Kit.Halo(Palette.Gold.Faded(0.6f), 1100, Palette.Gold.Faded(0.5f), 1200),
            Cheering("pills/globule", -370, 22, 0.9f),
            Cheering("pills/fire", 370, -22, 1),
            Cheering("pills/laser", -240, 12, 0.7f),
            Cheering("pills/lightning", 240, -12, 0.8f),
            Kit.Icon("icons/trophy", 400).Pulsing(1.05f, 2)
        );

    /// <summary>
    /// The more a pill leans, the smaller it is: 22 gives 206 and 12 gives 226, with Abs keeping
    /// mirrored pairs equal.
    /// </summary>
    private static Image Cheering(string sprite, float x, float lean, float beat) =>
        Kit.Icon(sprite, 250 - MathF.Abs(lean) * 2).At(Anchor.Bottom, x, 30).Rotated(lean).Pulsing(1.12f, beat);
}
