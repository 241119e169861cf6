/*
 * Mixes Timbre waveforms into one Signal per note, with Struck or Held shaping the volume. Both
 * fades are timed from the length of the signal they are called on, so a short overtone dies away
 * sooner than its fundamental. A sum lasts as long as its longest layer, so a voice can outlast
 * the seconds asked for.
 */
using static Tebrovan.Sound.Synthesis.Timbre;

namespace Tebrovan.Sound.Synthesis;

/// <summary>The pitched voices that the music and the jingles share.</summary>
internal static class Instruments
{
    public static Signal Marimba(double hertz, double seconds) =>
        Pure.Tone(seconds + 0.35, hertz).Struck()
        + 0.15 * Pure.Tone(0.25, 2 * hertz).Struck()
        + 0.25 * Pure.Tone(0.1, 4 * hertz).Struck();

    public static Signal Bell(double hertz, double seconds) =>
        Pure.Tone(seconds + 0.5, hertz).Struck()
        + 0.3 * Pure.Tone(0.4, 2 * hertz).Struck()
        + 0.1 * Pure.Tone(0.15, 4.2 * hertz).Struck();

    public static Signal Flute(double hertz, double seconds) =>
        0.55 * Round.Play(seconds + 0.04, Pitch.Vibrato(hertz, 0.12, 5.5)).Held(0.035, 0.1);

    /// <summary>
    /// The struck layer lasts 0.14 s whatever the note, so a shorter note still sounds that long.
    /// </summary>
    public static Signal Reed(double hertz, double seconds) =>
        0.4 * Hollow.Play(seconds, Pitch.Vibrato(hertz, 0.08, 6)).Held(0.008, 0.07)
        + 0.4 * Bright.Tone(0.14, hertz).Struck();

    /// <summary>
    /// The release grows with the note: at 1 second, the fade starts at 0.6 s and ends at 1.03 s.
    /// </summary>
    public static Signal Horn(double hertz, double seconds) =>
        0.6 * Bright.Play(seconds + 0.03, Pitch.Vibrato(hertz, 0.1, 6)).Held(0.02, 0.03 + 0.4 * seconds);

    public static Signal Pluck(double hertz, double seconds) =>
        0.6 * Round.Tone(seconds + 0.15, hertz).Struck(0.005) + 0.4 * Bright.Tone(0.12, hertz).Struck();

    // The overtones carry the line on speakers too small for the fundamental.
    public static Signal Bass(double hertz, double seconds) =>
        0.6 * Round.Tone(seconds, hertz).Held(0.008, 0.09) + 0.5 * Bright.Tone(0.22, hertz).Struck(0.006);

    /// <summary>
    /// The slight detuning makes the layers beat, about 1.76 times a second at 440 Hz. Below 0.5
    /// seconds the fades overlap and full level is not reached.
    /// </summary>
    public static Signal Pad(double hertz, double seconds) =>
        0.5 * (Round.Tone(seconds + 0.3, 0.998 * hertz) + Pure.Tone(seconds + 0.3, 1.002 * hertz)).Held(0.3, 0.5);
}
