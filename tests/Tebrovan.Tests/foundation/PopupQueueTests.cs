/*
 * Checks that queued popups are shown one after another and that a change of scene empties the
 * queue. The tests register popups with PopupManager and let the game settle before they look at
 * the one on screen.
 */
using Tebrovan.Scenes;

namespace Tebrovan.Tests;

public class PopupQueueTests
{
    private static UnlockPopup Popup => UnlockPopup.Instance;

    [Fact]
    public void PopupsComeInTurnAndAnOfferThatRanOutIsSkipped()
    {
        using var game = new TestGame().Start();
        Announce("First");
        // Stands between the two announcements, so if it were shown, the second title would not be
        // found after the first OK.
        PopupManager.Instance.RegisterTimedOfferPopup(ShopManager.TimedOfferType.PILL_LEVEL);
        Announce("Second");

        foreach (var title in (string[])["First", "Second"])
        {
            game.Settle();
            Assert.Contains(title, TestGame.Texts(Popup.Node));
            game.Tap("OK", Popup.Node);
        }

        Assert.False(Popup.IsVisible());
    }

    [Fact]
    public void TheQueueDiesWithItsScene()
    {
        using var game = new TestGame().Start();
        Announce("Shown");
        Announce("Waiting");
        SceneLoader.Load(GameScene.Name);
        game.Settle();

        // Hiding a popup is what brings on the next one, so "Waiting" would appear here if it had
        // survived the reload.
        Popup.Hide();

        Assert.False(Popup.IsVisible());
    }

    private static void Announce(string title) => PopupManager.Instance.RegisterNewUnlockPopup(title, null, "OK");
}
