using System.Text.RegularExpressions;

namespace Tebrovan.Tests;

/// <summary>Marks a static method that takes an <see cref="Exhibit"/>, plays its game to some screens and shows them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExhibitAttribute : Attribute
{
    /// <summary>For pictures without words, which need only one language.</summary>
    public bool EnglishOnly { get; init; }
}

/// <summary>A game in one language, whose screens are checked and drawn to <c>artifacts/screens</c>.</summary>
public sealed partial class Exhibit(string language) : IDisposable
{
    private const float PictureScale = 0.5f;

    /// <summary>The least height, in canvas pixels, of what the player can tap.</summary>
    private const float SmallestButton = 96;

    private static Atlas? s_atlas;

    /// <summary>Not yet started, so that the exhibit can give it a save or a publisher.</summary>
    public TestGame Game { get; } = new() { Platform = { Language = language } };

    /// <summary>The classes of the screens that have been shown.</summary>
    public HashSet<Type> Shown { get; } = [];

    public bool Draws { get; init; } = true;

    /// <summary>Waits for a screen's fade, checks it and draws it under its class's name.</summary>
    /// <param name="variant">Tells further pictures of the same screen apart.</param>
    public void Show(Component screen, string variant = "")
    {
        Game.Settle();
        Shown.Add(screen.GetType());
        Assert.True(screen.Node.IsActive, $"{screen.GetType().Name} is not on the screen.");
        Picture(variant.Length > 0 ? $"{screen.GetType().Name}-{variant}" : screen.GetType().Name);

        var faults = TestGame.Shown<Label>(screen.Node).SelectMany(FaultsOf).ToList();
        var scrolls = TestGame.Shown<ScrollView>(screen.Node).ConvertAll(view => (view, view.Scroll));
        faults.AddRange(
            TestGame
                .Shown<Button>(screen.Node)
                .Where(button => button.CanBeTapped && TestGame.Reach(button) is null)
                .Select(button => $"No tap reaches {button}")
        );
        faults.AddRange(
            TestGame
                .Shown<Button>(screen.Node)
                .Where(button => button.CanBeTapped && button.ScreenBounds.Size.Y < SmallestButton)
                .Select(button => $"{button} is {button.ScreenBounds.Size.Y} high")
        );
        scrolls.ForEach(entry => entry.view.Scroll = entry.Scroll);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Draws the screen as it is in this frame, unchecked.</summary>
    public void Picture(string name)
    {
        if (!Draws)
            return;

        using var renderer = new Renderer();
        renderer.SavePicture(
            Path.Combine(Repository.Artifacts, "screens", language, name + ".png"),
            s_atlas ??= new Atlas(Assets.Art, PictureScale)
        );
    }

    public void Dispose() => Game.Dispose();

    private static IEnumerable<string> FaultsOf(Label label)
    {
        var what = $"\"{label.Text}\" in {label}";
        if (label.Text.Contains("Undefined"))
            yield return $"A text is missing: {what}";
        if (Placeholder().IsMatch(label.Text))
            yield return $"A placeholder is left: {what}";
        if (label.HasMissingGlyph)
            yield return $"A glyph is missing: {what}";
        if (label.Overflows)
            yield return $"The text needs {label.TextExtent} and has {label.Extent}: {what}";
        if (label.Fit.HasFlag(Axes.X) && label.ScreenBounds is { Min.X: < 0 } or { Max.X: > Canvas.ScreenWidth })
            yield return $"The text runs off the screen: {what}";
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();
}
