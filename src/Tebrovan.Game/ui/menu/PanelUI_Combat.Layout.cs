/*
 * Builds the battle panel's element tree and fills the readonly fields that the rest of the class
 * works on. Bosses and rewards are two alternative contents of m_LevelContainer, so both are built
 * here and RefreshLevel later shows one of them. The containers are made first because Present
 * takes them as finished parts.
 */
namespace Tebrovan.Ui;

public sealed partial class PanelUI_Combat
{
    public PanelUI_Combat()
    {
        m_PreviousBossUI = new BossUI(220, 0.3f);
        m_CurrentBossUI = new BossUI(640);
        m_NextBossUI = new BossUI(220, 0.7f);
        // Elements are drawn in the order given, so the current boss comes last and lies over its
        // two neighbours.
        m_BossContainer = new Element()
            .Filling()
            .With(
                Kit.Halo(Palette.Gem.Faded(0.45f), 1200, Palette.Gem.Faded(0.25f), 1300),
                new Image("ui/pedestal").At(Anchor.Center, 0, -272),
                new Image("ui/shadow").Sized(360, 108).At(Anchor.Center, 0, -258),
                m_PreviousBossUI.Element.CenteredOn(Anchor.Left, 112, -185),
                m_NextBossUI.Element.CenteredOn(Anchor.Right, -112, -185),
                m_CurrentBossUI.Element
            );
        // Hidden until RefreshLevel chooses it over the bosses. RefreshRewards empties and refills
        // the inner grid, so nothing permanent may be put there.
        m_RewardMainContainer = new Column(20) { Padding = new Insets(30, 36, 30, 50) }
            .Inactive()
            .With(
                Kit.Halo(Palette.Gold.Faded(0.35f), 1100, Palette.Gold.Faded(0.3f), 1200),
                Kit.Panel(),
                Kit.Heading().Localized("Menu_Rewards"),
                m_RewardContainer = new Grid(2, 280, 130, 16)
            );

        m_HCRewardButton = Kit.Button("Milestone", Tone.Gem, OnHCRewardButton)
            .WithIcon("currency/hard")
            .Sized(148, 132);
        // AnimateHCRewardButton plays the states "Shake" and "Idle" by name, so the controller
        // loaded here has to contain both.
        m_HCRewardButtonAnimator = new Animator(Assets.Load<AnimationController>("Animations/Shake"));
        m_HCRewardContainer = new Column()
            .At(Anchor.BottomRight, -4, 14)
            .Inactive()
            .With(
                new Element("Prize").Sized(148, 132).With(m_HCRewardButton).Carrying(m_HCRewardButtonAnimator),
                m_HCRewardText = Kit.Caption().Sized(230, 78)
            );

        var play = Kit.Button("Play", Tone.Go, OnPlayButton).Captioned("Menu_Play").Grand();
        // The arrows, the play button and the prize follow the level container, so they are drawn
        // over it.
        Present(
            m_LevelContainer = new Element().At(Anchor.Center).Across(640).With(m_BossContainer, m_RewardMainContainer),
            m_BattleText = Kit.Display().CenteredOn(Anchor.Top, 0, -390).Sized(640, 150),
            m_PrevBattleButton = Arrow("PreviousBattle", "icons/arrow_left", OnPrevBattleButton)
                .CenteredOn(Anchor.Left, 112, -296),
            m_NextBattleButton = Arrow("NextBattle", "icons/arrow_right", OnNextBattleButton)
                .CenteredOn(Anchor.Right, -112, -296),
            new Element()
                .CenteredOn(Anchor.Bottom, 0, 370)
                .With(Kit.Glow(Palette.Go.Faded(0.3f), 760), play)
                .Pulsing(1.035f, 1.5f),
            m_HCRewardContainer
        );
    }

    /// <summary>
    /// Both arrows start hidden; RefreshLevel shows each one only while there is a battle to browse
    /// to on its side.
    /// </summary>
    private static Button Arrow(string name, string icon, Action onTap) =>
        Kit.RoundButton(name, icon, Tone.Raised, onTap).Inactive();
}
