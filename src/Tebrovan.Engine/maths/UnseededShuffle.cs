using System.Collections;

namespace Tebrovan.Engine.Maths;

/// <summary>Makes a call to LINQ's <c>Shuffle</c> a build error: it leaves its list as it was, and ignores the game's seed.</summary>
/// <remarks>The first overload outbids LINQ's for any collection, and the second ties with it for a bare sequence.</remarks>
public static class UnseededShuffle
{
    private const string Advice = "To shuffle a List in place by the game's seed, add 'using CustomPackages;'.";

    [Obsolete(Advice, error: true)]
    public static void Shuffle<TItems>(this TItems items)
        where TItems : IEnumerable => throw new NotSupportedException(Advice);

    [Obsolete(Advice, error: true)]
    public static void Shuffle<T>(this IEnumerable<T> items) => throw new NotSupportedException(Advice);
}
