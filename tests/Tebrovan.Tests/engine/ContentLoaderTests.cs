/*
 * Writes small content files into a temporary folder, loads them with Open, and checks what Assets
 * then hands out or which ContentException comes instead. Files must be in place before Open,
 * because loading and checking both happen there. The nested Specimen and Dish are the types that
 * those files name: one is a record, the other a component with a template builder.
 */
namespace Tebrovan.Tests;

public class ContentLoaderTests : EngineTest
{
    /// <summary>
    /// Gives the records under content/data their type, so a test's JSON names one only to provoke
    /// a mistake.
    /// </summary>
    public ContentLoaderTests() => Folder.Write("content/data/_folder.json", """{ "type": "Specimen" }""");

    [Fact]
    public void RecordsInheritRepeatAndReferToEachOther()
    {
        Folder.Write(
            "content/data/Lab.json",
            """
            // Comments and trailing commas are welcome.
            { "Size": 1, "$each": {
              "A": { "Tint": "#FF000080", "Day": "Friday", "Kin": ["2 x Lab/B, Lab/A", { "Size": 9 }] },
              "B": { "$base": "Lab/A", "Size": 2, },
            } }
            """
        );
        Open();

        var (a, b) = (Assets.Load<Specimen>("Lab/A"), Assets.Load<Specimen>("Lab/B"));
        // The count covers the whole list behind it: "2 x Lab/B, Lab/A" gives B, A, B, A, not B,
        // B, A. The record written in place comes fifth, with size 9.
        Assert.Equal([b, a, b, a], a.Kin[..4]);
        Assert.Equal([2, 1, 2, 1, 9], a.Kin.Select(each => each.Size));
        // B states only its Size, so Day and Tint come from its base A. The last hex pair, 80, is
        // an alpha of 128 out of 255.
        Assert.Equal((DayOfWeek.Friday, new Color(1, 0, 0, 128 / 255f)), (b.Day, b.Tint));
    }

    /// <summary>
    /// One loses C to the overlay and has B raised to 7. Two inherits that, but its own A replaces
    /// the inherited one and moves to the end: "B7 A2". Three does the same to B: "A2 B3". An
    /// exclusive overlay keeps only what it lists itself, so A goes as well.
    /// </summary>
    [Theory]
    [InlineData("One", "{}", "A1 B7")]
    [InlineData("Two", "{}", "B7 A2")]
    [InlineData("Three", "{}", "A2 B3")]
    [InlineData("One", """{ "exclusive": true }""", "B7")]
    public void AFolderListsWhatItExtendsAndWhatOverlaysLeave(string folder, string overlayOfOne, string expected)
    {
        Folder.Write("content/data/One.json", """{ "Size": 1, "$each": { "A": {}, "B": {}, "C": {} } }""");
        Folder.Write("content/data/Two/_folder.json", """{ "extends": "One" }""");
        Folder.Write("content/data/Two/A.json", """{ "Size": 2 }""");
        Folder.Write("content/data/Three/_folder.json", """{ "extends": "Two" }""");
        Folder.Write("content/data/Three/B.json", """{ "Size": 3 }""");
        Folder.Write("overlay/data/One.json", """{ "$each": { "B": { "Size": 7 }, "C": { "$remove": true } } }""");
        Folder.Write("overlay/data/One/_folder.json", overlayOfOne);
        Open();

        Assert.Equal(
            expected,
            string.Join(' ', Assets.LoadAll<Specimen>(folder).Select(each => each.Name + each.Size))
        );
    }

    [Fact]
    public void TemplatesTakeArgumentsAndSceneValuesGiveEachObjectItsOwnList()
    {
        Folder.Write(
            "content/templates/any/Big.json",
            """{ "$builder": "Dish", "$with": { "x": 3 }, "Counts": [4] }"""
        );
        Folder.Write("content/scene/Dish.json", """{ "Counts": [1, 2] }""");
        Open();

        var big = Assets.Template<Dish>("Big").Spawn();
        // Emptying this list must not reach the next Dish; a list shared between objects would
        // leave the last assertion with nothing.
        Assets.Tuned(new Dish()).Counts.Clear();

        // The 3 travels from "$with" through Build's x to the position, and the template's [4]
        // wins over the scene's [1, 2].
        Assert.Equal((3, 4), (big.Position.X, Assert.Single(big.Counts)));
        Assert.Equal([1, 2], Assets.Tuned(new Dish()).Counts);
    }

    /// <summary>
    /// Each row holds one mistake. "Bad" inside Kin is the record itself and thus valid, which puts
    /// the mistake at index 1, counted from zero. The JSON parser also counts lines from zero, so
    /// an error on the second line reads "LineNumber: 1".
    /// </summary>
    [Theory]
    [InlineData("data", """{ "Size": 1, "Sise": 2 }""", "Sise: Specimen has no such field")]
    [InlineData("data", """{ "Size": 1.5 }""", "Size: 1.5 is no whole number")]
    [InlineData("data", """{ "Size": 1, "Kin": null }""", "Kin: null is no List")]
    [InlineData("data", """{ "Size": 1, "Kin": ["Bad", null] }""", "Kin[1]: null is no Specimen")]
    [InlineData("templates", """{ "$builder": "Dish", "$with": { "x": 1e99 } }""", "x: 1e99 is no number")]
    [InlineData("data", "{}", "Size is missing")]
    [InlineData("data", """{ "Size": 1, "Size": 2 }""", "Size is written twice")]
    [InlineData("data", """{ "Size": 1, "Day": "Payday" }""", "Day: \"Payday\" is none of Sunday,")]
    [InlineData("data", """{ "Size": 1, "Kin": ["Bad", "Nobody"] }""", "Kin[1]: there is no record \"Nobody\"")]
    [InlineData("data", """{ "$base": "Nobody" }""", "$base: there is no \"Nobody\"")]
    [InlineData("data", """{ "$type": "Dish" }""", "there is no DataAsset called Dish")]
    [InlineData("data", "{\n\"Size\" 1 }", "LineNumber: 1")]
    [InlineData("templates", """{ "$builder": "Dish" }""", "$with: x is missing")]
    [InlineData("scene", "{}", "there is no Component called Bad")]
    public void AMistakeIsOneLineThatNamesFileAndFieldAndTouchesNoData(string kind, string json, string problem)
    {
        Folder.Write($"content/{kind}/Bad.json", json);

        var message = Assert.Throws<ContentException>(() => Open()).Message;

        // Neither part may contain a line break, and \z, unlike $, rejects even one at the very
        // end.
        Assert.Matches(@"\A[^\n]*Bad\.json: [^\n]*\z", message);
        Assert.Contains(problem, message);
        Assert.False(Directory.Exists(Folder["data"]));
    }

    /// <summary>
    /// The third row is an Ogg stream of another codec, so the container's mark alone is not
    /// enough. The accepted row stops right after the codec's name: loading looks at the start and
    /// decodes no sound.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("RIFF....WAVEfmt ", false)]
    [InlineData("OggS\0\u0002....................\u0001\u001e\u0001theora", false)]
    [InlineData("OggS\0\u0002....................\u0001\u001e\u0001vorbis", true)]
    public void ASoundIsCheckedToBeOggVorbisWhenTheContentLoads(string start, bool isSound)
    {
        Folder.Write("content/audio/Call.ogg", start);
        Folder.Write("content/data/Lab.json", """{ "Size": 1, "Call": "Call" }""");

        if (isSound)
            Open();
        else
            Assert.EndsWith(
                "Call.ogg: this is no Ogg Vorbis sound",
                Assert.Throws<ContentException>(() => Open()).Message
            );
    }

    public sealed class Specimen : DataAsset
    {
        /// <summary>
        /// Being required makes "{}" a mistake; the other fields may be left out and keep their
        /// defaults.
        /// </summary>
        public required int Size { get; init; }

        public AudioClip? Call { get; init; }

        public Color Tint { get; init; }

        public DayOfWeek Day { get; init; }

        public List<Specimen> Kin { get; init; } = [];
    }

    public sealed class Dish : Component
    {
        public List<int> Counts { get; set; } = [];

        /// <summary>
        /// Content refers to this by text: "$builder" by the attribute's name, "$with" by the
        /// parameter's. As x has no default, a template must supply it.
        /// </summary>
        [Template("Dish")]
        internal static Dish Build(float x) => new Actor().At(x, 0).Attach(new Dish());
    }
}
