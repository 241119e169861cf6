/*
 * Builds the choice popup with its ribbon, a row of empty slots and the reroll button with its
 * texts. The slots are permanent, while RegisterSkill spawns tiles under them and Clear destroys
 * those tiles.
 */
namespace Tebrovan.Ui;

public sealed partial class SkillRewardPopup
{
    /// <summary>
    /// Enlarges a tile of 240 by 310 to 326.4 by 421.6.
    /// </summary>
    private const float c_TileScale = 1.36f;

    public SkillRewardPopup()
    {
        // RegisterSkill takes the slot at the count of tiles so far, so a choice holds at most
        // c_SlotCount skills between two calls of Clear.
        m_SlotContainers = [.. Enumerable.Range(0, c_SlotCount).Select(_ => NewSlot())];
        m_RerollButton = new CurrencyButton("Reroll", "Skill_Popup_Reroll")
        {
            m_CurrentyType = GameCurrencyType.HC,
            m_Placement = TrackingCurrencyPlacement.SkillReroll,
        };

        Present(
            Kit.Overlay(
                Kit.Backdrop(),
                Kit.Rays(Palette.Gold.Faded(0.35f), 1700).At(Anchor.Center, 0, 100),
                Kit.Ribbon(Kit.Title().Localized("Skill_Popup_Title"), Tone.Gem, 900).At(Anchor.Center, 0, 480),
                new Row(22).At(Anchor.Center, 0, 100).With(m_SlotContainers),
                new Column(20)
                    .At(Anchor.Center, 0, -345)
                    .Across()
                    .With(
                        m_RerollText = Kit.Body(),
                        m_RerollButton.Node,
                        Kit.Caption().Localized("Skill_Popup_RerollHint").Quiet().Across(90, 140)
                    )
            )
        );
    }

    /// <summary>
    /// The scale enlarges the tile inside, and the size carries the same factor so that the row
    /// leaves room for it.
    /// </summary>
    private static Element NewSlot() =>
        new Element { Scale = new Vector2(c_TileScale) }.Sized(
            SkillUI.c_Width * c_TileScale,
            SkillUI.c_Height * c_TileScale
        );
}
