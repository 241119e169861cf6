/*
 * Drives the menu between battles by button taps and by direct calls, and reads the outcome from
 * the nodes, texts and sprites that are on the screen. Each test starts a game of its own and
 * closes the popups first, so that the menu lies open. Progress comes from the saved "Battle",
 * which counts from zero: a saved 1 means that the second battle is the newest.
 */
namespace Tebrovan.Tests;

public class MenuTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the game that the running test has started.
    /// </summary>
    private static PreparationView Menu => PreparationView.Instance;

    [Fact]
    public void ATabShowsItsPanelAloneAndTakesTheWideShareOfTheBar()
    {
        using var game = new TestGame().Start().ClosePopups();
        var changes = new List<PreparationView.Panel>();
        Menu.onPanelChanged += changes.Add;
        var (wide, narrow) = (Menu.m_CombatButton.Element.Extent.X, Menu.m_SkillButton.Element.Extent.X);
        // Combat is the open tab at the start, and five tabs fill the bar: one wide and four
        // narrow.
        Assert.Equal(Canvas.ScreenWidth, wide + 4 * narrow, 0.1f);
        Assert.True(wide > narrow);

        game.Tap("Skills");
        game.Settle();
        game.Tap("Skills");

        // The second tap, on the tab already open, is reported as well and leaves its panel open.
        Assert.Equal([PreparationView.Panel.SKILL, PreparationView.Panel.SKILL], changes);
        Assert.Equal([Menu.m_SkillPanel], Stage.FindAll<PanelUI>().Where(panel => panel.Node.IsActive));
        Assert.Equal(wide, Menu.m_SkillButton.Element.Extent.X, 0.1f);
        Assert.Equal(narrow, Menu.m_CombatButton.Element.Extent.X, 0.1f);
        Assert.False(SpeedView.Instance.Node.IsActive);
    }

    [Fact]
    public void EveryPanelKeepsTheProfileAndTheSettingsAndShowsEachBalanceOnce()
    {
        using var game = new TestGame
        {
            Save =
            {
                ["Battle"] = 20,
                ["SoftCurrency"] = 12345,
                ["HardCurrency"] = 987,
            },
        }
            .Start()
            .ClosePopups();
        var bar = CurrencyView.Instance.Node.Tree().OfType<Row>().First();
        foreach (var panel in Enum.GetValues<PreparationView.Panel>())
        {
            Menu.ChangePanel(panel);
            game.Settle();
            var profile = TestGame.FindButton("Profile");
            Assert.True(profile is not null && TestGame.FindButton("Settings") is not null, $"{panel} hides them.");
            Assert.True(bar.IsActive && !bar.ScreenBounds.Overlaps(profile.ScreenBounds), $"{panel} hides the bar.");
            // The comparison works both ways: on these two panels the bar must be centred to
            // within one unit, and on the others it must not be.
            var centred = panel is PreparationView.Panel.PILLS or PreparationView.Panel.COMBAT;
            Assert.Equal(centred, MathF.Abs(bar.ScreenBounds.Center.X - Canvas.ScreenWidth / 2) < 1);

            // A panel's own counters may stand only where the bar's stand.
            foreach (var balance in (string[])["12.3K", "987"])
                Assert.Single(TestGame.Shown<Label>().Where(label => label.Text == balance).Select(Place).Distinct());
        }

        static Vector2 Place(Label label) => Vector2.Round(label.ScreenBounds.Center);
    }

    [Fact]
    public void ALockedTabIsOpenedByCodeAloneAndAnswersAgainOnceUnlocked()
    {
        using var game = new TestGame().Start().ClosePopups();
        Menu.LockPillsButton("Later");
        game.Tap("Pills");
        Assert.False(Menu.m_PillsPanel.Node.IsActive);

        // The lock stops the tap but not the direct call, and the button keeps its "Later" caption
        // even while its panel is open.
        Menu.OnPillsButton();
        Assert.True(Menu.m_PillsPanel.Node.IsActive);
        Assert.Equal(["Later"], TestGame.Texts(Menu.m_PillsButton.Node));

        // Leaves the pills first, so that the last tap has to open them again.
        game.Tap("Combat");
        Menu.UnlockPillsButton();
        game.Tap("Pills");
        Assert.True(Menu.m_PillsPanel.Node.IsActive);
        Assert.DoesNotContain("Later", TestGame.Texts());
    }

    [Fact]
    public void TheArrowsBrowseTheBattlesReachedAndOnlyTheUnreachedBossIsLocked()
    {
        using var game = new TestGame { Save = { ["Battle"] = 1 } }
            .Start()
            .ClosePopups();
        // On the newest battle there is no way forward, and one of the three bosses is locked. One
        // battle back, two bosses are shown without a lock.
        Assert.Equal((true, false, 3, 1), Preview());

        game.Tap("PreviousBattle");
        Assert.Equal((false, true, 2, 0), Preview());

        // The button is gone at the first battle, so the handler is called directly: a step below
        // the start must stay on "Battle 1".
        Menu.m_CombatPanel.OnPrevBattleButton();
        Assert.Contains("Battle 1", TestGame.Texts(Menu.m_CombatPanel.Node));

        static (bool Previous, bool Next, int Bosses, int Locks) Preview() =>
            (
                TestGame.FindButton("PreviousBattle") is not null,
                TestGame.FindButton("NextBattle") is not null,
                Stage.FindAll<BossUI>().Count(boss => boss.Node.IsActive),
                TestGame.Shown<Image>(Menu.m_CombatPanel.Node).Count(image => image.Sprite?.Name == "icons/lock")
            );
    }

    [Fact]
    public void WithoutFinalBossesThePreviewListsRewardsAndHardCurrencyOnlyForTheNewestBattle()
    {
        using var game = new TestGame
        {
            Save = { ["Battle"] = 1, ["AccessoryUnlock"] = 1 },
            Switches = { ["FinalBossStats.enableSystem"] = "false" },
        }
            .Start()
            .ClosePopups();
        Assert.Equal(["soft", "pill_shards", "hard", "equipment_part"], Rewards());

        game.Tap("PreviousBattle");
        Assert.Equal(["soft", "pill_shards", "equipment_part"], Rewards());

        // Picks the icons that sit directly in a currency line and names them by the last part of
        // the sprite's path, in the order shown.
        static IEnumerable<string> Rewards() =>
            TestGame
                .Shown<Image>(Menu.m_CombatPanel.Node)
                .Where(image => image.Parent!.Get<CurrencyLine>() is not null)
                .Select(image => Path.GetFileName(image.Sprite!.Name));
    }

    /// <summary>
    /// The level is the number plus 100 for 9 and 10, but 100 reports itself. The save holds one
    /// less than the number, so 9 is stored as 8.
    /// </summary>
    [Theory]
    [InlineData(9, "109")]
    [InlineData(10, "110")]
    [InlineData(100, "100")]
    public void PlayTradesTheMenuForTheBattleAndReportsItsLevel(int number, string levelId)
    {
        using var game = new TestGame { Save = { ["Battle"] = number - 1 } }
            .Start()
            .ClosePopups();
        game.Tap("Play");

        Assert.Equal(
            (false, false, true),
            (Menu.IsVisible(), CurrencyView.Instance.IsVisible(), ProgressionView.Instance.IsVisible())
        );
        Assert.Contains($"m_CurrentBattleIndex = {number},level_id = {levelId}", game.Log.Lines);
    }

    [Fact]
    public void ATimedOfferHasOneButtonWhileItRuns()
    {
        const ShopManager.TimedOfferType Type = ShopManager.TimedOfferType.PILL_LEVEL;
        using var game = new TestGame().Start().ClosePopups();
        Menu.RegisterTimedOffer(Type, null, "first");
        Menu.RegisterTimedOffer(Type, null, "second");
        Menu.SetTimedOfferTimer(Type, "third");
        // The second registration and the timer reuse the button's text, so neither "first" nor
        // "second" may remain.
        Assert.Equal(["third"], TestGame.Texts().Intersect(["first", "second", "third"]));

        Menu.UnregisterTimedOffer(Type);
        // A timer that ticks after the offer has ended must not bring its button back.
        Menu.SetTimedOfferTimer(Type, "third");
        Assert.Null(TestGame.FindButton("TimedOffer"));
    }
}
