/*
 * Builds the battle pass popup: a header with level, remaining time and progress, three track
 * headers with a scrolled list, and two tabs for rewards and quests. The list and the activate
 * buttons are created first, because the tree built in Present takes them as finished parts. The
 * helpers below make the repeated pieces.
 */
namespace Tebrovan.Ui;

public sealed partial class BattlePassPopup
{
    /// <summary>
    /// The headers are made 10 lower than this, 186, which leaves a gap before a list that starts
    /// at this height.
    /// </summary>
    private const float c_TrackHeaderHeight = 196;
    /// <summary>
    /// Equals the list's own margin, 8 around the scroller plus 10 of padding in m_Container, so
    /// that the headers line up with the columns below. Change the three numbers together.
    /// </summary>
    private const float c_ListInset = 18;

    public BattlePassPopup()
    {
        // The container has to exist before the next two lines, since the quest rows and the
        // scroller are both given it.
        m_Container = new Column(8) { Padding = new Insets(10) }.With(m_InterlineUI = Interline().Inactive());
        m_QuestUIs = new QuestRows<BattlePassQuestUI>(m_Container, nameof(BattlePassPopup));
        m_ScrollView = Kit.Scroller(m_Container).Filling(8);
        m_ActivatePremiumButton = ActivateButton("ActivatePremium");
        m_ActivateVIPButton = ActivateButton("ActivateVIP");
        // Many fields are assigned inside this one expression as their elements are created, so
        // they must not be used before it has finished.
        Present(
            Kit.Popup(
                Kit.Title().Localized("BattlePass_Title"),
                Tone.Gem,
                OnCloseButton,
                new Element()
                    .Across(150)
                    .With(
                        Kit.Showcase(Kit.Icon("currency/battle_pass_point", 140), Palette.Gold).At(Anchor.Left),
                        m_LevelText = Kit.Heading().Aligned(Anchor.Left).At(Anchor.TopLeft, 164).Sized(240, 76),
                        Kit.Counter(Kit.Icon("icons/clock", 0), m_RemTimeText = Kit.Caption(), 430).At(Anchor.TopRight),
                        m_FillBar = new ProgressBar(Palette.Gold).Filling(new Insets(160, 90, 0, 0))
                    ),
                new Element()
                    .Across(1060)
                    .With(
                        m_TopPassContainer = new Element()
                            .At(Anchor.Top)
                            .Across(c_TrackHeaderHeight - 10, c_ListInset)
                            .With(
                                PassTracks.Columns([
                                    TrackHeader(BattlePassClass.NORMAL, "General_Free", "icons/gift"),
                                    TrackHeader(BattlePassClass.PREMIUM, "BattlePass_Premium", "shop/premium_pass")
                                        .With(m_ActivatePremiumButton),
                                    TrackHeader(BattlePassClass.VIP, "BattlePass_VIP", "shop/vip_pass")
                                        .With(m_ActivateVIPButton),
                                ])
                            ),
                        m_MainContainerTr = new Element().Filling().With(Kit.Well(), m_ScrollView)
                    ),
                new Row(16)
                    .Across()
                    .With(
                        m_RewardPanelButton = Kit.Tab("Rewards", "BattlePass_Rewards", OnRewardPanelButton),
                        m_QuestPanelButton = Kit.Tab("Quests", "DailyQuests_Title", OnQuestPanelButton)
                    )
            )
        );
    }

    private static Element TrackHeader(BattlePassClass track, string titleKey, string icon)
    {
        var (back, border) = PassTracks.Colors(track);
        // The patch is inset by 12 over the plate, which leaves a border 12 wide in the track's
        // colour. An activate button is added by the caller afterwards and so lies over the icon.
        return new Element().With(
            Kit.Plate(border),
            Kit.Patch(back).Filling(12),
            Kit.Body().Localized(titleKey).At(Anchor.Top, 0, -14).Across(52, 16),
            Kit.Icon(icon, 108).At(Anchor.Bottom, 0, 16)
        );
    }

    private static Element Interline() =>
        new Element()
            .Across(24)
            .With(
                Kit.Patch(Palette.Gold).Filling(6),
                Kit.Icon("icons/star", 64).CenteredOn(Anchor.Left, PassTracks.LevelWidth / 2)
            );

    /// <summary>
    /// The two buttons differ only in name and both call OnActivateButton. They start hidden, so a
    /// header first shows just its title and icon.
    /// </summary>
    private KitButton ActivateButton(string name) =>
        Kit.Button(name, Tone.Gold, OnActivateButton)
            .Captioned("General_Activate")
            .Compact(200)
            .At(Anchor.Bottom, 0, 14)
            .Inactive();
}
