/*
 * Pictures the shop panel, a chest card and the purchase popups. Enter starts the game for a given
 * publisher and battle number, and the local helpers of PaidShop show a popup, picture it and
 * close it. Popups are closed one by one, so that none covers the next.
 */
using static Tebrovan.Ui.PanelUI_Shop;

namespace Tebrovan.Tests;

public static class ShopExhibits
{
    [Exhibit]
    public static void DailyShop(Exhibit exhibit)
    {
        var game = Enter(exhibit, PublisherKind.Desktop, battle: 1);
        var panel = game.OpenShop();
        exhibit.Show(panel);

        // The search starts at the free coins' node, so another button called Take cannot be
        // tapped instead.
        game.Tap("Take", panel.Node.Find("FreeCoins"));
        game.Run(2);
        exhibit.Show(panel, "taken");

        var chest = new ShopEquipmentChestUI(
            Assets.Sprite("chests/elite"),
            LocaManager.Format("Equipment_Rarity_Epic")
        );
        Stage.Spawn(new Canvas("Chest", order: 1)).With(Kit.Backdrop(), chest.Node);
        chest.SetGuaranteeText(LocaManager.Format("Equipment_Rarity_Epic"));
        // The two price slots are set up differently on purpose: slot 0 stays usable, slot 1 is
        // disabled below.
        chest.SetPrice(0, "2/1", Assets.Sprite("currency/equipment_part"), true);
        chest.SetPrice(1, "300", Assets.Sprite("currency/hard"), false);
        chest.SetInteractable(1, false);
        exhibit.Show(chest);
    }

    [Exhibit]
    public static void PaidShop(Exhibit exhibit)
    {
        // The switch is set before Enter, which starts the game.
        exhibit.Game.Switches["PillAndEquipmentIAPS.enableSystem"] = "true";
        var game = Enter(exhibit, PublisherKind.Sandbox, battle: 20);
        var shop = ShopManager.Instance;

        game.Tap(nameof(TimedOfferUI));
        ShowAndClose(TimedOfferPackPopup.Instance);

        var panel = game.OpenShop();
        var list = TestGame.Shown<ScrollView>(panel.Node).Single();
        // Five pictures run from top to bottom in quarters: page 0 is at the start, page 2 halfway
        // and page 4 at MaxScroll.
        for (var page = 0; page < 5; page++)
        {
            list.Scroll = list.MaxScroll * page / 4;
            exhibit.Show(panel, $"paid-{page + 1}");
        }

        Open(StarterPackPopup.Instance);
        Open(PermaBoostPopup.Instance);
        Open(NoAdsPackPopup.Instance);
        Open(PlasmaPillPopup.Instance);
        Open(ProgressionPackPopup.Instance);
        DailyRecoPopup.Instance.EnableOffer("StarterPack", true);
        DailyRecoPopup.Instance.EnableOffer("PlasmaPill", true);
        Open(DailyRecoPopup.Instance);
        // Unlocked before the popup opens, so the picture is taken with the premium pass already
        // owned.
        shop.UnlockIAPFeature("PremiumBattlePass");
        Open(BattlePassOffersPopup.Instance);
        foreach (var type in Enum.GetValues<SmallIAPType>())
        {
            shop.ShowIAPPacksPopup(type);
            // The same popup serves every pack type, so the type's name tells the pictures apart.
            ShowAndClose(IAPPacksPopup.Instance, type.ToString());
        }

        void Open<T>(View<T> popup)
            where T : View<T>
        {
            popup.Show();
            ShowAndClose(popup);
        }

        void ShowAndClose(Component popup, string variant = "")
        {
            exhibit.Show(popup, variant);
            // Looks for Close inside this popup alone, then settles so that it has finished
            // closing before the next one opens.
            game.Tap("Close", popup.Node);
            game.Settle();
        }
    }

    private static TestGame Enter(Exhibit exhibit, PublisherKind publisher, int battle)
    {
        var game = exhibit.Game;
        game.Publisher = publisher;
        (game.Save["Battle"], game.Save["SoftCurrency"], game.Save["HardCurrency"]) = (battle, 1240, 64);
        return game.Start().ClosePopups();
    }
}
