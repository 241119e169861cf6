using System.Diagnostics;

namespace Tebrovan.Bench;

/// <summary>Ends the bench at once, with a reason and an exit code that says it failed, where a figure cannot be trusted.</summary>
internal static class Failure
{
    /// <summary>The exit code of a run whose figures are all there, but whose floor strays from the game.</summary>
    public const int Strays = 2;

    /// <returns>Never: it is there so that a caller can <c>throw</c> it, and the compiler knows the path ends.</returns>
    public static Exception Exit(string reason, int code = 1)
    {
        Console.Out.Flush();
        Console.Error.WriteLine($"The bench failed: {reason}");
        Environment.Exit(code);
        return new UnreachableException();
    }
}
