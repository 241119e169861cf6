/*
 * Builds the chest's stage and the full-screen button over which it is shown, and ties the stage
 * to the animator that Play scrubs.
 */
namespace Tebrovan.Ui;

public sealed partial class EquipmentOpeningChestView
{
    /// <summary>The names of the stage's parts are what the openings in the content move.</summary>
    public EquipmentOpeningChestView()
    {
        var stage = new Element()
            .At(Anchor.Center, 0, 40)
            .With(
                new Element("Light").With(Kit.Rays(Color.White, 1500).Named("Rays")),
                Kit.Icon("ui/pedestal", 0).Sized(860, 300).At(Anchor.Center, 0, -300),
                Kit.Icon("fx/ring_soft", 700).Named("Burst"),
                new Element("Chest").With(Kit.Icon(620).Named("Lid"))
            )
            .Carrying(m_Animator);
        // More than a hint: OnSkipButton reads whether this label is active to choose between
        // skipping the opening and closing the chest.
        m_SkipHint = Kit.Heading().Localized("Equipment_Chest_Skip").At(Anchor.Bottom, 0, 220).Across(90, 60).Pulsing();
        Present(
            Kit.Overlay(
                Kit.Backdrop(),
                new Button("Skip", OnSkipButton) { Feedback = 0 }
                    .Filling()
                    .With(stage, m_SkipHint)
            )
        );
    }
}
