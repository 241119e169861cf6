/*
 * Shows the menu in three states: a new game, an advanced save, and a game with its feature
 * switches turned. Saves, switches and the publisher are set before Start, and ClosePopups then
 * clears what the start has opened, so that the menu itself can be shown and tapped.
 */
namespace Tebrovan.Tests;

public static class MenuExhibits
{
    [Exhibit]
    public static void FirstLaunch(Exhibit exhibit)
    {
        exhibit.Game.Start().ClosePopups();
        exhibit.Show(PreparationView.Instance, "new");
        exhibit.Game.Tap("Pills");
        exhibit.Show(PreparationView.Instance.m_PillsPanel, "new");
    }

    [Exhibit]
    public static void Collection(Exhibit exhibit)
    {
        var game = exhibit.Game;
        game.Save["Battle"] = 12;
        game.Save["SoftCurrency"] = 12345;
        game.Save["HardCurrency"] = 340;
        game.Save["EquipmentPart"] = 100;
        // Level and shards are saved under the pill's key, so the collection has a pill that is
        // well advanced.
        game.Save["1_LaserPill_Level"] = 6;
        game.Save["1_LaserPill_ShardCount"] = 90;
        game.Start().ClosePopups();
        var menu = PreparationView.Instance;
        exhibit.Show(menu);

        game.Tap("Pills");
        game.Tap("BigSummon");
        game.Run(1);
        exhibit.Show(ShardRewardPopupView.Instance);
        game.ClosePopups();
        exhibit.Show(menu.m_PillsPanel);
        // Opens every pill by its index and names the picture after its key; the popup is closed
        // before the next one opens.
        foreach (var (index, pill) in PillManager.Instance.GetPills().Index())
        {
            PillManager.Instance.OnButtonPill(index);
            exhibit.Show(PillPopupView.Instance, pill.m_Key);
            game.ClosePopups();
        }

        game.Tap("Accessories");
        game.Tap("BigSummon");
        game.Run(4);
        exhibit.Show(ShardRewardPopupView.Instance, "accessories");
        game.ClosePopups().Tap("Accessory");
        exhibit.Show(AccessoryPopupView.Instance);
        game.ClosePopups();
        exhibit.Show(menu.m_AccessoryPanel);

        // Last throws if no pill is unlocked. Init fills the popup with this pill's texts, icon
        // and color before it is shown.
        var newest = PillManager.Instance.GetPills().Last(pill => pill.IsUnlocked());
        UnlockPillPopup.Instance.Init(newest.GetDisplayName(), newest.GetDesc(), newest.m_Icon, newest.m_Color);
        UnlockPillPopup.Instance.Show();
        exhibit.Show(UnlockPillPopup.Instance);
    }

    [Exhibit]
    public static void EverySwitchTurned(Exhibit exhibit)
    {
        var game = exhibit.Game;
        game.Publisher = PublisherKind.Sandbox;
        game.Save["Battle"] = 13;
        // This switch is turned off while the three below are turned on.
        game.Switches["FinalBossStats.enableSystem"] = "false";
        foreach (var name in (string[])["HCRewardDuringBattle", "BattlePassSystem", "PillAndEquipmentIAPS"])
            game.Switches[$"{name}.enableSystem"] = "true";
        game.Start().ClosePopups();
        exhibit.Show(PreparationView.Instance, "switches");
        game.Tap("Pills");
        exhibit.Show(PreparationView.Instance.m_PillsPanel, "switches");
    }
}
