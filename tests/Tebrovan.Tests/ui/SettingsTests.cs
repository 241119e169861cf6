/*
 * Taps two switches and copies the player's id, then restarts the game to check that both switches
 * stay off, that the untouched one stays on and that the clipboard holds the id.
 */
namespace Tebrovan.Tests;

public class SettingsTests
{
    [Fact]
    public void SwitchesOutliveARestartAndTheIdCanBeCopied()
    {
        using var game = new TestGame { Configure = options => options with { DeviceId = "player-7" } }.Start();
        SettingsPopup.Instance.Show();
        game.Tap("Music");
        game.Tap("Vibration");
        game.Tap("Copy");

        game.Restart();
        SettingsPopup.Instance.Show();

        Assert.Equal(
            [false, true, false],
            TestGame.Shown<Toggle>(SettingsPopup.Instance.Node).Select(toggle => toggle.IsOn)
        );
        Assert.Equal("player-7", game.Platform.Clipboard);
    }
}
