/*
 * Builds the skill tile as nested layers: the button holds m_RevealTr, which holds the main
 * container and, over it, the reveal glow. This lets the reveal hide the content, scale both
 * layers together and fade the glow alone. The main container holds the locked and unlocked faces,
 * which Refresh switches between.
 */
namespace Tebrovan.Ui;

public sealed partial class SkillUI
{
    /// <summary>
    /// SkillRewardPopup sizes its slots from these two, so a change here resizes them as well.
    /// </summary>
    public const float c_Width = 240;
    public const float c_Height = 310;

    public SkillUI()
    {
        m_LockContainer = new Element()
            .Filling()
            .With(
                Kit.Tile(Palette.Night.WithAlpha(0.66f)),
                m_SilhouetteImage = Kit.Icon(150).At(Anchor.Center, 0, 36).Tinted(Palette.Raised.WithAlpha(0.85f)),
                Kit.Icon("icons/lock", 72).At(Anchor.Bottom, 0, 36)
            );
        m_UnlockContainer = new Element()
            .Filling()
            .With(
                new Element()
                    .At(Anchor.Top, 0, -88)
                    .Across(136, 14)
                    .With(Kit.Patch(Palette.Night.WithAlpha(0.6f)), m_IconImage = Kit.Icon(128).At(Anchor.Center, 18)),
                m_TitleText = Kit.Caption().At(Anchor.Top, 0, -10).Across(78, 10)
            );
        // The description and the level tag sit beside the unlocked face, not in it, so Refresh
        // has to switch each of them too.
        m_DescBackground = new Element()
            .At(Anchor.Bottom, 0, 26)
            .Across(52, 14)
            .With(Kit.Patch(Palette.Paper), m_DescText = Kit.Body().OnPaper().Filling(new Insets(6, 0)));
        m_LevelContainer = Kit.Tag(m_LevelText = Kit.Caption(), Tone.Go).At(Anchor.TopLeft, 4, -84);
        m_MainContainer = new Element()
            .Filling()
            .With(
                m_ColorImage = Kit.Tile(Color.White),
                m_LockContainer,
                m_UnlockContainer,
                m_DescBackground,
                m_LevelContainer
            );
        // Inactive until PlayReveal, so tiles on the panel do not show it.
        m_RevealGlow = Kit.Tile(Palette.Paper)
            .With(Kit.Glow(Palette.Paper.Faded(0.6f), 460), Kit.Icon("icons/question", 130))
            .Inactive();
        m_RevealTr = new Element().Filling().With(m_MainContainer, m_RevealGlow);
        // The component is carried by the button, outside m_RevealTr, so a pulse scales the
        // picture and not the button's own element.
        m_Button = new Button(nameof(SkillUI), OnButtonTap).Sized(c_Width, c_Height).With(m_RevealTr).Carrying(this);
    }
}
