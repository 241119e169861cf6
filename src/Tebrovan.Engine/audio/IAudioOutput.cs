namespace Tebrovan.Engine.Audio;

/// <summary>A sound file of the content.</summary>
public sealed record AudioClip(string Name, string Path)
{
    /// <summary>The longest start of an Ogg file that holds the first packet's head: 27 bytes, 255 lengths, 7 bytes.</summary>
    private const int HeadLength = 27 + 255 + 7;

    /// <summary>The clip of a file that begins as Ogg Vorbis does, so that a damaged one stops the start and not the music.</summary>
    /// <exception cref="ContentException">The file is no Ogg Vorbis sound.</exception>
    public static AudioClip Open(string name, string path)
    {
        Span<byte> head = stackalloc byte[HeadLength];
        using (var file = File.OpenRead(path))
            head = head[..file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)];

        // A page begins "OggS" and gives the number of its segment lengths at byte 26; then the Vorbis packet "\x01vorbis".
        var packet = head.Length > 27 ? Math.Min(27 + head[26], head.Length) : head.Length;
        return head.StartsWith("OggS"u8) && head[packet..] is [1, .. var rest] && rest.StartsWith("vorbis"u8)
            ? new AudioClip(name, path)
            : throw new ContentException(path, "this is no Ogg Vorbis sound");
    }
}

/// <summary>The host's sound device, which mixes any number of voices.</summary>
public interface IAudioOutput
{
    /// <returns>None if the clip cannot be played; the sound device then stays silent for it.</returns>
    IVoice? Play(AudioClip clip, float gain, bool loop);
}

/// <summary>One clip while it sounds.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    void SetGain(float gain);

    void Stop();
}
