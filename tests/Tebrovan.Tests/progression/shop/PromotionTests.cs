/*
 * Checks which offers the shop puts forward in popups when a game starts, and how a timed offer
 * counts down, ends, is bought or is dropped. Each test seeds a TestGame with saved values and
 * scene content, starts or restarts it, and reads the outcome from what is on show. Promoted
 * closes the queued popups and collects their offer tiles, so it runs after a start to tell what
 * that start proposed.
 */
using static Tebrovan.Progression.ShopManager;
using static Tebrovan.Tests.ShopPlay;

namespace Tebrovan.Tests;

public sealed class PromotionTests
{
    private const string KeysOffer = "EquipmentKeysOffer";

    private static ShopManager Shop => ShopManager.Instance;

    [Fact]
    public void OnePromotionShowsAtEachStartInTheirOrderOfPreference()
    {
        using var game = new TestGame
        {
            Publisher = PublisherKind.Sandbox,
            Save =
            {
                ["Battle"] = 5,
                ["AccessoryUnlock"] = 1,
                ["RVUsageCount_VideoTicketPopup"] = 1,
            },
            Content =
            {
                ["scene/ShopManager.json"] = """
                    { "m_MaxStarterPackPopupDisplayCount": 2, "m_StarterPackLoseStreakPopup": 2,
                      "m_MaxPermaBoostPopupDisplayCount": 1, "m_PermaBoostPopupMinBattleIndex": 5,
                      "m_VideoTicketPopupMinHourDelay": 5, "m_DailyRecoPopupMinHourDelay": 3, "m_MaxDailyRecoCount": 2 }
                    """,
                ["scene/DailyRecoPopup.json"] =
                    """{ "m_OfferKeys": ["InstantRV", "Gone", "NoAds", "GearSack", "StarterPack"] }""",
            },
        }.Start();

        // No hours pass between the first three starts, so the choice moves on only because a
        // popup that was shown gives way to the next kind.
        Assert.Equal(["StarterPack"], Promoted(game));
        Assert.Equal(["PermaBoost"], AfterRestart(hours: 0));
        Assert.Equal(["TicketPackSmall", "TicketPackMedium", "TicketPackLarge"], AfterRestart(hours: 0));
        // Two hours fall short of both configured delays, 3 and 5.
        Assert.Empty(AfterRestart(hours: 2));
        // InstantRV and Gone are passed over, and m_MaxDailyRecoCount of 2 is filled before
        // StarterPack is reached.
        Assert.Equal(["NoAds", "GearSack"], AfterRestart(hours: 4));

        // A streak of 2 meets m_StarterPackLoseStreakPopup. This second showing also reaches the
        // display count of 2, and the next start brings nothing.
        SaveManager.Instance.SetLoseStreak(2);
        Assert.Equal(["StarterPack"], AfterRestart(hours: 0));
        Assert.Empty(AfterRestart(hours: 0));

        VideoRequest.Ask("Anywhere", () => { });
        game.CloseVideo();
        Assert.Contains("TicketPackSmall", AfterRestart(hours: 0));

        List<string> AfterRestart(int hours)
        {
            game.Restart(TimeSpan.FromHours(hours));
            return Promoted(game);
        }
    }

    [Fact]
    public void ProgressionOffersAreProposedOneAtAStartAndOnlyOnce()
    {
        using var game = WithTimedOffers();
        game.Save["Battle"] = 1;
        game.Content["scene/ShopManager.json"] = """
            { "m_ProgressionOffers": [
              { "m_Offer": "Shop/ProgressionPacks/Battle20", "m_BattleIndex": 2 },
              { "m_Offer": "Shop/ProgressionPacks/Battle5", "m_BattleIndex": 1 },
              { "m_Offer": "Shop/ProgressionPacks/Battle10", "m_BattleIndex": 0 } ] }
            """;

        // With the saved battle at 1, index 2 is out of reach. The offer at index 1 comes first,
        // and the one at index 0 waits for the next start.
        Assert.Equal(["ProgressionPack5"], Promoted(game.Start()));
        game.Restart();
        game.Tap("Buy", ProgressionPackPopup.Instance.Node.Find("ProgressionPack10"));
        Assert.False(ProgressionPackPopup.Instance.IsVisible());
        Assert.NotEqual(0, Balance(GameCurrencyType.HC));

        game.Restart();
        Assert.Empty(Promoted(game));
    }

    [Fact]
    public void ANewPillsOfferCountsDownAcrossARestartAndEndsWhenBought()
    {
        using var game = WithTimedOffers();
        game.Save["Battle"] = 2;
        // 97230 seconds are 27 hours and 30 seconds, so an hour later the clock reads just over
        // 02:00, with half a minute to spare for the time the game runs.
        game.Content["scene/PillManager.json"] = """{ "m_PremiumIAPOffersDuration": 97230 }""";
        Assert.Equal(["NewPillOfferFire"], Promoted(game.Start()));

        // Of the 26 hours that are left, the whole day does not show.
        game.Restart(TimeSpan.FromHours(1));
        Assert.StartsWith("02:00:", TestGame.Texts(OfferButtons().Single()).Single());
        game.Tap(OfferButtons().Single());
        game.Tap("Buy", TimedOfferPackPopup.Instance.Node);
        Assert.NotEqual(0, PillManager.Instance.GetPillData("6_FireZonePill")!.GetLevel());
        Assert.False(TimedOfferPackPopup.Instance.IsVisible());

        game.Restart();
        Assert.Empty(OfferButtons());
    }

    [Fact]
    public void AnOfferThatEndsInItsOpenPopupCanStillBeTakenThereOnce()
    {
        using var game = WithTimedOffers().Start();
        Shop.RegisterTimedOffer(TimedOfferType.EQUIPMENT_KEYS, "NewPillOfferFire", 3600);
        // This has the same type as the offer before it and takes its place, which is why a single
        // button is left.
        Shop.RegisterTimedOffer(TimedOfferType.EQUIPMENT_KEYS, KeysOffer, 2);
        game.Tap(OfferButtons().Single());
        game.Run(2);

        Assert.Empty(OfferButtons());
        Assert.Equal("", SaveManager.Instance.GetTimedOfferWithType("EQUIPMENT_KEYS"));
        Assert.Contains(LocaManager.Format("Shop_TimedOffer_End"), TestGame.Texts(TimedOfferPackPopup.Instance.Node));

        game.Tap("Buy", TimedOfferPackPopup.Instance.Node);
        var parts = Balance(GameCurrencyType.EQUIPMENT_PART);
        // Asks for the same offer again without the popup; the balance noted after the first
        // purchase must not move.
        Shop.OnIAPButton(KeysOffer, TrackingCurrencyPlacement.BuyIAP);
        Assert.NotEqual(0, parts);
        Assert.Equal(parts, Balance(GameCurrencyType.EQUIPMENT_PART));
    }

    /// <summary>
    /// Each row spoils one thing: the key, the form of the end date, or its time, which already
    /// lies behind the game's clock.
    /// </summary>
    [Theory]
    [InlineData("Gone", "2027-01-05T00:00:00")]
    [InlineData(KeysOffer, "tomorrow")]
    [InlineData(KeysOffer, "2027-01-01T00:00:00")]
    public void ASavedTimedOfferThatCannotRunIsDropped(string key, string end)
    {
        using var game = WithTimedOffers();
        (game.Save["ShopTimedOffer_PILL_LEVEL"], game.Save["ShopTimedOffer_PILL_LEVEL_EndDate"]) = (key, end);
        game.Start();
        // There is no button to tap, so the handler is called directly, and it must not open the
        // popup either.
        Shop.OnTimedOfferButton(TimedOfferType.PILL_LEVEL);

        Assert.Empty(OfferButtons());
        Assert.False(TimedOfferPackPopup.Instance.IsVisible());
    }

    private static TestGame WithTimedOffers() =>
        new()
        {
            Publisher = PublisherKind.Sandbox,
            Save = { ["ShopUnlock"] = 1 },
            Switches = { ["PillAndEquipmentIAPS.enableSystem"] = "true" },
        };

    private static List<Button> OfferButtons() =>
        TestGame.Shown<Button>().FindAll(button => button.Get<TimedOfferUI>() is not null);

    /// <summary>Closes every queued popup, and tells which offers they showed.</summary>
    private static List<string> Promoted(TestGame game)
    {
        List<string> offers = [];
        while (TestGame.FindButton("Close") is { } close)
        {
            // The tiles have to be read before the tap that closes them. Settle then lets the next
            // queued popup come up.
            offers.AddRange(Tiles(close.Closest<Group>()!));
            game.Tap(close);
            game.Settle();
        }
        return offers;
    }
}
