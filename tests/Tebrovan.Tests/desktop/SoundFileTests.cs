/*
 * Decodes the shipped audio and checks that loops join without a jump, that a damaged sound plays
 * as nothing and that peaks stay within bounds. The samples are interleaved floats, so positions
 * count channels as well as time.
 */
using SDL;
using Tebrovan.Desktop;

namespace Tebrovan.Tests;

public class SoundFileTests
{
    [Theory]
    [InlineData("MenuMusicLoop")]
    [InlineData("BattleMusicLoop")]
    public void ALoopRunsOnPastItsEndWithoutAClick(string name)
    {
        var path = Path.Combine(Repository.Content, "audio", name + ".ogg");
        using var whole = new SoundFile(path);
        using var looping = new SoundFile(path);
        var length = whole.AllSamples.Length;
        List<float> heard = [];
        looping.Rewind();
        // Reads come in blocks of their own size, so this may overshoot; it needs 1000 samples
        // from beyond the seam.
        while (heard.Count < length + 1000)
            heard.AddRange(looping.ReadLooping());

        // Gives the length in seconds: 5,760,000 samples in 2 channels at 48,000 a second last 60.
        Assert.InRange(length / whole.Channels / whole.SampleRate, 45, 180);
        Assert.Equal(whole.AllSamples[..1000], heard[length..(length + 1000)]);
        // Stepping back by the channel count compares the same channel on both sides of the seam.
        Assert.Equal(heard[length - whole.Channels], heard[length], tolerance: 0.02);
        Assert.Equal(0, heard[0]);
    }

    [Fact]
    public void ASoundDamagedAfterItsFirstPageStaysSilent()
    {
        using var folder = new TemporaryFolder();
        var path = folder["Cut.ogg"];
        File.WriteAllBytes(path, File.ReadAllBytes(Path.Combine(Repository.Content, "audio", "UITap.ogg"))[..100]);
        // The driver is chosen when the audio opens, so the hint has to come first; the dummy
        // driver needs no sound card.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using var audio = SdlAudio.TryOpen();
        Assert.NotNull(audio);

        var clip = AudioClip.Open("Cut", path);
        Assert.Null(audio.Play(clip, 1, loop: false));
        Assert.Null(audio.Play(clip, 1, loop: true));
    }

    [Fact]
    public void EverySoundDecodesWithRoomToSpare() =>
        Assert.All(
            Directory.GetFiles(Path.Combine(Repository.Content, "audio")),
            path =>
            {
                using var file = new SoundFile(path);
                // The lower bound catches a sound that is all but silent; the upper lets two
                // sounds peak together and still reach only 1.
                Assert.InRange(file.AllSamples.Max(MathF.Abs), 0.1f, 0.5f);
            }
        );
}
