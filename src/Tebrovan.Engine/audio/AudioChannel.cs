namespace Tebrovan.Engine.Audio;

/// <summary>Plays overlapping effects and one loop, which can be muted together and end with the channel.</summary>
public sealed class AudioChannel : Component
{
    private readonly List<(IVoice Voice, float Volume)> _voices = [];
    private IVoice? _loop;

    /// <summary>A muted channel goes on playing, unheard.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            foreach (var (voice, volume) in _voices)
                voice.SetGain(value ? 0 : volume);
        }
    }

    public void PlayOnce(AudioClip clip, float volume) => Play(clip, volume, loop: false);

    /// <summary>Replaces the loop, and plays the new one from its beginning.</summary>
    public void PlayLoop(AudioClip clip, float volume)
    {
        StopLoop();
        _loop = Play(clip, volume, loop: true);
    }

    public void StopLoop()
    {
        _loop?.Stop();
        _loop = null;
    }

    protected override void OnDestroyed() => _voices.ForEach(entry => entry.Voice.Stop());

    private IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        _voices.RemoveAll(entry => !entry.Voice.IsPlaying);
        var voice = Device.Audio?.Play(clip, Muted ? 0 : volume, loop);
        if (voice is not null)
            _voices.Add((voice, volume));
        return voice;
    }
}
