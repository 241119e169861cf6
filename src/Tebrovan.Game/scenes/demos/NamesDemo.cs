using CustomPackages;
using static Tebrovan.Scenes.Placing;

namespace Tebrovan.Scenes;

/// <summary>Shows the names that the generator's example drew, as players with avatars; a button draws again.</summary>
public sealed class NamesDemo : Component
{
    private readonly GeneratePseudoExample _example;
    private readonly Grid _cards = new(2, 440, 190, 20);

    private NamesDemo(GeneratePseudoExample example)
    {
        _example = example;
        new Canvas(nameof(NamesDemo))
            .With(
                Kit.Backdrop(),
                DemoScenes.Header("Demo_Names_Title", "Demo_Names_Caption"),
                new Column { Padding = new Insets(40, 44, 40, 56) }
                    .At(Anchor.Center, 0, -10)
                    .With(Kit.Panel(), _cards),
                Kit.Button("Again", Tone.Go, () => SceneLoader.Load(GameScene.Name))
                    .Captioned("Demo_Names_Again")
                    .WithIcon("icons/reroll")
                    .At(Anchor.Bottom, 0, 130)
                    .Sized(680, 150)
            )
            .Attach(this);
    }

    /// <remarks>The example comes first, so that it has drawn its names when the screen starts.</remarks>
    public static Node[] Build()
    {
        var example = new GeneratePseudoExample();
        return [Place(example), new NamesDemo(example).Node];
    }

    protected override void Start()
    {
        var avatars = Assets.Art.Sprites.Where(sprite => sprite.Name.StartsWith("avatars/")).ToList();
        var first = Chance.Looks.Range(0, avatars.Count);
        foreach (var (index, name) in _example.names.Index())
            _cards.Add(Card(name, avatars[(first + index) % avatars.Count]).PoppingIn(delay: index * 0.02f));
    }

    private static Element Card(string name, Sprite avatar) =>
        new Element().With(
            Kit.Tile(Palette.Raised),
            new Image(avatar).At(Anchor.Left, 28, 6).Sized(112).With(Kit.Icon("frames/frame_0", 136)),
            Kit.Body(name).Literal().Aligned(Anchor.Left).Filling(new Insets(168, 12, 18, 24))
        );
}
