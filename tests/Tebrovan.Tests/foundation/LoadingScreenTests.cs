/*
 * Launches the game with and without a local save. After one second the bar reads 50% either way,
 * but the game scene is active only if a save was there.
 */
using Tebrovan.Scenes;

namespace Tebrovan.Tests;

public class LoadingScreenTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBarTakesItsTimeAndOnlyAMissingSaveWaitsForTheCloud(bool hasSave)
    {
        using var game = new TestGame();
        if (hasSave)
            game.Save["SoftCurrency"] = 1;

        game.Launch().Run(1);

        Assert.Equal(hasSave, SceneLoader.ActiveScene == GameScene.Name);
        Assert.Contains("50%", TestGame.Texts(LoadingObj.Instance!.Node));
        // The loading screen outlives the change of scene and goes by itself, within 1.2 seconds
        // more in both cases.
        game.RunUntil(() => !LoadingObj.Instance.Exists(), limitSeconds: 1.2f);
        Assert.Equal(GameScene.Name, SceneLoader.ActiveScene);
    }
}
