/*
 * Builds the interface and event sounds by adding up short synthesized layers, each with its own
 * weight and delay. The helpers below turn note names or frequencies into the recurring gestures:
 * runs, strums, bubbles and knocks. The sums set just the balance within a sound, since the
 * encoder later scales each finished sound to a fixed peak.
 */
using Tebrovan.Sound.Synthesis;
using static Tebrovan.Sound.Synthesis.Instruments;
using static Tebrovan.Sound.Synthesis.Timbre;

namespace Tebrovan.Sound.Effects;

/// <summary>The sounds of the interface and of a battle's events, with jingles in the key of the music.</summary>
internal static class FeedbackSounds
{
    /// <summary>
    /// Delays are tuned to the runs before them, so change both together. In UIUpgrade three notes
    /// of 0.055 s take 0.165 s, just when the bell enters; in Lose three of 0.26 s lead to the held
    /// tone at 0.78 s. A repeated key here would silently replace the earlier sound.
    /// </summary>
    public static Dictionary<string, Signal> All() =>
        new()
        {
            // A bubble going up, and two coming down.
            ["UITap"] = Round.Glide(0.08, 480, 880).Struck(),
            ["UIReturn"] = Round.Glide(0.08, 740, 587).Struck() + Round.Glide(0.11, 520, 392).Struck().After(0.06),

            ["UIUpgrade"] = Run(Marimba, "C5 E5 G5", 0.055) + 0.8 * Run(Bell, "C6", 0.05).After(0.165),

            // A card slides in and lands.
            ["ChoiceAppear"] =
                0.5 * Noise.Sweep(0.11, 700, 2600).Held(0.06, 0.05) + Round.Tone(0.18, 784).Struck().After(0.07),

            // A wet pop.
            ["RegularEnemyDeath"] =
                Pure.Glide(0.07, 620, 210).Struck()
                + 0.5 * Noise.Sweep(0.06, 1800, 700).Struck()
                + 0.5 * Pure.Glide(0.09, 300, 720).Struck().After(0.035),

            // A thud, a groan that deflates, and the bubbles that are left.
            ["BossEnemyDeath"] =
                Round.Glide(0.7, 170, 48).Struck()
                + 0.9 * Noise.Sweep(0.9, 1500, 140).Struck()
                + 0.6 * Hollow.Glide(1.1, 390, 80).Tremolo(13, 0.7).Struck(0.05)
                + 0.3 * Bubbles(0.09, 420, 560, 360, 640, 480, 760).After(0.35),

            ["Win"] =
                Run(Horn, "G4 C5 E5 G5", 0.12)
                + Run(Horn, "E5", 0.12).After(0.6)
                + 0.55 * Strum(Horn, "C4 E4 G5 C6", 0.9).After(0.72)
                + 0.35 * Run(Bell, "C6 E6 G6 C7", 0.08).After(0.8).Echo(0.18, 0.3),

            ["Lose"] =
                Run(Flute, "E5 C5 B4", 0.26)
                + 0.55 * Round.Play(0.9, Pitch.Vibrato(440, 0.4, 6)).Held(0.03, 0.7).After(0.78)
                + 0.35 * Strum(Marimba, "A2 E3 C4", 0.8).After(0.78),

            ["OpenSkillChoice"] =
                0.3 * Noise.Sweep(0.3, 500, 3500).Held(0.2, 0.1) + Run(Bell, "G5 A5 D6 G6", 0.07).Echo(0.12, 0.25),

            // The latch, the lid, the treasure.
            ["OpenEquipmentChest"] =
                Signal.Sequence(0.09, [Knock(190), Knock(260)])
                + 0.25 * Bright.Glide(0.25, 140, 300).Tremolo(38, 0.8).Held(0.05, 0.1).After(0.15)
                + 0.5 * Run(Bell, "C5 G5 C6 E6 G6 C7", 0.06).Echo(0.15, 0.3).After(0.35),

            // A heartbeat, then a swell.
            ["Revive"] =
                Signal.Sequence(0.16, [Knock(90), Knock(110)])
                + 0.35 * Strum(Pad, "C4 G4 E5", 0.6).After(0.2)
                + 0.25 * Pure.Glide(0.5, 262, 1047).Held(0.2, 0.25).After(0.2)
                + 0.4 * Run(Bell, "G5 C6 E6", 0.1).Echo(0.15, 0.3).After(0.55),
        };

    /// <summary>
    /// The step equals the length asked of each note, so the notes follow one another. Names are
    /// split at single spaces; a double space would hand Pitch.Hertz an empty name.
    /// </summary>
    private static Signal Run(Instrument instrument, string notes, double secondsEach) =>
        Signal.Sequence(secondsEach, notes.Split(' ').Select(note => instrument(Pitch.Hertz(note), secondsEach)));

    /// <summary>
    /// Here the step is a fixed 12 ms while each note gets the full length, so the notes overlap as
    /// a chord: four of them start within 36 ms.
    /// </summary>
    private static Signal Strum(Instrument instrument, string notes, double seconds) =>
        Signal.Sequence(0.012, notes.Split(' ').Select(note => instrument(Pitch.Hertz(note), seconds)));

    /// <summary>
    /// Each bubble rises an octave to its pitch, such as 210 to 420 Hz. With a step of 0.09 s and a
    /// length of 0.1 s, neighbours overlap slightly.
    /// </summary>
    private static Signal Bubbles(double interval, params double[] pitches) =>
        Signal.Sequence(interval, pitches.Select(hertz => Pure.Glide(0.1, hertz / 2, hertz).Struck()));

    /// <summary>
    /// A falling thump with a brief click of noise, both tied to one pitch: 190 Hz gives a glide
    /// from 304 to 190 Hz and noise from 1,140 down to 760 Hz.
    /// </summary>
    private static Signal Knock(double hertz) =>
        Round.Glide(0.13, 1.6 * hertz, hertz).Struck() + 0.4 * Noise.Sweep(0.04, 6 * hertz, 4 * hertz).Struck();
}
