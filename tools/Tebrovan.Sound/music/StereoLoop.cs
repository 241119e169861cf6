using Tebrovan.Sound.Synthesis;

namespace Tebrovan.Sound.Music;

/// <summary>A ring of stereo samples: what rings on past the end comes in at the start, so there is no seam.</summary>
internal sealed class StereoLoop(double seconds)
{
    private readonly double[] left = new double[Signal.SamplesIn(seconds)];
    private readonly double[] right = new double[Signal.SamplesIn(seconds)];

    public Signal[] ToChannels() => [new([.. left]), new([.. right])];

    /// <summary>Mixes a sound in at a time in seconds, panned from -1 (left) to 1 (right).</summary>
    public void Add(Signal sound, double time, double gain, double pan)
    {
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Signal.SamplesIn(time);
        for (var i = 0; i < sound.Length; i++)
        {
            var position = (start + i) % left.Length;
            left[position] += gain * toLeft * sound[i];
            right[position] += gain * toRight * sound[i];
        }
    }

    /// <summary>Mixes a sound in with echoes that bounce left and right, a delay in seconds apart.</summary>
    public void AddWithEcho(Signal sound, double time, double gain, double pan, double delay)
    {
        Add(sound, time, gain, pan);
        for (var repeat = 1; repeat <= 3; repeat++)
            Add(sound, time + repeat * delay, 0.55 * gain * Math.Pow(0.35, repeat), repeat % 2 == 0 ? -0.8 : 0.8);
    }
}
