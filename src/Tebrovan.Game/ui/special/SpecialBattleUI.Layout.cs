/*
 * Builds the element tree of a battle card and fills the readonly fields that the rest of the
 * class writes to. The buttons and the two containers that SetLocked swaps are made first, then
 * nested in a root element that is attached to the component last. Names, colours and most sprites
 * stay neutral here, since they depend on the battle and arrive with Init.
 */
namespace Tebrovan.Ui;

public sealed partial class SpecialBattleUI
{
    /// <summary>Where the words begin, to the right of the picture.</summary>
    private const float c_TextLeft = 310;

    /// <summary>
    /// Shared by the enter and the video button, so that one can replace the other without a shift
    /// in the layout.
    /// </summary>
    private const float c_ButtonWidth = 322;
    private const float c_ButtonHeight = 128;

    public SpecialBattleUI()
    {
        // Initialised by hand, because m_RVName depends on the battle and is known only in Init.
        m_RVButton = new RVButton("Get key", "SpecialBattles_GetKey")
        {
            m_ManualInit = true,
            m_UsageMode = RVButton.UsageMode.LIMITED_BY_DAY,
        };
        m_EnterButtonContainer = Kit.Button("Fight", Tone.Go, OnEnterButton)
            .Captioned("SpecialBattles_Enter")
            .Compact()
            .Sized(c_ButtonWidth, c_ButtonHeight);
        // Both buttons are anchored to the right edge, which leaves 520 - 322 = 198 on the left
        // for the currency counter.
        m_EntryContainer = new Element()
            .At(Anchor.BottomRight, -28, 26)
            .Sized(520, c_ButtonHeight)
            .With(
                Kit.Counter(m_CurrencyIcon = Kit.Icon(0), m_CurrencyText = Kit.Body(), 186).At(Anchor.Left, 0, 4),
                m_EnterButtonContainer.At(Anchor.Right),
                m_RVButton.m_Button.Compact().Sized(c_ButtonWidth, c_ButtonHeight).At(Anchor.Right)
            );
        m_LockContainer = new Element()
            .Filling()
            .With(
                Kit.Plate(Palette.Ink.WithAlpha(0.6f)),
                Kit.Counter(Kit.Icon("icons/lock", 0), m_LockText = Kit.Body(), 400).At(Anchor.BottomRight, -32, 40)
            );

        // The picture spans 24 to 24 + 270 = 294 from the left, 16 short of the words at
        // c_TextLeft; resize one and the other has to follow.
        new Element()
            .Across(380)
            .With(
                m_BorderImage = Kit.Plate(Color.White),
                m_BackImage = Kit.Patch(Color.White).Filling(16),
                m_IconImage = Kit.Icon(270).At(Anchor.TopLeft, 24, -34).Pulsing(1.03f, 2.4f),
                Kit.Tag(m_LevelText = Kit.Caption(), Tone.Gold).CenteredOn(Anchor.BottomLeft, 159, 76),
                m_NameText = Kit.Heading().Aligned(Anchor.Left).At(Anchor.TopLeft, c_TextLeft, -26).Sized(380, 72),
                m_DescText = Kit.Caption().Aligned(Anchor.TopLeft).At(Anchor.TopLeft, c_TextLeft, -100).Sized(380, 118),
                new Column()
                    .At(Anchor.TopRight, -20, -34)
                    .With(
                        m_GoalCurrencyIcon = Kit.Icon(96),
                        Kit.Caption().Localized("SpecialBattles_Prize").Sized(130, 44)
                    ),
                m_EntryContainer,
                m_LockContainer
            )
            .Attach(this);
    }
}
