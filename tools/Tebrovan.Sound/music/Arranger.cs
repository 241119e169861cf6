/*
 * Renders a song bar by bar into a stereo ring of samples. For each bar, the five Play methods
 * read their line of notation, turn its steps into seconds through Notes and mix instruments into
 * the shared loop. They all take their place in the song from barsPlayed, which therefore moves on
 * only after the whole bar is mixed.
 */
using Tebrovan.Sound.Synthesis;

namespace Tebrovan.Sound.Music;

/// <summary>Plays a song with lead, chords, pad, bass and drums, and mixes them into a loop.</summary>
internal sealed class Arranger
{
    /// <summary>
    /// Only the ratios between these gains matter in the saved file, because OggFile scales the
    /// finished mix to a fixed peak.
    /// </summary>
    private const double LeadGain = 1;
    private const double ChordGain = 0.3;
    private const double ArpeggioGain = 0.4;
    private const double PadGain = 0.1;
    private const double BassGain = 0.6;
    private const double DrumGain = 0.9;

    // The loop starts just ahead of the downbeat, where it is quiet and the encoder's error at the seam is least.
    private const double LeadInSeconds = 0.012;

    private readonly Song song;
    private readonly StereoLoop loop;
    private int barsPlayed;

    private Arranger(Song song)
    {
        this.song = song;
        // The ring is exactly as long as the song, without the lead-in; whatever the lead-in
        // pushes past the end wraps round to the start.
        loop = new StereoLoop(song.Seconds);
    }

    public static Signal[] Render(Song song)
    {
        var arranger = new Arranger(song);
        foreach (var section in song.Sections)
            arranger.Play(section);
        return arranger.loop.ToChannels();
    }

    private void Play(Section section)
    {
        foreach (var (index, bar) in section.Bars.Index())
        {
            var chord = new Chord(bar.Chord);
            PlayMelody(bar.Melody, section.Lead);
            PlayChords(section.Groove.Chords, chord);
            PlayPad(chord);
            PlayBass(section.Groove.Bass, chord);
            PlayDrums(index == section.Bars.Length - 1 ? section.Groove.Fill : section.Groove.Drums);
            barsPlayed++;
        }
    }

    private void PlayMelody(string line, Instrument lead)
    {
        // The echo delay is one beat, about 0.43 s at tempo 140. Swing leaves whole beats in
        // place, so it does not alter the delay.
        foreach (var (note, time, seconds) in Notes(line))
            loop.AddWithEcho(lead(Pitch.Hertz(note), seconds), time, LeadGain, pan: -0.1, delay: song.TimeOf(1));
    }

    private void PlayChords(string line, Chord chord)
    {
        foreach (var (symbol, time, seconds) in Notes(line))
        {
            if (symbol == "x")
            {
                // The voices start 7 ms apart, so the chord sounds strummed rather than struck at
                // once.
                var strum = Signal.Sequence(0.007, chord.Voicing.Select(hertz => Instruments.Pluck(hertz, seconds)));
                loop.Add(strum, time, ChordGain, pan: 0.45);
            }
            else
            {
                loop.Add(Instruments.Pluck(chord.Middle(symbol), seconds), time, ArpeggioGain, pan: 0.45);
            }
        }
    }

    private void PlayPad(Chord chord)
    {
        foreach (var hertz in chord.Voicing)
            loop.Add(Instruments.Pad(hertz, song.TimeOf(Song.BeatsPerBar)), TimeInBar(0), PadGain, pan: -0.6);
    }

    private void PlayBass(string line, Chord chord)
    {
        foreach (var (degree, time, seconds) in Notes(line))
            loop.Add(Instruments.Bass(chord.Low(degree), seconds), time, BassGain, pan: 0);
    }

    private void PlayDrums(string line)
    {
        foreach (var (letters, time, _) in Notes(line))
        {
            // Each letter of a symbol is a drum of its own, so "KS" plays kick and snare together.
            // A letter that DrumKit lacks throws KeyNotFoundException.
            foreach (var (sound, pan) in letters.Select(letter => DrumKit.Drums[letter]))
                loop.Add(sound, time, DrumGain, pan);
        }
    }

    /// <summary>
    /// Length is the difference of two swung times, so notes still meet when the off-beat is late.
    /// At tempo 104 and swing 0.13, the first half beat lasts 0.363 s and the second 0.213 s. The
    /// query runs lazily and reads barsPlayed, so consume it before the bar advances.
    /// </summary>
    private IEnumerable<(string Symbol, double Time, double Seconds)> Notes(string line) =>
        from note in Notation.Read(line)
        let time = TimeInBar(note.Beat)
        select (note.Symbol, time, TimeInBar(note.Beat + note.Beats) - time);

    private double TimeInBar(double beat) => LeadInSeconds + song.TimeOf(barsPlayed * Song.BeatsPerBar + beat);
}
