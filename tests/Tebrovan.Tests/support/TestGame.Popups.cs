namespace Tebrovan.Tests;

public sealed partial class TestGame
{
    /// <summary>Closes the queued popups, and then taps away any other, until the menu is free.</summary>
    public TestGame ClosePopups()
    {
        while (PopupManager.Instance.CloseCurrentPopup())
            Settle();
        for (var closed = 0; FindButton("Close") is { } button; closed++)
        {
            Assert.True(closed < 30, $"{button} does not close its popup.");
            Tap(button);
            Settle();
        }
        return this;
    }
}
