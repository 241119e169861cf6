using SDL;
using static SDL.SDL3;

namespace Tebrovan.Desktop;

/// <summary>The default sound device; SDL mixes the voices, each a stream bound to it.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID _device;
    private readonly List<SdlVoice> _voices = [];
    private readonly Dictionary<AudioClip, SoundFile?> _files = [];
    private bool _paused;

    private SdlAudio(SDL_AudioDeviceID device) => _device = device;

    /// <summary>The device, or none on a machine without sound.</summary>
    public static SdlAudio? TryOpen()
    {
        if (OperatingSystem.IsLinux())
            Alsa.Silence();

        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        return device == 0 ? null : new SdlAudio(device);
    }

    public IVoice? Play(AudioClip clip, float gain, bool loop)
    {
        if (!_files.TryGetValue(clip, out var file))
            _files[clip] = file = Open(clip);
        if (file is null)
            return null;

        _voices.Add(new SdlVoice(_device, file, gain, loop));
        return _voices[^1];
    }

    /// <summary>Feeds the loops and frees the voices that have ended; call it every frame.</summary>
    public void Update(bool paused)
    {
        if (paused != _paused)
            _ = (_paused = paused) ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);
        _voices.RemoveAll(voice => !voice.Update());
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Dispose());
        foreach (var file in _files.Values)
            file?.Dispose();
        SDL_CloseAudioDevice(_device);
    }

    /// <summary>The decoder of a clip, or none for a file that is damaged beyond its first lines, which then stays silent.</summary>
    private static SoundFile? Open(AudioClip clip)
    {
        try
        {
            return new SoundFile(clip.Path);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidDataException or IOException)
        {
            Log.Error($"{clip.Path} cannot be played: {exception.Message}");
            return null;
        }
    }
}
