namespace Tebrovan.Sound.Music;

/// <summary>The accompaniment of one bar, written as <see cref="Notation"/>.</summary>
/// <param name="Bass">Degrees of the chord: 1, 3, 5 or 8.</param>
/// <param name="Chords">An "x" for the whole chord, or a single degree.</param>
/// <param name="Drums">Letters of the <see cref="DrumKit"/>; those written together sound together.</param>
/// <param name="Fill">The drums of a section's last bar.</param>
internal sealed record Groove(string Bass, string Chords, string Drums, string Fill);
