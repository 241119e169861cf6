namespace Tebrovan.Engine.Input;

/// <summary>The keys that the engine tells apart.</summary>
public enum Key
{
    Space,
    Enter,
    Escape,
    Backspace,
}

/// <summary>What was typed in this frame: a key, or else a piece of text.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key? Key, string Text)> s_events = new();
    private static Key? s_key;

    static Keyboard() => Statics.OnReset(s_events.Clear);

    public static string Text { get; private set; } = "";

    /// <summary>A text field has the focus, so the host should deliver text.</summary>
    public static bool WantsText => TextField.Focused is not null;

    public static bool WentDown(Key key) => s_key == key;

    public static void QueueKey(Key key) => s_events.Enqueue((key, ""));

    public static void QueueText(string text) => s_events.Enqueue((null, text));

    internal static void BeginFrame() => (s_key, Text) = s_events.TryDequeue(out var next) ? next : (null, "");
}
