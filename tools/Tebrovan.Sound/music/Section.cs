using Tebrovan.Sound.Synthesis;

namespace Tebrovan.Sound.Music;

/// <summary>A run of bars with one lead instrument and one groove.</summary>
internal sealed record Section(Instrument Lead, Groove Groove, Bar[] Bars);
