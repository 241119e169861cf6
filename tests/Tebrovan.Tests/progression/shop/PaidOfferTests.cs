/*
 * Checks the offers bought with real money: bundles, battle passes, packs and the popups that sell
 * them. Tests mostly run on the sandbox publisher, where a purchase goes through at once, and
 * judge it by balances, unlocked features and the buttons that remain. Some call OnIAPButton
 * directly to show that the shop itself refuses a purchase, not just that its button is gone.
 * Sandbox returns a game that has not started, so saves, switches and offers can still be added,
 * and BuyIn buys from a popup and waits for it to close.
 */
using static Tebrovan.Foundation.GameCurrencyType;
using static Tebrovan.Tests.ShopPlay;
using static Tebrovan.Ui.PanelUI_Shop;

namespace Tebrovan.Tests;

public sealed class PaidOfferTests
{
    /// <summary>
    /// Reads Instance at each use, so a test that restarts the game does not hold on to an earlier
    /// object.
    /// </summary>
    private static ShopManager Shop => ShopManager.Instance;

    [Fact]
    public void WhilePaidOffersAreHiddenNothingIsShownOrPaid()
    {
        // The sandbox has advertisements, so only the publisher's word keeps the no-ads offer away.
        using var game = new TestGame
        {
            Publisher = PublisherKind.Sandbox,
            Save = { ["Battle"] = 1, ["WaveCount"] = 500 },
            Content =
            {
                ["data/Publisher.json"] = """{ "m_RemoteValues": { "iap_display": "false" } }""",
                ["scene/ShopManager.json"] =
                    """{ "m_VIPBattlePassOffer": "Shop/IAPBundles/Pack", "m_MaxStarterPackPopupDisplayCount": 9 }""",
            },
        }
            .Offering("IAPBundles", "ShopOfferData_IAP", ("Pack", Gives("HC", 5)))
            .Start();

        // Both calls go past the hidden buttons, so they test the shop's own check.
        Shop.OnIAPButton("Pack", TrackingCurrencyPlacement.BuyIAP);
        Shop.ShowIAPPacksPopup(SmallIAPType.SC_PACKS);
        game.Run(2);

        // The shop is ready to sell, so the zero balance below comes from the hidden offers and
        // not from a purchase made too early.
        Assert.True(Shop.IsIAPInitialized());
        Assert.Equal(0, Balance(HC));
        Assert.Null(TestGame.FindButton("Close"));
        Assert.Null(TestGame.FindButton("NoAds"));
        Assert.Null(TestGame.FindButton("Buy", game.OpenShop().Node));

        game.Tap("Combat");
        game.StartBattle();
        Assert.Null(TestGame.FindButton("NoAds"));
    }

    /// <summary>
    /// The rewards of 1, 10, 100 and 1000 gems let the digits of the balance tell which bundle paid
    /// and how often.
    /// </summary>
    [Fact]
    public void ABuyOnceBundlePaysOnceAndTakesItsRivalsOffSale()
    {
        using var game = Sandbox()
            .Offering(
                "IAPBundles",
                "ShopOfferData_IAP",
                ("Once", $"""{Gives("HC", 1)}, "m_CanBeBoughtOnce": true, "m_IAPToDisableWhenBought": ["Rival"]"""),
                ("Rival", Gives("HC", 10)),
                ("Dependent", $"""{Gives("HC", 100)}, "m_IAPDependencies": ["Once"]"""),
                ("Always", Gives("HC", 1000))
            )
            .Start();
        List<string> bought = [];
        Shop.onIAPBought += bought.Add;
        game.OpenShop();

        game.Take("Always");
        game.Take("Always");
        game.Take("Once");
        foreach (
            var key in (string[])
                ["Once", "Rival", "Dependent", "GearSack", "EquipmentKeysOffer", "ProgressionPack5", "Unknown"]
        )
            Shop.OnIAPButton(key, TrackingCurrencyPlacement.BuyIAP);

        // Two of Always and one of Once make 2001, so none of the seven direct calls has paid, the
        // repeat of Once included.
        Assert.Equal(2001, Balance(HC));
        Assert.Equal(["Always", "Always", "Once"], bought);
        Assert.Equal(["Always", "Dependent"], Tiles(Panel).Take(2));
        Assert.Null(ButtonOf("Rival"));

        // Rival is expected back in the list after a kill and a new start, so a change that made
        // its removal last would fail here.
        game.Kill();
        game.Start().OpenShop();
        Assert.Equal(["Always", "Rival"], Tiles(Panel).Take(2));
    }

    [Fact]
    public void EachBundlesFeatureIsFelt()
    {
        using var game = Sandbox();
        game.Save["Battle"] = 12;
        // The switch and the saved battle are set before Start.
        game.Switches["RVTickets.enableSystem"] = "false";
        game.Start().ClosePopups();

        game.Tap("NoAds");
        BuyIn(game, NoAdsPackPopup.Instance);
        Assert.True(AdManager.Instance.IsPremium());
        Assert.Null(TestGame.FindButton("NoAds"));

        game.OpenShop();
        game.Take("PermaBoost");
        Assert.True(SaveManager.Instance.IsTimedBonusActive("DamageUp"));
        Assert.Null(ButtonOf("PermaSpeed"));

        game.Take("InstantRV");
        Assert.Equal(VideoPrice.Free, VideoRequest.Price);

        var plasma = PillManager.Instance.GetPillData("9_PlasmaBolterPill")!;
        // Taking this tile only opens a popup. The pill stays locked until the purchase is made
        // there, which is why it is checked twice.
        game.Take("PlasmaPill");
        Assert.False(plasma.IsUnlocked());
        BuyIn(game, PlasmaPillPopup.Instance);
        Assert.True(plasma.IsUnlocked());

        game.ClosePopups();
        SkillBoosterPopup.Instance.Show();
        BuyIn(game, SkillBoosterPopup.Instance);
        Assert.Equal(1, SkillManager.Instance.GetSkill("Skill_Attack")!.GetStep());
    }

    /// <summary>
    /// The VIP pass also marks the premium pass as sold out, hence two labels against one.
    /// </summary>
    [Theory]
    [InlineData("PremiumBattlePass", 1)]
    [InlineData("VIPBattlePass", 2)]
    public void APassIsSoldOutUntilTheSeasonTakesItAway(string pass, int soldOut)
    {
        using var game = Sandbox().Start();
        var popup = BattlePassOffersPopup.Instance;
        popup.Show();
        game.Tap("Buy", popup.Node.Find(pass));
        Assert.False(popup.IsVisible());

        var gems = Balance(HC);
        // The premium pass counts as owned after either purchase, so this call must leave the gems
        // as they are.
        Shop.OnIAPButton("PremiumBattlePass", TrackingCurrencyPlacement.BuyIAP);
        popup.Show();
        Assert.Equal((gems, soldOut), (Balance(HC), TestGame.Texts(popup.Node).Count(text => text == "Sold Out")));

        // Both features are reset whichever pass was bought, because the VIP pass covers the
        // premium one. The refresh then puts the open popup's passes back on sale.
        SaveManager.Instance.ResetIAPFeatureUnlocked("PremiumBattlePass");
        SaveManager.Instance.ResetIAPFeatureUnlocked("VIPBattlePass");
        Shop.RefreshBattlePassIAPs();
        game.Tap("Buy", popup.Node.Find(pass));
        // The second purchase pays the same gems as the first, which doubles a balance that began
        // at zero.
        Assert.Equal(2 * gems, Balance(HC));
    }

    [Fact]
    public void ThePacksPopupSharesItsGiftWithThePanelAndListsOnlyUnlockedPills()
    {
        using var game = Sandbox().Start();
        var popup = IAPPacksPopup.Instance;

        Shop.ShowIAPPacksPopup(SmallIAPType.HC_PACKS);
        game.Tap("Take", popup.Node);
        var gift = Balance(HC);
        Assert.NotEqual(0, gift);
        Assert.Null(TestGame.FindButton("Take", popup.Node));
        game.Tap("Buy", popup.Node);
        // The gift is kept apart in its own variable, so this shows that the purchase added gems
        // on top of it.
        Assert.True(Balance(HC) > gift);

        Shop.ShowIAPPacksPopup(SmallIAPType.PILL_PACKS);
        Assert.Equal(["PillPackLaser", "PillPackGlobule", "PillPackLightning"], Tiles(popup.Node));
        game.Tap("Buy", popup.Node);
        Assert.Contains(
            $"+{PillManager.Instance.GetPillData("1_LaserPill")!.GetLevel()} levels",
            TestGame.Texts(popup.Node)
        );

        game.OpenShop();
        // The gift was taken in the popup, so the panel must not offer it a second time.
        Assert.Null(ButtonOf("FreeGems"));
    }

    [Fact]
    public void ThePanelHoldsARowInViewUntilThePlayerScrolls()
    {
        using var game = Sandbox().Start();
        var panel = PreparationView.Instance.m_ShopPanel;
        // The row is asked for before the panel opens, so the panel has to remember it and scroll
        // there once it is laid out.
        panel.SetScrollPos(ScrollElement.DAILY_OFFERS);
        PreparationView.Instance.OnShopButton();
        game.Step(2);

        var list = TestGame.Shown<ScrollView>(Panel).Single();
        var title = TestGame.Shown<Label>(Panel).Single(label => label.Text == LocaManager.Format("Shop_DailyOffers"));
        // The title has to lie within 150 units below the top edge of the list.
        Assert.InRange(list.ScreenBounds.Max.Y - title.ScreenPosition.Y, 0, 150);

        var held = list.Scroll;
        // The pointer must be over the list for the wheel to scroll it.
        Pointer.QueueMove(list.ScreenPosition);
        for (var notch = 0; notch < 2; notch++)
        {
            Pointer.QueueWheel(1);
            game.Step(2);
        }
        // The steps after each notch give the panel time to pull the row back, so the changed
        // scroll proves that it has let go.
        Assert.True(list.Scroll < held);
    }

    [Fact]
    public void MorePartsLeadsToTheirOffersAndShowsOnlyWhereThereAreSome()
    {
        using var game = Sandbox();
        game.Save["AccessoryUnlock"] = 1;
        game.Start().ClosePopups().Tap("Accessories");
        game.Tap("GetParts");
        game.Settle();

        var parts = Balance(EQUIPMENT_PART);
        // Reach yields the point at which the button can be tapped. If GetParts had not brought
        // the offer into view there would be no such point, and the test would fail here.
        game.Tap(TestGame.Reach(ButtonOf("GearSack")!)!.Value);
        Assert.True(Balance(EQUIPMENT_PART) > parts);

        // This publisher sells no parts, so the button that leads to them must go. The change
        // takes effect with the restart.
        game.Publisher = PublisherKind.Desktop;
        game.Restart();
        game.ClosePopups().Tap("Accessories");
        // Makes sure the accessories are open, or the missing button would prove nothing.
        Assert.Equal(PreparationView.Panel.ACCESSORY, PreparationView.Instance.GetCurrentPanel());
        Assert.Null(TestGame.FindButton("GetParts"));
    }

    private static TestGame Sandbox() => new() { Publisher = PublisherKind.Sandbox, Save = { ["ShopUnlock"] = 1 } };

    /// <summary>
    /// The popup must count as closed right after the purchase. Settle then lets it finish, so it
    /// does not get in the way of the next tap.
    /// </summary>
    private static void BuyIn<T>(TestGame game, View<T> popup)
        where T : View<T>
    {
        game.Tap("Buy", popup.Node);
        Assert.False(popup.IsVisible());
        game.Settle();
    }
}
