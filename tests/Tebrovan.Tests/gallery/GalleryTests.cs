/*
 * Finds the exhibits by reflection and runs them as test cases, one for each pair of exhibit and
 * language that is chosen. A second test plays all exhibits in English without drawing and
 * collects the screen classes they showed, so that a new screen without an exhibit fails.
 */
using System.Reflection;

namespace Tebrovan.Tests;

/// <summary>Runs every exhibit in every language; GALLERY_LANGUAGES and GALLERY_EXHIBITS, lists with commas, narrow that down.</summary>
public class GalleryTests
{
    /// <summary>
    /// GetMethods returns only public methods, and ToDictionary throws on a repeated key, so an
    /// exhibit must be public and its name unique within its class.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> s_exhibits = typeof(GalleryTests)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetMethods())
        .Where(method => method.IsDefined(typeof(ExhibitAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}");

    /// <summary>
    /// The languages come from the XML files in the content folder, so a new file adds cases by
    /// itself.
    /// </summary>
    public static TheoryData<string, string> Cases() =>
        [
            .. from exhibit in s_exhibits
            where IsChosen("GALLERY_EXHIBITS", exhibit.Key)
            from language in Directory
                .GetFiles(Path.Combine(Repository.Content, "languages"), "*.xml")
                .Select(Path.GetFileNameWithoutExtension)
            where
                IsChosen("GALLERY_LANGUAGES", language)
                && (language == "en" || !exhibit.Value.GetCustomAttribute<ExhibitAttribute>()!.EnglishOnly)
            select (exhibit.Key, language),
        ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ScreensAreWholeAndReadable(string name, string language)
    {
        using var exhibit = new Exhibit(language);
        s_exhibits[name].CreateDelegate<Action<Exhibit>>()(exhibit);
    }

    [Fact]
    public void EveryScreenIsInTheGallery()
    {
        Assert.SkipWhen(
            Environment.GetEnvironmentVariable("GALLERY_EXHIBITS") is not null,
            "Only some exhibits were asked for."
        );
        var unseen = typeof(TebrovanGame)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && IsScreen(type))
            .ToHashSet();
        foreach (var method in s_exhibits.Values)
        {
            using var exhibit = new Exhibit("en") { Draws = false };
            method.CreateDelegate<Action<Exhibit>>()(exhibit);
            unseen.ExceptWith(exhibit.Shown);
        }

        Assert.Equal("", string.Join(", ", unseen.Select(type => type.Name)));

        // Climbs the base types and compares by name, because a closed View<T> is not equal to the
        // open View<>.
        static bool IsScreen(Type? type) =>
            type is not null && (type.Name == typeof(View<>).Name || IsScreen(type.BaseType));
    }

    /// <summary>
    /// An unset variable chooses everything. An entry matches any part of a name, so "League" picks
    /// all of LeagueExhibits.
    /// </summary>
    private static bool IsChosen(string variable, string name) =>
        Environment.GetEnvironmentVariable(variable) is not { } list || list.Split(',').Any(name.Contains);
}
