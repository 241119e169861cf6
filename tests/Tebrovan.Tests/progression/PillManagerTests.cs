/*
 * Follows pills through upgrades, unlocking by battle, purchase and the switch that withdraws the
 * pill for sale. The tests run on the small collection of pills A to D, where D is the one sold.
 * Most steps are taps in the pills tab and its popups, and results are read both from the shown
 * texts and from the managers, so display and saved state are checked together. Event handlers are
 * attached after the game has launched.
 */
using static Tebrovan.Tests.SmallCollection;

namespace Tebrovan.Tests;

public class PillManagerTests
{
    private static Node Panel => PreparationView.Instance.m_PillsPanel.Node;

    [Fact]
    public void AnUpgradeSpendsShardsPaysPointsAndOutlivesARestart()
    {
        using var game = new TestGame { Save = { ["A_ShardCount"] = 12 } }.StartCollecting();
        var upgrades = new List<string>();
        PillManager.Instance.onPillUpgraded += pill => upgrades.Add(pill.m_Key);
        var popup = PillPopupView.Instance.Node;
        // Single fails when no dot is shown, so this line also checks that the tab is marked
        // before the upgrade. The image is kept to see it go inactive later.
        var tabDot = TestGame
            .Shown<Image>(PreparationView.Instance.m_PillsButton.Node)
            .Single(image => image.Sprite?.Name == "ui/dot");

        game.Tap("Pills");
        game.Tap("Pill");
        game.Settle();
        Assert.Superset(
            new HashSet<string> { "Level 1", "12/10", "100", "+7", "2" },
            TestGame.Texts(popup).ToHashSet()
        );

        // The first tap spends 10 of the 12 shards. The second finds 2 against a goal of 15 and
        // must change nothing, which the single entry in upgrades confirms.
        game.Tap("Upgrade");
        game.Tap("Upgrade");
        Assert.Superset(new HashSet<string> { "Level 2", "2/15", "107" }, TestGame.Texts(popup).ToHashSet());
        Assert.DoesNotContain(TestGame.Texts(popup), text => text is "+7" or "2");
        Assert.Contains("2/15", TestGame.Texts(Panel));
        Assert.False(tabDot.IsActive);
        Assert.Equal(["A"], upgrades);

        game.Restart();
        // The stored level counts from 0 and the shown one from 1, so "Level 2" is saved as 1.
        Assert.Equal(
            (1, 2, 1),
            (Pill("A").GetLevel(), Pill("A").GetShardCount(), Balance(GameCurrencyType.LEAGUE_POINT))
        );
    }

    /// <summary>
    /// At battle 4 both B and C are unlocked, yet only C's "Claim" may appear. A second
    /// announcement would make SingleOrDefault throw.
    /// </summary>
    [Theory]
    [InlineData(2, "A", null)]
    [InlineData(3, "AB", "Free")]
    [InlineData(4, "ABC", "Claim")]
    public void PillsUnlockByBattleAndOnlyTheLastIsAnnounced(int battle, string unlocked, string? announced)
    {
        using var game = new TestGame { Save = { ["Battle"] = battle } }.Collecting();
        var titles = new List<string>();
        // Launching apart from the wait below leaves a gap to subscribe to onShow before the
        // popups come up.
        game.Launch();
        UnlockPillPopup.onShow += () =>
            titles.AddRange(TestGame.Texts(UnlockPillPopup.Instance.Node).Intersect(["Free", "Claim"]));
        game.RunUntil(() => PreparationView.InstanceOrNull?.IsVisible() == true && !LoadingObj.Instance.Exists());
        game.ClosePopups().Tap("Pills");

        Assert.Equal(
            unlocked,
            string.Concat(PillManager.Instance.GetPills().Where(pill => pill.IsUnlocked()).Select(pill => pill.m_Key))
        );
        Assert.Equal(announced, titles.SingleOrDefault());
        // The lock text names the battle one above the saved number: C opens at a saved 4 and is
        // labelled 5.
        Assert.Equal(
            battle < 4,
            TestGame.Texts(Panel).Contains(LocaManager.Format("Pill_Unlock_Battle", ("Number", 5)))
        );
    }

    [Fact]
    public void ABoughtPillTakesTheReferenceLevelAndFreesItsAccessoryRow()
    {
        using var game = new TestGame
        {
            Save =
            {
                ["Battle"] = AccessoryBattle,
                ["A_Level"] = 6,
                ["D1_ShardCount"] = 3,
            },
        }.StartCollecting();
        game.Tap("Accessories");
        // The row found here is kept across the purchase, so the drop from 2 locks to 0 shows that
        // it refreshes without the tab being opened again.
        var row = PreparationView
            .Instance.m_AccessoryPanel.Node.Tree()
            .Last(node => node.Get<PillAccessoriesUI>() is not null);
        int Locks() => TestGame.Shown<Image>(row).Count(image => image.Sprite?.Name == "icons/lock");
        Assert.Equal(2, Locks());

        ShopManager.Instance.UnlockIAPFeature("PlasmaPill");

        // D had no level of its own and takes 6, the level saved for A.
        Assert.Equal((true, 6), (Pill("D").IsUnlocked(), Pill("D").GetLevel()));
        Assert.True(UnlockPillPopup.Instance.IsVisible());
        Assert.Equal(0, Locks());
    }

    [Theory]
    [InlineData(PublisherKind.Sandbox, true)]
    [InlineData(PublisherKind.Desktop, false)]
    public void ThePillForSaleOpensItsOfferOnlyWhereOffersAreShown(PublisherKind publisher, bool isOffered)
    {
        using var game = new TestGame { Publisher = publisher }.StartCollecting();
        game.Tap("Pills");
        // The pill for sale is the last one listed. Where offers are not shown, the same tap opens
        // the ordinary pill popup instead.
        game.Tap(TestGame.Shown<Button>(Panel).Last(button => button.Name == "Pill"));

        Assert.Equal(
            (isOffered, !isOffered),
            (PlasmaPillPopup.Instance.IsVisible(), PillPopupView.Instance.IsVisible())
        );
    }

    [Fact]
    public void WithItsSwitchOffThePillForSaleLeavesWithItsAccessoriesButIsStillFound()
    {
        using var game = new TestGame { Switches = { ["NewPillIAP.enableSystem"] = "false" } }.StartCollecting();

        // D is missing from the list and has no accessory row, but looking it up by key must still
        // work.
        Assert.Equal(["A", "B", "C"], PillManager.Instance.GetPills().Select(pill => pill.m_Key));
        Assert.Null(AccessoryManager.Instance.GetPillAccessories(Pill("D")));
    }

    [Fact]
    public void GrantedLevelsEachPayTheirPointsAndCostNoShards()
    {
        using var game = new TestGame { Save = { ["A_Level"] = 2, ["A_ShardCount"] = 4 } }.StartCollecting();

        // Going from level 2 to 5 pays 4, 6 and 7 points, 17 in all, and leaves the 4 shards
        // untouched. An unknown key must pay nothing and not throw.
        PillManager.Instance.UpgradePill("A", 3, Vector2.Zero);
        PillManager.Instance.UpgradePill("Unknown", 3, Vector2.Zero);

        Assert.Equal((5, 4), (Pill("A").GetLevel(), Pill("A").GetShardCount()));
        Assert.Equal(4 + 6 + 7, Balance(GameCurrencyType.LEAGUE_POINT));
    }
}
