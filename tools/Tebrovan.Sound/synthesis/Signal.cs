namespace Tebrovan.Sound.Synthesis;

/// <summary>One channel of sound, which never changes: every operation gives a new signal.</summary>
internal sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    public int Length => samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => samples.Max(Math.Abs);

    /// <summary>The sample at an index; silence outside the signal.</summary>
    public double this[int index] => index >= 0 && index < Length ? samples[index] : 0;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time once per sample and in order, so the function may keep state.</summary>
    public static Signal Generate(double seconds, Func<double, double> valueAt) =>
        Build(SamplesIn(seconds), i => valueAt((double)i / Rate));

    /// <summary>Starts each sound <paramref name="interval"/> seconds after the one before.</summary>
    public static Signal Sequence(double interval, IEnumerable<Signal> sounds) =>
        sounds.Select((sound, i) => sound.After(i * interval)).Aggregate((a, b) => a + b);

    public static Signal operator +(Signal a, Signal b) => Build(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Signal operator *(double gain, Signal signal) => Build(signal.Length, i => gain * signal[i]);

    public Signal After(double seconds) => new([.. new double[SamplesIn(seconds)], .. samples]);

    /// <summary>Fades in over <paramref name="attack"/> seconds, then dies away to nothing at the end.</summary>
    public Signal Struck(double attack = 0.003) =>
        Shaped(time => Ease(time / attack) * Math.Exp(-4 * time / Seconds) * Ease(4 * (1 - time / Seconds)));

    /// <summary>Fades in and out over the given seconds, and stays level between.</summary>
    public Signal Held(double attack, double release) =>
        Shaped(time => Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>Pulses the volume, by a <paramref name="depth"/> of 0 to 1.</summary>
    public Signal Tremolo(double hertz, double depth) =>
        Shaped(time => 1 - depth * (1 - Math.Cos(Math.Tau * hertz * time)) / 2);

    public Signal Echo(double seconds, double gain) => this + gain * (this + gain * After(seconds)).After(seconds);

    /// <summary>Removes any offset and pads with silence, so the encoder's ringing is not cut to a click.</summary>
    public Signal WithQuietEdges()
    {
        const double LowestHertz = 25;
        var offset = 0.0;
        var centred = Build(
            Length + SamplesIn(0.025),
            i =>
            {
                offset += (this[i] - offset) * Math.Tau * LowestHertz / Rate;
                return this[i] - offset;
            }
        );
        return centred.After(0.006);
    }

    private Signal Shaped(Func<double, double> gainAt) => Build(Length, i => samples[i] * gainAt((double)i / Rate));

    private static double Ease(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;

    private static Signal Build(int length, Func<int, double> sampleAt) =>
        new([.. Enumerable.Range(0, length).Select(sampleAt)]);
}
