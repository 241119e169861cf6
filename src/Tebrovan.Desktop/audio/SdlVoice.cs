using SDL;
using static SDL.SDL3;

namespace Tebrovan.Desktop;

/// <summary>One sound on the device: an effect queued whole, or a loop that is decoded as it plays.</summary>
internal sealed unsafe class SdlVoice : IVoice, IDisposable
{
    /// <summary>Enough of a loop is kept queued to play through a stall of the frame loop.</summary>
    private const float QueuedSeconds = 1;

    /// <summary>A stopped voice fades over a few frames, since cutting it would click.</summary>
    private const float FadePerFrame = 0.6f;

    private const float Inaudible = 0.005f;

    private readonly SoundFile _file;
    private readonly bool _loops;
    private SDL_AudioStream* _stream;
    private float _gain;

    public SdlVoice(SDL_AudioDeviceID device, SoundFile file, float gain, bool loops)
    {
        (_file, _loops) = (file, loops);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = file.Channels,
            freq = file.SampleRate,
        };
        _stream = SDL_CreateAudioStream(&format, null);
        SetGain(gain);
        SDL_BindAudioStream(device, _stream);
        if (loops)
        {
            file.Rewind();
        }
        else
        {
            Queue(file.AllSamples);
            SDL_FlushAudioStream(_stream);
        }
    }

    public bool IsPlaying { get; private set; } = true;

    private int QueuedSamples => SDL_GetAudioStreamQueued(_stream) / sizeof(float);

    public void SetGain(float gain)
    {
        if (_stream is not null)
            SDL_SetAudioStreamGain(_stream, _gain = gain);
    }

    public void Stop() => IsPlaying = false;

    /// <returns>Whether the voice still sounds; if not, it has freed its stream.</returns>
    public bool Update()
    {
        if (!IsPlaying)
            SetGain(_gain * FadePerFrame);
        while (
            IsPlaying
            && _loops
            && QueuedSamples < QueuedSeconds * _file.SampleRate * _file.Channels
            && _file.ReadLooping() is { IsEmpty: false } samples
        )
            Queue(samples);

        if (QueuedSamples <= 0 || !IsPlaying && _gain < Inaudible)
            Dispose();
        return _stream is not null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        IsPlaying = false;
    }

    private void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
    }
}
