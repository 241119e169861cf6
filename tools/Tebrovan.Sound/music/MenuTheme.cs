/*
 * Holds the menu song as data: three grooves, groups of bars and the Song that orders them. The
 * lines here have 8 steps, half a beat each, so every second step is an off-beat that the swing
 * delays.
 */
using static Tebrovan.Sound.Synthesis.Instruments;

namespace Tebrovan.Sound.Music;

/// <summary>The menu's music: a swung stroll in C major.</summary>
internal static class MenuTheme
{
    private static readonly Groove Stroll = new(
        Bass: "1 - . . 5 - . 5",
        Chords: ". . x . . . x .",
        Drums: "K . Wh h K . Wh h",
        Fill: "K . Wh h K W W o"
    );

    /// <summary>
    /// Serves two sections, the second and the last, so a change is heard in both.
    /// </summary>
    private static readonly Groove Skip = new(
        Bass: "1 - 3 . 5 - 8 5",
        Chords: ". x . x . . x .",
        Drums: "Kh h Wh h Kh Kh Wh h",
        Fill: "Kh h Wh h T T W o"
    );

    /// <summary>
    /// The chord line plays single degrees, none of them a seventh, so in the accompaniment only
    /// the pad sounds the sevenths of Dm7, Em7 and G7.
    /// </summary>
    private static readonly Groove Float = new(
        Bass: "1 - - 1 5 - - .",
        Chords: "1 5 8 5 3 5 8 5",
        Drums: "K . h h W . h h",
        Fill: "K . h h W T T o"
    );

    private static readonly Bar[] Hook =
    [
        new("C", "E5 . G5 E5 . C5 D5 E5"),
        new("Am", "A4 - . C5 E5 - . ."),
        new("F", "F5 . A5 F5 . C5 E5 F5"),
        new("G", "D5 - . B4 G4 - . ."),
    ];

    private static readonly Bar[] Question =
    [
        new("C", "E5 . G5 E5 . C5 D5 E5"),
        new("E7", "G#5 - . E5 B4 - D5 ."),
        new("F", "C5 . A5 G5 F5 . E5 C5"),
        new("G7", "D5 - - . . G4 C5 D5"),
    ];

    /// <summary>
    /// The A#5 is the seventh of C7, ten semitones above C, and leads into the F bar.
    /// </summary>
    private static readonly Bar[] Answer =
    [
        new("C7", "E5 . G5 E5 . G5 A#5 G5"),
        new("F", "A5 - . C6 A5 - F5 ."),
        new("G7", "G5 . F5 D5 . B4 E5 D5"),
        new("C", "C5 - - . . C5 E5 G5"),
    ];

    private static readonly Bar[] Bridge =
    [
        new("F", "A5 - - - - G5 F5 A5"),
        new("G", "G5 - - D5 - - . ."),
        new("Em", "G5 - - - - E5 D5 G5"),
        new("Am", "E5 - - C5 - - . ."),
        new("Dm7", "F5 - - E5 D5 - A4 -"),
        new("Em7", "B4 - - D5 E5 - G5 -"),
        new("F", "A5 - - G5 F5 - C5 -"),
        new("G7", "D5 - - - - . . ."),
    ];

    /// <summary>
    /// Must follow the fields above, which are initialized in textual order. The last section swaps
    /// the final bar of Answer: its usual C5 E5 G5 climbs to the Bridge's A5, while G4 C5 D5 leads
    /// back to the Hook's E5 as the loop restarts.
    /// </summary>
    public static Song Song { get; } =
        new(
            Tempo: 104,
            Swing: 0.13,
            Sections:
            [
                new(Marimba, Stroll, [.. Hook, .. Question]),
                new(Marimba, Skip, [.. Hook, .. Answer]),
                new(Flute, Float, Bridge),
                new(Bell, Skip, [.. Hook, .. Answer[..^1], new("C", "C5 - - . . G4 C5 D5")]),
            ]
        );
}
