/*
 * Builds a day's tile in one of two forms: the grand one sets the icon beside a large amount, the
 * plain one sets the amount below the icon. Both fill the same icon and amount fields, so Init
 * works without knowing the form. The header, filter, checkmark and glow are common to both.
 */
namespace Tebrovan.Ui;

public sealed partial class DailyRewardUI
{
    /// <param name="isGrand">The week's last and best gift has a wide tile of its own colour.</param>
    public DailyRewardUI(bool isGrand)
    {
        m_RewardIcon = Kit.Icon(isGrand ? 190 : 160);
        m_RewardAmount = isGrand ? Kit.Display() : Kit.Heading();
        // The plain tile anchors its amount itself, while in the grand one the row places it.
        Element gift = isGrand
            ? new Row(48).At(Anchor.Center, 0, -24).With(Kit.Showcase(m_RewardIcon, Palette.Paper), m_RewardAmount)
            : new Element()
                .Filling()
                .With(
                    Kit.Glow(Palette.Mist.Faded(0.4f), 250),
                    m_RewardIcon,
                    m_RewardAmount.At(Anchor.Bottom, 0, 24).Across(64, 16)
                );

        m_CheckmarkAnim = UISpriteAnim.Checkmark(150);
        m_CheckmarkContainer = m_CheckmarkAnim.Element;
        // The glow starts hidden; from then on SetState decides which of glow, filter and
        // checkmark show.
        new Element()
            .With(
                m_GlowImage = Kit.Highlight(Palette.Gold).Inactive(),
                Kit.Tile(isGrand ? Palette.Gem : Palette.Raised),
                gift,
                new Element()
                    .At(Anchor.Top, 0, -14)
                    .Across(52, 14)
                    .With(Kit.Patch(Palette.Ink.Faded(0.45f)), m_HeaderText = Kit.Caption().Filling()),
                m_ValidatedFilter = Kit.Tile(Palette.Ink.Faded(0.62f)),
                m_CheckmarkContainer
            )
            .Attach(this);
    }
}
