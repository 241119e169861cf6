/*
 * Compares each language file with the English one and the English keys with those that the game's
 * content and source use. Read turns a file into a dictionary from key to text; the regular
 * expressions pick placeholders out of texts and keys out of sources. Several checks join the
 * offending items into a string and expect it to be empty, so a failure lists them.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tebrovan.Tests;

public partial class LanguageContentTests
{
    private static readonly Dictionary<string, string> s_english = Read("en");

    /// <summary>
    /// Taken from the folder, so a new language file is tested without being listed here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Directory.GetFiles(Path.Combine(Repository.Content, "languages")).Select(file => Path.GetFileNameWithoutExtension(file))];

    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageHasEveryTextWithItsPlaceholdersAndItsGlyphs(string language)
    {
        using var game = new TestGame { Platform = { Language = language } }.Start();
        var texts = Read(language);

        Assert.Equal("", string.Join(' ', s_english.Keys.Except(texts.Keys).Concat(texts.Keys.Except(s_english.Keys))));
        Assert.All(
            texts,
            text =>
            {
                Assert.Equal(text.Value, LocaManager.Instance.GetText(text.Key));
                // Markup sorts what it finds, so a translation may reorder its placeholders but
                // not drop, add or repeat one.
                Assert.Equal(Markup(s_english[text.Key]), Markup(text.Value));
                // Goes by runes, since a character outside the basic plane takes two chars,
                // neither of which has a glyph of its own.
                Assert.Equal("", string.Concat(text.Value.EnumerateRunes().Where(rune => !Font.Default.Has(rune.Value))));
            }
        );
    }

    [Fact]
    public void EveryTextThatIsNamedExistsAndEveryTextIsNamed()
    {
        var sources = string.Concat(
            Directory
                .EnumerateFiles(Repository.Content, "*.json", SearchOption.AllDirectories)
                .Concat(Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "Tebrovan.Game"), "*.cs", SearchOption.AllDirectories))
                .Select(File.ReadAllText)
        );
        var literals = Captured(Literal(), sources);
        var prefixes = Captured(ComposedKey(), sources);

        Assert.Equal("", string.Join(' ', Captured(NamedKey(), sources).Except(s_english.Keys)));
        // A key counts as used if it stands in quotes somewhere or begins with the fixed start of
        // a composed one.
        Assert.Equal("", string.Join(' ', s_english.Keys.Where(key => !literals.Contains(key) && !prefixes.Any(key.StartsWith))));
    }

    /// <summary>
    /// ToDictionary throws on a repeated name, so a key given twice in a file fails as well.
    /// </summary>
    private static Dictionary<string, string> Read(string language) =>
        XElement.Load(Path.Combine(Repository.Content, "languages", language + ".xml")).Elements().ToDictionary(text => text.Attribute("name")!.Value, text => text.Value);

    /// <summary>Where the lines of a text break is each language's own affair.</summary>
    private static string[] Markup(string text) => [.. PlaceholderOrColour().Matches(text).Select(match => match.Value).Where(mark => mark != "{LineBreak}").Order()];

    private static HashSet<string> Captured(Regex pattern, string text) => [.. pattern.Matches(text).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"\{\w+\}|</?color[^>]*>")]
    private static partial Regex PlaceholderOrColour();

    [GeneratedRegex("\"(\\w+)\"")]
    private static partial Regex Literal();

    /// <summary>
    /// The lookahead skips a literal followed by a plus sign, which is only the start of a key and
    /// would not be found among the texts.
    /// </summary>
    [GeneratedRegex("""(?:LocaId"\s*:|LocaId =|\b(?:Localized|Captioned|GetText|LocaManager\.Format)\()\s*"(\w+)"(?! \+)""")]
    private static partial Regex NamedKey();

    /// <summary>The fixed start of a key whose end is worked out.</summary>
    [GeneratedRegex("\"(\\w+_)[{\"]")]
    private static partial Regex ComposedKey();
}
