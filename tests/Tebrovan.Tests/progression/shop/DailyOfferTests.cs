/*
 * Checks the shop's daily offers: priced ones drawn from a pool, two free gifts, and offers paid
 * with a video or a ticket. Shop and VideoShop build a game that has not started, so a test can
 * still change its save, language or content before Start. The passing of days is played by
 * restarting the game with a time span. Tiles, ButtonOf and Take come from ShopPlay and act on the
 * open shop panel, so a test opens the shop again after each restart before using them.
 */
using static Tebrovan.Foundation.GameCurrencyType;
using static Tebrovan.Tests.ShopPlay;

namespace Tebrovan.Tests;

public sealed class DailyOfferTests
{
    /// <summary>
    /// The tests' clock starts at 10:00, so 14 hours lead exactly to midnight, when the offers are
    /// renewed.
    /// </summary>
    private static readonly TimeSpan s_untilMidnight = TimeSpan.FromHours(14);

    private static bool TabHasDot =>
        TestGame
            .Shown<Image>(PreparationView.Instance.m_ShopButton.Node)
            .Exists(image => image.Sprite == Assets.Sprite("ui/dot"));

    /// <summary>
    /// Each offer costs 100 coins and pays 7 gems. Of the 150 coins 50 remain after A, so B keeps
    /// its button but cannot be pressed, while A loses its button until the next day.
    /// </summary>
    [Fact]
    public void APricedOfferIsBoughtOnceADayWhileTheBalanceCoversIt()
    {
        using var game = Shop(count: 2, Priced("A"), Priced("B")).Start();
        game.OpenShop();

        game.Take("A");
        Assert.Equal((50, 7), (Balance(SC), Balance(HC)));
        Assert.Null(ButtonOf("A"));
        Assert.False(ButtonOf("B")!.Interactable);
        Assert.Contains("50", TestGame.Texts(Panel));

        // The two restarts add up to 14 hours: one minute before midnight A is still sold, and at
        // midnight it is back.
        game.Restart(s_untilMidnight - TimeSpan.FromMinutes(1));
        game.OpenShop();
        Assert.Null(ButtonOf("A"));

        game.Restart(TimeSpan.FromMinutes(1));
        game.OpenShop();
        Assert.NotNull(ButtonOf("A"));
    }

    [Fact]
    public void TheTabHasADotUntilBothGiftsAreTakenAndAgainAfterMidnight()
    {
        using var game = Shop(count: 0).Start();
        game.OpenShop();

        game.Take("SoftGift");
        Assert.True(TabHasDot);
        game.Take("HardGift");
        // Goes past the tile, which no longer offers the gift. The totals of 150 + 5 coins and 3
        // gems show that a second call pays nothing.
        ShopManager.Instance.OnDailyOfferButtonTap("HardGift");
        Assert.Equal((155, 3, false), (Balance(SC), Balance(HC), TabHasDot));

        game.Restart();
        Assert.False(TabHasDot);
        game.Restart(s_untilMidnight);
        Assert.True(TabHasDot);
    }

    [Fact]
    public void TheGiftTilesSayFreeInEveryLanguage()
    {
        using var game = Shop(count: 0);
        // The language has to be set before Start. The tiles must then still read Free and not the
        // German word.
        game.Platform.Language = "de";
        game.Start().OpenShop();

        var texts = TestGame.Texts();
        Assert.Equal(2, texts.Count(text => text == "Free"));
        Assert.DoesNotContain("Gratis", texts);
    }

    /// <summary>
    /// Two offers of the pool and the two gifts make four tiles. The equipment entry lies in the
    /// pool but must not be drawn on any of the five days.
    /// </summary>
    [Fact]
    public void TheDrawStandsForTheDayVariesByDayAndLeavesEquipmentOut()
    {
        (string, string)[] pool = [.. "ABCDEF".Select(key => Priced($"{key}")), ("Part", Gives("EQUIPMENT_PART", 1))];
        using var game = Shop(count: 2, pool).Start();
        HashSet<string> seen = [];
        for (var day = 0; day < 5; day++)
        {
            var drawn = Tiles(game.OpenShop().Node);
            game.Restart();
            Assert.Equal(drawn, Tiles(game.OpenShop().Node));
            Assert.Equal(4, drawn.Distinct().Count());
            seen.UnionWith(drawn);
            // A new seed lets the next day's draw come out differently.
            game.Seed++;
            game.Restart(TimeSpan.FromDays(1));
        }

        Assert.DoesNotContain("Part", seen);
        // The gifts and the first day's pair already make four keys, so a fifth proves that some
        // later day drew another offer.
        Assert.True(seen.Count > 4, "Every day drew the same offers.");
    }

    /// <summary>
    /// A saved draw is dropped when a slot names an unknown offer, when a slot repeats another,
    /// when its time lies before the clock's 10:00 or when that time cannot be read.
    /// </summary>
    [Theory]
    [InlineData("2027-01-05T00:00:00", "B", true)] // A pool that is one short gives what it has, and is not drawn again.
    [InlineData("2027-01-05T00:00:00", "Gone", false)]
    [InlineData("2027-01-05T00:00:00", "A", false)]
    [InlineData("2027-01-04T09:59:59", "B", false)]
    [InlineData("soon", "B", false)]
    public void ASavedDrawStandsOnlyWhileItIsWholeAndCurrent(string validUntil, string secondSlot, bool stands)
    {
        using var game = Shop(count: 3, Priced("A"), Priced("B"));
        (game.Save["ShopDateTime"], game.Save["ShopOffer_0"], game.Save["ShopOffer_1"]) = (validUntil, "A", secondSlot);
        // Marks A as used up in the saved draw. A new draw clears the mark, so A's button tells
        // the two outcomes apart.
        game.Save["ShopOffer_Validated_A"] = 1;
        game.Start().OpenShop();

        // The pool holds just A and B, so the tiles are the same whether the draw stood or not.
        Assert.Equal(["A", "B", "HardGift", "SoftGift"], Tiles(Panel).Order());
        Assert.Equal(stands, ButtonOf("A") is null);
    }

    [Fact]
    public void AStaleTileOfALockedShopCannotOverdraw()
    {
        using var game = Shop(count: 2, Priced("A"), Priced("B"));
        game.Save["Battle"] = 0;
        game.Start();
        Assert.Contains("Battle 2", TestGame.Texts(PreparationView.Instance.m_ShopButton.Node));
        Assert.False(TabHasDot);

        PreparationView.Instance.OnShopButton();
        // Takes 100 coins while the panel is open, so A's tile was built for a balance of 150 and
        // now faces 50. The tap must not pay out, and it leaves the tile disabled.
        CurrencyManager.Instance.SpendCurrency(SC, 100, TrackingCurrencyPlacement.Cheat, "");
        game.Take("A");

        Assert.Equal((50, 0), (Balance(SC), Balance(HC)));
        Assert.False(ButtonOf("A")!.Interactable);
    }

    [Fact]
    public void AVideoOfferTakesATicketThenAWholeVideoUntilItsUsesAreGone()
    {
        using var game = VideoShop(PublisherKind.Sandbox).Start();
        game.OpenShop();
        // The video is not ready at once, and the tile can be pressed only when it is.
        game.RunUntil(() => ButtonOf("V")!.Interactable);

        game.Take("V");
        Assert.Equal((4, 0, "1/2"), (Balance(HC), Balance(VIDEO_TICKET), ButtonOf("V")!.Label.Text));

        // A video closed early pays no gems and costs no use, and the count of 1/2 has to survive
        // the restart too.
        game.Tap(ButtonOf("V")!);
        game.CloseVideo();
        game.Restart();
        game.OpenShop();
        Assert.Equal((4, "1/2"), (Balance(HC), ButtonOf("V")!.Label.Text));

        game.RunUntil(() => ButtonOf("V")!.Interactable);
        game.Tap(ButtonOf("V")!);
        game.WatchVideo();
        Assert.Equal(8, Balance(HC));
        Assert.Null(ButtonOf("V"));

        game.Restart(s_untilMidnight);
        game.OpenShop();
        Assert.Equal("2/2", ButtonOf("V")!.Label.Text);
    }

    /// <summary>
    /// This publisher has no videos, so the one ticket is of no use. With free videos unlocked the
    /// offer pays its 4 gems and the ticket stays.
    /// </summary>
    [Fact]
    public void WithoutAVideoATicketDoesNotEnableTheTileButFreeVideosDo()
    {
        using var game = VideoShop(PublisherKind.Desktop).Start();
        game.OpenShop();
        Assert.False(ButtonOf("V")!.Interactable);

        ShopManager.Instance.UnlockIAPFeature("FreeRV");
        game.Take("V");

        Assert.Equal((4, 1), (Balance(HC), Balance(VIDEO_TICKET)));
        Assert.Empty(TestGame.Shown<Image>(ButtonOf("V")!.Content));
    }

    /// <summary>
    /// Gives returns JSON fields without braces, so more fields can follow. The space before the
    /// closing quotes is needed, as the text itself ends in a quote.
    /// </summary>
    private static (string, string) Priced(string key) =>
        (key, $"""{Gives("HC", 7)}, "m_PriceAmount": 100, "m_PriceCurrencyType": "SC" """);

    /// <summary>
    /// Battle 1 just meets the unlock index of 1. The two gifts come with each shop, so tile counts
    /// are the drawn offers plus two.
    /// </summary>
    private static TestGame Shop(int count, params (string, string)[] pool) =>
        new TestGame
        {
            Save = { ["Battle"] = 1, ["SoftCurrency"] = 150 },
            Content =
            {
                ["scene/ShopManager.json"] =
                    $$"""{ "m_UnlockBattleIndex": 1, "m_DailyCurrencyOfferCount": {{count}} }""",
            },
        }
            .Offering("DailyCurrencyOffers", "ShopOfferData_DailyCurrency", pool)
            .Offering("IAPSCOffers", "ShopOfferData_DailyFree", ("SoftGift", Gives("SC", 5)))
            .Offering("IAPHCOffers", "ShopOfferData_DailyFree", ("HardGift", Gives("HC", 3)));

    private static TestGame VideoShop(PublisherKind publisher) =>
        new TestGame
        {
            Publisher = publisher,
            Save = { ["ShopUnlock"] = 1, ["VideoTicket"] = 1 },
            Content = { ["scene/ShopManager.json"] = """{ "m_DailyRVOfferCount": 1 }""" },
        }.Offering("DailyRVOffers", "ShopOfferData_DailyRV", ("V", $"""{Gives("HC", 4)}, "m_MaxUsagePerDay": 2"""));
}
