namespace Tebrovan.Engine.Audio;

/// <summary>A sound file of the content.</summary>
public sealed record AudioClip(string Name, string Path);

/// <summary>The host's sound device, which mixes any number of voices.</summary>
public interface IAudioOutput
{
    IVoice Play(AudioClip clip, float gain, bool loop);
}

/// <summary>One clip while it sounds.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    void SetGain(float gain);

    void Stop();
}
