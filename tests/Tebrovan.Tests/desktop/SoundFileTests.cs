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
        while (heard.Count < length + 1000)
            heard.AddRange(looping.ReadLooping());

        Assert.InRange(length / whole.Channels / whole.SampleRate, 45, 180);
        Assert.Equal(whole.AllSamples[..1000], heard[length..(length + 1000)]);
        Assert.Equal(heard[length - whole.Channels], heard[length], tolerance: 0.02);
        Assert.Equal(0, heard[0]);
    }

    [Fact]
    public void EverySoundDecodesWithRoomToSpare() =>
        Assert.All(
            Directory.GetFiles(Path.Combine(Repository.Content, "audio")),
            path =>
            {
                using var file = new SoundFile(path);
                Assert.InRange(file.AllSamples.Max(MathF.Abs), 0.1f, 0.5f);
            }
        );
}
