/*
 * Builds the main menu while the view is constructed. Tab makes a tab button, records it with its
 * panel in _tabs, the list that ChangePanel walks, and puts the panel hidden on _pages. The side
 * buttons and timed offers are then hung on the combat panel, and Present stacks the finished
 * layers. The order of calls matters, as it sets both the order of the tabs and what is drawn over
 * what.
 */
namespace Tebrovan.Ui;

public sealed partial class PreparationView
{
    /// <summary>
    /// Used as the height of the bar and as the bottom inset of _pages, so that the pages end where
    /// the bar begins.
    /// </summary>
    private const float TabBarHeight = 190;

    private readonly Row _tabBar = new Row().At(Anchor.Bottom).Across(TabBarHeight);
    private readonly Element _pages = new Element().Filling(new Insets(0, 0, 0, TabBarHeight));

    public PreparationView()
    {
        // Added before the tabs so that it lies behind them; the top inset of -6 lets it reach 6
        // units above the bar.
        _tabBar.Add(new Image("ui/white").Filling(new Insets(0, -6, 0, 0)).Floating().Tinted(Palette.Ink));
        // These calls set the order of the tabs in the bar. ChangePanel does not rely on it,
        // because each entry carries its kind.
        m_SkillButton = Tab(Panel.SKILL, m_SkillPanel, "Skills", "icons/tab_skills");
        m_PillsButton = Tab(Panel.PILLS, m_PillsPanel, "Pills", "icons/tab_pills");
        m_CombatButton = Tab(Panel.COMBAT, m_CombatPanel, "Combat", "icons/tab_battle");
        m_EquipmentButton = Tab(Panel.EQUIPMENT, m_EquipmentPanel, "Equipment", "icons/tab_equipment");
        m_AccessoryButton = Tab(Panel.ACCESSORY, m_AccessoryPanel, "Accessories", "icons/tab_accessories");
        m_ShopButton = Tab(Panel.SHOP, m_ShopPanel, "Shop", "icons/tab_shop");
        // This tab starts out of view, unlike the others, until EnableEquipmentButton(true) is
        // called.
        EnableEquipmentButton(false);

        m_TimedBonusButton = new TimedBonusButton(OnTimedBonusButton);
        // As children of the combat panel these disappear whenever another panel is opened,
        // whatever their own state. The panel built its own elements earlier, so these lie over
        // them.
        m_CombatPanel.Node.With(
            SideColumn(Anchor.TopLeft, 30)
                .With(
                    m_DailyRewardButton = SideButton("DailyRewards", "icons/gift", OnDailyRewardButton)
                        .With(m_DailyRewardNotif = Kit.Dot()),
                    m_DailyQuestButton = SideButton("Quests", "icons/quests", OnDailyQuestButton)
                        .With(m_DailyQuestNotif = Kit.Dot()),
                    m_BattlePassButton = SideButton("BattlePass", "icons/battle_pass", OnBattlePassButton)
                        .With(m_BattlePassNotif = Kit.Dot())
                ),
            SideColumn(Anchor.TopRight, -30)
                .With(
                    m_TimedBonusButton.Element.Inactive(),
                    m_LeagueButton = SideButton("League", "icons/trophy", OnLeagueButton),
                    m_NoAdsButtonContainer = SideButton("NoAds", "icons/no_ads", OnNoAdsButton)
                ),
            m_SpecialBattleButton = SideButton("SpecialBattles", "icons/special", OnSpecialBattleButton)
                .At(Anchor.BottomLeft, 40, 190)
                .With(m_SpecialBattleNotif = Kit.Dot()),
            m_TimedOfferContainer = new Row(90).At(Anchor.Bottom, 0, 90)
        );

        // The avatar, 122 wide, is centred at 74, half of the frame's 148, which leaves a rim of
        // 13 on each side. The frame comes later and so is drawn over the avatar.
        var profile = new Button("Profile", OnProfileButton) { Feedback = 0.5f }
            .At(Anchor.TopLeft, 24, -24)
            .Sized(520, 148)
            .With(
                Kit.Capsule().Filling(new Insets(90, 26, 0, 26)),
                m_PseudoText = Kit.Body().Literal().Aligned(Anchor.Left).Filling(new Insets(164, 30, 24, 30)),
                m_AvatarImage = Kit.Icon("avatars/avatar_0", 122).CenteredOn(Anchor.Left, 74),
                m_FrameImage = Kit.Icon("frames/frame_0", 148).At(Anchor.Left)
            );
        var settings = Kit.IconButton("Settings", new Image("icons/settings"), OnSettingsButton)
            .At(Anchor.TopRight, -30, -32)
            .Sized(124);

        // From back to front: the profile and settings buttons lie over the pages, and the tab bar
        // comes last, over everything else.
        Present(Kit.Backdrop(), new RisingBubbles().Node, _pages, profile, settings, _tabBar.Blocking());
    }

    private static Column SideColumn(Vector2 corner, float x) => new Column(42).At(corner, x, -312);

    /// <summary>It stays hidden until its feature shows it.</summary>
    private static Button SideButton(string name, string icon, Action onTap) =>
        Kit.IconButton(name, new Image(icon), onTap, Kit.Caption().Localized($"Menu_{name}")).Inactive();

    private PanelButtonUI Tab(Panel kind, PanelUI panel, string name, string icon)
    {
        // The handler keeps the kind, so a tap on this button leads through OnTab to ChangePanel
        // with the right panel.
        var button = new PanelButtonUI(name, icon, _tabBar, () => OnTab(kind));
        _tabs.Add((kind, button, panel));
        _tabBar.Add(button.Node);
        // Each panel starts hidden; Start then opens the first one.
        _pages.Add(panel.Node.Inactive());
        return button;
    }
}
