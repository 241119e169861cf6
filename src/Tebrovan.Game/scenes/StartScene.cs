using CustomPackages;
using static Tebrovan.Scenes.Placing;

namespace Tebrovan.Scenes;

/// <summary>The first scene: it holds what outlives every other, and loads the save and then the game.</summary>
public static class StartScene
{
    public const string Name = "Start";

    public static Node[] Build(GameOptions options) =>
        [
            Place<SaveManager>(),
            Place<LocaManager>(),
            Place<RandomizePseudo>(),
            .. options.ShowFps ? [Place<FPSDisplayer>()] : (Node[])[],
            Place<Preload>(),
        ];
}
