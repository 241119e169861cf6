namespace Tebrovan.Tests;

public class StartTests
{
    [Theory]
    [InlineData(PublisherKind.Desktop)]
    [InlineData(PublisherKind.Sandbox)]
    public void AFreshFolderReachesTheMenuAndDoesSoAgain(PublisherKind publisher)
    {
        using var game = new TestGame { Publisher = publisher }.Start();
        game.Restart();

        Assert.Equal(GamePhase.PREPARATION, FSMManager.Instance.CurrentPhase);
    }
}
