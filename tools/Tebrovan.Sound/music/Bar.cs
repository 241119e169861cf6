namespace Tebrovan.Sound.Music;

/// <summary>Four beats of melody in <see cref="Notation"/> over one chord such as "C", "Am" or "G7".</summary>
internal sealed record Bar(string Chord, string Melody);
