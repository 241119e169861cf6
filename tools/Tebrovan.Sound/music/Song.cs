namespace Tebrovan.Sound.Music;

/// <summary>A piece whose last section leads back into its first.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Swing">How late the off-beat comes, in beats: 0 is straight, 1/6 is a triplet.</param>
/// <param name="Sections">In playing order.</param>
internal sealed record Song(double Tempo, double Swing, Section[] Sections)
{
    public const int BeatsPerBar = 4;

    public double Seconds => TimeOf(BeatsPerBar * Sections.Sum(section => section.Bars.Length));

    /// <summary>The seconds from the start to a beat, with swing.</summary>
    public double TimeOf(double beat) => (beat + Swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * 60 / Tempo;
}
