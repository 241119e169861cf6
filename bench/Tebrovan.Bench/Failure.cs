using System.Diagnostics;

namespace Tebrovan.Bench;

/// <summary>Ends the bench at once, with a reason and an exit code that says it failed, where a figure cannot be trusted.</summary>
internal static class Failure
{
    /// <returns>Never: it is there so that a caller can <c>throw</c> it, and the compiler knows the path ends.</returns>
    public static Exception Exit(string reason)
    {
        Console.Out.Flush();
        Console.Error.WriteLine($"The bench failed: {reason}");
        Environment.Exit(1);
        return new UnreachableException();
    }
}
