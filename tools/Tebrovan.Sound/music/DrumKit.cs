/*
 * Synthesizes each drum from short glides and noise sweeps, and maps score letters to the sound
 * and its pan. Arranger looks up every letter of a drum line here, and case counts.
 */
using Tebrovan.Sound.Synthesis;
using static Tebrovan.Sound.Synthesis.Timbre;

namespace Tebrovan.Sound.Music;

/// <summary>The drums, by the letter that stands for each in a score, with their places from left to right.</summary>
internal static class DrumKit
{
    /// <summary>
    /// Each sound is rendered once, when this is filled, and then reused for every hit. The drums
    /// are computed properties, so their place below this field does no harm.
    /// </summary>
    public static readonly Dictionary<char, (Signal Sound, double Pan)> Drums = new()
    {
        ['K'] = (Kick, 0),
        ['S'] = (Snare, -0.1),
        ['T'] = (Tom, -0.3),
        ['W'] = (Woodblock, -0.4),
        ['h'] = (ClosedHat, 0.35),
        ['o'] = (OpenHat, 0.35),
    };

    private static Signal Kick => Pure.Glide(0.17, 150, 50).Struck();
    private static Signal Snare =>
        0.8 * Noise.Sweep(0.16, 3200, 1800).Struck() + 0.4 * Pure.Glide(0.1, 260, 180).Struck();
    private static Signal Tom => 0.6 * Round.Glide(0.2, 230, 130).Struck();
    private static Signal Woodblock =>
        0.45 * Pure.Tone(0.06, 1050).Struck() + 0.4 * Noise.Sweep(0.05, 2200, 1800).Struck();
    /// <summary>
    /// Both hats share a pan and start at 7,500 Hz, so they pass for one instrument; the open one
    /// lasts 0.2 s instead of 0.06 s.
    /// </summary>
    private static Signal ClosedHat => 0.4 * Noise.Sweep(0.06, 7500, 7000).Struck();
    private static Signal OpenHat => 0.33 * Noise.Sweep(0.2, 7500, 6500).Struck(0.008);
}
