namespace Tebrovan.Sound.Synthesis;

/// <summary>Turns note names into frequencies.</summary>
internal static class Pitch
{
    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>The frequency of a note such as "A4" or "G#5".</summary>
    public static double Hertz(string note)
    {
        var semitone = Array.IndexOf(Names, note[..^1]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"\"{note}\" is not a note.");

        var octave = note[^1] - '0';
        return Transpose(440, 12 * (octave - 4) + semitone - 9);
    }

    public static double Transpose(double hertz, double semitones) => hertz * Math.Pow(2, semitones / 12);

    /// <summary>A pitch that swings some semitones either way, <paramref name="rate"/> times a second.</summary>
    public static Func<double, double> Vibrato(double hertz, double semitones, double rate) =>
        time => Transpose(hertz, semitones * Math.Sin(Math.Tau * rate * time));
}
