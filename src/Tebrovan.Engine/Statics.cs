namespace Tebrovan.Engine;

/// <summary>Returns static state to its first value when the application stops, so that a process can start it again.</summary>
public static class Statics
{
    private static readonly List<Action> s_resets = [];

    /// <summary>Registers a reset for the life of the process. Call it from a static constructor.</summary>
    public static void OnReset(Action reset) => s_resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a type for the first time, which adds to the list.
        for (var i = 0; i < s_resets.Count; i++)
            s_resets[i]();
    }
}
