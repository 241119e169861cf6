using Tebrovan.Sound.Synthesis;

namespace Tebrovan.Sound.Music;

/// <summary>A chord named as on a lead sheet, which gives its notes in hertz for each register.</summary>
internal sealed class Chord(string name)
{
    // Voicings keep to the octave above this, so a change of chord moves every voice by a small step.
    private static readonly double MiddleFloor = Pitch.Hertz("G3");

    private readonly double root = Pitch.Hertz($"{name[0]}2");
    private readonly int[] semitones = name[1..] switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        _ => throw new FormatException($"\"{name}\" is not a chord."),
    };

    public IEnumerable<double> Voicing => semitones.Select(step => Above(MiddleFloor, Pitch.Transpose(root, step)));

    public double Low(string degree) => Pitch.Transpose(root, Interval(degree));

    public double Middle(string degree) => Pitch.Transpose(Above(MiddleFloor, root), Interval(degree));

    private int Interval(string degree) =>
        degree switch
        {
            "1" => 0,
            "3" => semitones[1],
            "5" => semitones[2],
            "8" => 12,
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
        };

    // The margin keeps rounding from sending the floor's own note up an octave.
    private static double Above(double floor, double hertz) =>
        hertz * Math.Pow(2, Math.Ceiling(Math.Log2(floor / hertz) - 0.01));
}
