/*
 * Builds a quest row with the reward at the left, the description and progress bar in the middle
 * and the claim button at the right. The validated container holds a checkmark and a done text for
 * the same two ends, laid out by the same RewardSpot and ClaimSpot, so they land where the reward
 * and the button were. SetValidated later swaps one set for the other.
 */
namespace Tebrovan.Ui;

public abstract partial class QuestUI
{
    /// <summary>
    /// Sizes the button, its spot and the inset of the description, so the three stay in step when
    /// it changes.
    /// </summary>
    private const float c_ClaimWidth = 204;
    private const float c_Height = 178;
    private const float c_RewardWidth = 140;
    private const float c_Margin = 22;

    protected QuestUI()
    {
        // SetProgress writes to the bar's fill and label directly, so those two are kept and not
        // the bar.
        var bar = new ProgressBar(Palette.Go).At(Anchor.Bottom).Across(46);
        (m_ProgressFill, m_ProgressText) = (bar.Fill, bar.Label);
        m_CheckmarkAnim = UISpriteAnim.Checkmark(112);
        m_ClaimButton = Kit.Button("Claim", Tone.Go, OnClaimButton).Captioned("General_Claim").Compact(c_ClaimWidth);
        // The middle is inset by 22 + 140 + 16 = 178 on the left and 22 + 204 + 12 = 238 on the
        // right, which clears both ends. The claim container starts inactive and first shows with
        // SetClaimable.
        new Element()
            .Across(c_Height)
            .With(
                m_BorderImage = Kit.Plate(Color.White),
                m_BackImage = Kit.Patch(Color.White).Filling(12),
                m_RewardContainer = RewardSpot()
                    .With(
                        Kit.Patch(Palette.Ink.Faded(0.4f)),
                        Kit.Glow(Palette.Paper.Faded(0.35f), 150),
                        m_RewardIcon = Kit.Icon(100).At(Anchor.Top, 0, -4),
                        m_RewardText = Kit.Body().At(Anchor.Bottom).Across(52, 4)
                    ),
                new Element()
                    .Filling(new Insets(c_Margin + c_RewardWidth + 16, 14, c_Margin + c_ClaimWidth + 12, c_Margin))
                    .With(m_DescText = Kit.Body().Aligned(Anchor.Left).Filling(new Insets(4, 0, 0, 50)), bar),
                m_ClaimContainer = ClaimSpot().With(m_ClaimButton).Inactive(),
                m_ValidatedContainer = new Element()
                    .Filling()
                    .With(
                        RewardSpot().With(m_CheckmarkAnim.Node),
                        ClaimSpot().With(Kit.Body().Colored(Palette.Go).Localized("DailyQuests_Done").Filling())
                    )
            )
            .Attach(this);
    }

    /// <summary>The room at the right end of the row, where its button stands.</summary>
    protected static Group ClaimSpot() => new Group().At(Anchor.Right, -c_Margin).Sized(c_ClaimWidth, 100);

    /// <summary>
    /// The height is the row's less a margin above and below: 178 - 2 * 22 = 134.
    /// </summary>
    private static Element RewardSpot() =>
        new Element().At(Anchor.Left, c_Margin).Sized(c_RewardWidth, c_Height - 2 * c_Margin);
}
