namespace Tebrovan.Sound.Synthesis;

/// <summary>Plays one note of the given pitch and length.</summary>
internal delegate Signal Instrument(double hertz, double seconds);
