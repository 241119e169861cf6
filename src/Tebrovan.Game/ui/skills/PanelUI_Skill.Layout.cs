/*
 * Builds the skills panel: a scrolling list with one section for each rarity, and a bottom bar
 * with the unlock button and two offer buttons. The constructor fills the fields that the panel's
 * other methods use, then hands the tree to Present. The sections start without lines, which
 * RegisterSkill adds.
 */
namespace Tebrovan.Ui;

public sealed partial class PanelUI_Skill
{
    /// <summary>
    /// Used between the tiles of a line and between the lines, so the grid is even both ways.
    /// </summary>
    private const float c_TileGap = 20;

    public PanelUI_Skill()
    {
        var list = new Column(12) { Padding = new Insets(24, 12, 24, 40) };
        // The order must match the values of SkillRarity, because RegisterSkill uses the rarity as
        // the index.
        m_Containers =
        [
            AddSection(list, "Skill_Rarity_Common"),
            AddSection(list, "Skill_Rarity_Rare"),
            AddSection(list, "Skill_Rarity_Legendary"),
        ];

        var unlock = Kit.Button("New skill", Tone.Gold, OnUnlockButton).Sized(0, 180).Flexible();
        // The top inset of 72 keeps the icon and price below the caption, which starts 18 down and
        // is 56 high.
        unlock.Content.Filling(new Insets(24, 72, 24, 28));
        unlock.SetIcon(Assets.Sprite("currency/soft"));
        unlock.With(
            Kit.Body().Localized("Skill_Panel_Learn").At(Anchor.Top, 0, -18).Across(56, 24),
            m_UnlockButtonNotif = Kit.Dot()
        );
        (m_UnlockButton, m_UnlockImage, m_UnlockText) = (unlock, unlock.Icon, unlock.Label);

        m_FreeUnlockPackContainer = OfferButton("Skill tickets", "currency/skill_choice", OnSkillTicketsButton);
        m_SkillPackContainer = OfferButton("Skill pack", "shop/skill_pack", OnSkillPackButton);

        Present(
            Kit.Title()
                .Localized("Skill_Panel_Title")
                .At(Anchor.TopRight, -40, -MenuHeader.TitleTop)
                .Sized(420, 100)
                .Aligned(Anchor.Right),
            Kit.Scroller(list).Filling(new Insets(0, MenuHeader.Height, 0, 250)),
            new Row(20) { Padding = new Insets(32, 16, 28, 24) }
                .At(Anchor.Bottom, 0, 40)
                .Across(230, 10)
                .With(Kit.Panel(), unlock, m_FreeUnlockPackContainer, m_SkillPackContainer)
        );
    }

    private static Row NewLine() => new(c_TileGap);

    /// <summary>
    /// Adds the title and an empty column to the list but returns the column alone, so that lines
    /// land under their title.
    /// </summary>
    private static Column AddSection(Column list, string titleKey)
    {
        list.Add(Kit.SectionTitle(Kit.Heading().Localized(titleKey)));
        return list.Add(new Column(c_TileGap));
    }

    /// <summary>
    /// Starts hidden, until the panel's matching Enable method shows it.
    /// </summary>
    private static Button OfferButton(string name, string icon, Action onTap) =>
        Kit.IconButton(name, Kit.Icon(icon, 0).Pulsing(), onTap).Sized(132).Inactive();
}
