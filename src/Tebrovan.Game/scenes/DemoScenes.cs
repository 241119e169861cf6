namespace Tebrovan.Scenes;

/// <summary>The small scenes that stand in for the game, each to show one piece of it.</summary>
public static class DemoScenes
{
    /// <summary>What builds a demo's roots; the start scene's objects are there for it, as for the game.</summary>
    public static Func<Node[]> Find(Demo demo, GameOptions options) =>
        demo switch
        {
            Demo.Combat => CombatDemo.Build,
            // The ranking borrows the profile and the currencies, so it plays over the game's own scene.
            Demo.Ranking => () => GameScene.Build(options with { Tool = () => new Ui.Demo() }),
            Demo.Input => InputDemo.Build,
            Demo.Names => NamesDemo.Build,
            _ => throw new StartupException($"There is no demo \"{demo}\"."),
        };

    /// <summary>A demo's title on a ribbon, and under it a line that says what to do.</summary>
    public static Column Header(string titleKey, string captionKey) =>
        new Column(8)
            .At(Anchor.Top, 0, -50)
            .With(
                Kit.Ribbon(Kit.Title().Localized(titleKey), Tone.Teal),
                Kit.Body().Localized(captionKey).Sized(840, 104)
            );
}
