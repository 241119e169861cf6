namespace Tebrovan.Tests;

/// <summary>A sound device that only notes what it is asked to play.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    public List<Voice> Played { get; } = [];

    public IVoice Play(AudioClip clip, float gain, bool loop)
    {
        Played.Add(new Voice(clip.Name) { Gain = gain, IsPlaying = loop });
        return Played[^1];
    }

    /// <summary>An effect is over at once; a loop plays until it is stopped.</summary>
    public sealed record Voice(string Clip) : IVoice
    {
        public float Gain { get; set; }

        public bool IsPlaying { get; set; }

        public void SetGain(float gain) => Gain = gain;

        public void Stop() => IsPlaying = false;
    }
}
