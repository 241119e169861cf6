namespace Tebrovan.Tests;

/// <summary>Plays as a person does: every press goes through the pointer and through hit testing.</summary>
public sealed partial class TestGame
{
    /// <summary>The active elements of a kind, in the whole scene or below a node.</summary>
    public static List<T> Shown<T>(Node? within = null)
        where T : Element =>
        [
            .. (within is null ? Stage.Roots.ToArray() : [within])
                .SelectMany(root => root.Tree())
                .OfType<T>()
                .Where(element => element.IsActive && !element.IsDoomed),
        ];

    /// <summary>The texts on show, in the whole scene or below a node.</summary>
    public static List<string> Texts(Node? within = null) => Shown<Label>(within).ConvertAll(label => label.Text);

    /// <summary>Scrolls the button into view, and finds a point at which a press lands on it.</summary>
    public static Vector2? Reach(Button button)
    {
        button.Closest<ScrollView>()?.CenterOn(button);
        var bounds = button.ScreenBounds;
        foreach (
            var shares in (Vector2[])
                [new(0.5f, 0.5f), new(0.5f, 0.9f), new(0.5f, 0.1f), new(0.1f, 0.5f), new(0.02f, 0.02f)]
        )
        {
            if (Canvas.HitTest(bounds.At(shares))?.Closest<Button>() == button)
                return bounds.At(shares);
        }
        return null;
    }

    /// <summary>The first button of that name that a press can reach, whether or not it would answer.</summary>
    public static Button? FindButton(string name, Node? within = null) =>
        Shown<Button>(within).Find(button => button.Name == name && Reach(button) is not null);

    /// <summary>Taps the button of that name, once a screen that fades out over it has gone, as a player waits for it.</summary>
    public void Tap(string name, Node? within = null)
    {
        if (FindButton(name, within) is not { } button)
        {
            Run(FadeSeconds);
            button =
                FindButton(name, within)
                ?? throw new InvalidOperationException($"No \"{name}\" can be reached, only: {ReachableButtons()}.");
        }
        Tap(button);
    }

    /// <summary>As long as a screen takes to fade out.</summary>
    private const float FadeSeconds = 0.35f;

    public void Tap(Button button) =>
        Tap(
            Reach(button)
                ?? throw new InvalidOperationException(
                    $"{button} is covered by {Canvas.HitTest(button.ScreenPosition)}."
                )
        );

    public void Tap(Vector2 point)
    {
        // As a player, whose next tap on another button comes later than the second click of a double click, and who
        // taps a button once it has been seen.
        var shown = Canvas.HitTest(point)?.Closest<Button>() is { } button
            ? PointerRouter.SecondsUntilInView(button)
            : 0;
        if (Math.Max(PointerRouter.SecondsUntilOtherButtons, shown <= 1 ? shown : 0) is > 0 and var wait)
            Step((int)Math.Ceiling(wait / FrameSeconds) + 1);
        Pointer.QueuePress(point);
        Pointer.QueueRelease(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 10;
        Pointer.QueuePress(from);
        Step();
        for (var i = 1; i <= Moves; i++)
        {
            Pointer.QueueMove(Vector2.Lerp(from, to, (float)i / Moves));
            Step();
        }
        Pointer.QueueRelease(to);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.QueueText(text);
        Step();
    }

    public void Press(Key key)
    {
        Keyboard.QueueKey(key);
        Step();
    }

    private static string ReachableButtons() =>
        string.Join(
            ", ",
            Shown<Button>().Where(button => Reach(button) is not null).Select(button => button.Name).Distinct()
        );
}
