namespace Tebrovan.Sound.Music;

/// <summary>Reads a bar of 8 or 16 equal steps, where a symbol starts a note, "-" holds it and "." rests.</summary>
internal static class Notation
{
    public static IEnumerable<(string Symbol, double Beat, double Beats)> Read(string bar)
    {
        var steps = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length is not (8 or 16))
            throw new FormatException($"\"{bar}\" has {steps.Length} steps, not 8 or 16.");

        var beatsPerStep = (double)Song.BeatsPerBar / steps.Length;
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;

            var length = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            yield return (steps[i], i * beatsPerStep, length * beatsPerStep);
        }
    }
}
