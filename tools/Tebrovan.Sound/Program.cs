/*
 * Renders the effects and the two music loops into the given folder, one Ogg file per sound, named
 * after its key. Effects are saved as one channel and music as the two that Arranger returns. A
 * missing encoder and a failed write both end the run with exit code 1.
 */
using System.ComponentModel;
using Tebrovan.Sound;
using Tebrovan.Sound.Effects;
using Tebrovan.Sound.Music;
using Tebrovan.Sound.Synthesis;

// The game sums the music and several effects at once, so each leaves headroom.
const double EffectPeakDecibels = -7;
const double MusicPeakDecibels = -9;

if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Tebrovan.Sound -- content/audio");
    return 2;
}

try
{
    Directory.CreateDirectory(folder);
    // The key is the file name, so a key used in both dictionaries would leave just the later
    // sound.
    foreach (var (key, effect) in FeedbackSounds.All().Concat(WeaponSounds.All()))
        Save(key, EffectPeakDecibels, effect.WithQuietEdges());

    // The loops skip the quiet edges that effects get, because their end has to run straight on
    // into their start.
    Save("MenuMusicLoop", MusicPeakDecibels, Arranger.Render(MenuTheme.Song));
    Save("BattleMusicLoop", MusicPeakDecibels, Arranger.Render(BattleTheme.Song));
    return 0;
}
catch (Win32Exception error)
{
    Console.Error.WriteLine($"Could not start oggenc (from vorbis-tools): {error.Message}");
    return 1;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

void Save(string key, double peakDecibels, params Signal[] channels)
{
    OggFile.Write(Path.Combine(folder, $"{key}.ogg"), channels, peakDecibels);
    Console.WriteLine($"{key, -20}{channels[0].Seconds, 6:F2} s");
}
