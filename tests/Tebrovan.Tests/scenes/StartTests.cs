/*
 * Starts a game from a fresh folder on each publisher, restarts it on what that left behind, and
 * only then checks the phase, the texts and the log.
 */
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
        Assert.DoesNotContain("Undefined", TestGame.Texts());
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("a text has no name, or one that is taken"));
    }
}
