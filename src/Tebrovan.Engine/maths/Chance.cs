namespace Tebrovan.Engine.Maths;

/// <summary>The two sources of randomness, kept apart so that looks never change how a battle goes.</summary>
public static class Chance
{
    /// <summary>For everything that decides play.</summary>
    public static Dice Play { get; private set; } = new(0);

    /// <summary>For everything that is only seen or heard.</summary>
    public static Dice Looks { get; private set; } = new(0);

    internal static void Seed(int seed)
    {
        Play = new Dice(seed);
        Looks = new Dice(~seed ^ 0x5EED);
    }
}
