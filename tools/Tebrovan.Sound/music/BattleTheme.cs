/*
 * Holds the battle song as data: grooves for the accompaniment, groups of bars for melody and
 * chords, and the Song that joins them into sections. Arranger reads it all through Notation, so
 * each line needs 8 steps (half a beat each) or 16 (a quarter beat each).
 */
using static Tebrovan.Sound.Synthesis.Instruments;

namespace Tebrovan.Sound.Music;

/// <summary>The battle's music: a cheeky chase in A minor that opens out into C major.</summary>
internal static class BattleTheme
{
    /// <summary>
    /// The bass accents fall in groups of 3, 3 and 2 steps, while the chords sit on the off-beats.
    /// </summary>
    private static readonly Groove Chase = new(
        Bass: "1 1 8 1 1 8 1 5",
        Chords: ". x . x . x . x",
        Drums: "K . h . KS . h . K . h . KS . h h",
        Fill: "K . h . KS . h . K . S S T . S S"
    );

    /// <summary>
    /// The chords climb and descend in a cycle of six steps. Sixteen steps hold two cycles and four
    /// steps more, so the bar ends on the octave.
    /// </summary>
    private static readonly Groove Charge = new(
        Bass: "1 8 1 8 1 8 5 8",
        Chords: "1 3 5 8 5 3 1 3 5 8 5 3 1 3 5 8",
        Drums: "K h o . KS h o . K h o . KS h o h",
        Fill: "K h o . KS h o . KS . S S T T T T"
    );

    private static readonly Groove Sneak = new(
        Bass: "1 . . 1 . . 5 .",
        Chords: ". . x . . x . .",
        Drums: "K . h h W . K . h . K h W . h W",
        Fill: "KS . h . KS . h . KS . S . S S S S"
    );

    private static readonly Bar[] Hook =
    [
        new("Am", "A4 . A4 C5 . E5 D#5 E5"),
        new("Am", "A5 - G5 E5 . C5 D5 E5"),
        new("F", "F5 . F5 E5 . C5 A4 C5"),
        new("G", "D5 - B4 G4 . G4 A4 B4"),
    ];

    /// <summary>
    /// Ends on E7, which pulls back to the A minor that opens the Hook after it.
    /// </summary>
    private static readonly Bar[] Question =
    [
        new("Am", "A4 . A4 C5 . E5 D#5 E5"),
        new("C", "G5 - E5 G5 . A5 G5 E5"),
        new("Dm", "F5 . F5 E5 . D5 C5 D5"),
        new("E7", "E5 - B4 G#4 . E4 G#4 B4"),
    ];

    /// <summary>
    /// Comes to rest on A minor, then uses its last three steps to climb towards the A5 that opens
    /// the Chorus.
    /// </summary>
    private static readonly Bar[] Answer =
    [
        new("F", "A4 . A4 C5 . F5 E5 F5"),
        new("Dm", "A5 - F5 D5 . D5 E5 F5"),
        new("E7", "E5 . G#5 E5 . D5 C5 B4"),
        new("Am", "A4 - - . . A4 C5 E5"),
    ];

    private static readonly Bar[] Chorus =
    [
        new("F", "A5 - - F5 - - C5 F5"),
        new("G", "G5 - - D5 - - B4 D5"),
        new("C", "E5 - G5 - C6 - B5 G5"),
        new("Am", "A5 - - - - . E5 G5"),
        new("F", "A5 - - F5 - - C5 F5"),
        new("G", "G5 - - B5 - - A5 G5"),
        new("C", "E5 - G5 - D5 - E5 C5"),
        new("E7", "B4 - - - E5 - - ."),
    ];

    /// <summary>
    /// The closing run E5 D5 C5 B4 steps down to the A4 of the first Hook, which carries the loop
    /// over its seam.
    /// </summary>
    private static readonly Bar[] Interlude =
    [
        new("Am", "A5 . E5 . C5 E5 . ."),
        new("G", "G5 . D5 . B4 D5 . ."),
        new("F", "F5 . C5 . A4 C5 . F5"),
        new("E", "E5 D#5 E5 . B4 . . ."),
        new("Am", "A5 . E5 . C5 E5 . A5"),
        new("G", "B5 . G5 . D5 G5 . B5"),
        new("F", "C6 . A5 . F5 A5 . F5"),
        new("E7", "E5 . G#5 . E5 D5 C5 B4"),
    ];

    /// <summary>
    /// Must stay below the fields it uses: static initializers run in textual order, and the bars
    /// would still be null. The sections hold 8, 8, 8 and 8 bars, so 128 beats, about 54.9 s.
    /// </summary>
    public static Song Song { get; } =
        new(
            Tempo: 140,
            Swing: 0,
            Sections:
            [
                new(Reed, Chase, [.. Hook, .. Question]),
                new(Reed, Chase, [.. Hook, .. Answer]),
                new(Horn, Charge, Chorus),
                new(Marimba, Sneak, Interlude),
            ]
        );
}
