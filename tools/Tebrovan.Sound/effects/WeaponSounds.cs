using Tebrovan.Sound.Synthesis;
using static Tebrovan.Sound.Synthesis.Timbre;

namespace Tebrovan.Sound.Effects;

/// <summary>The pills' shots, each with its own register and gesture so that they stay apart in a crowd.</summary>
internal static class WeaponSounds
{
    public static Dictionary<string, Signal> All() =>
        new()
        {
            // A thin, shimmering beam.
            ["LaserFire"] = (Round.Glide(0.26, 1500, 660) + 0.6 * Pure.Glide(0.26, 1530, 680)).Struck(0.012),

            // A dry tick and a dart.
            ["PrecisionFire"] = Hollow.Glide(0.09, 1150, 390).Struck() + 0.5 * Noise.Sweep(0.03, 3000, 2000).Struck(),

            // A fat drop.
            ["GlobuleFire"] = Round.Glide(0.17, 140, 440).Struck(0.012),

            // A deep push of air.
            ["ShockwaveFire"] =
                Round.Glide(0.36, 220, 65).Struck(0.012) + 0.7 * Noise.Sweep(0.36, 250, 900).Struck(0.06),

            // A crackle over a buzz.
            ["LightningFire"] =
                Noise.Sweep(0.22, 3400, 1400).Tremolo(47, 1).Struck()
                + 0.4 * Bright.Play(0.2, Pitch.Vibrato(330, 7, 61)).Struck(),

            // A flame catching.
            ["FireZoneFire"] =
                Noise.Sweep(0.42, 350, 1500).Tremolo(23, 0.35).Struck(0.08)
                + 0.2 * Round.Glide(0.25, 90, 150).Struck(0.04),

            // Three gurgles and a fizz.
            ["PoisonFire"] =
                Signal.Sequence(0.055, [Gurgle(620), 0.8 * Gurgle(470), 0.7 * Gurgle(780)])
                + 0.2 * Noise.Sweep(0.28, 2200, 3200).Struck(0.05),

            // A cork, and its scatter.
            ["ShotgunFire"] =
                0.7 * Round.Glide(0.12, 280, 85).Struck() + Noise.Sweep(0.14, 2000, 500).Struck().Echo(0.025, 0.4),

            // A wobbling charge.
            ["PlasmaFire"] = (Hollow.Glide(0.32, 520, 196) + 0.4 * Pure.Play(0.32, Pitch.Vibrato(587, 3, 22)))
                .Tremolo(22, 0.5)
                .Struck(0.025),
        };

    private static Signal Gurgle(double hertz) => Pure.Glide(0.08, 0.55 * hertz, hertz).Struck(0.006);
}
