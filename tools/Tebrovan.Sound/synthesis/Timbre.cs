namespace Tebrovan.Sound.Synthesis;

/// <summary>A waveform given by the strengths of its first few harmonics, which keeps it soft.</summary>
internal sealed class Timbre(params double[] harmonics)
{
    public static readonly Timbre Pure = new(1);
    public static readonly Timbre Round = new(0.85, 0.3, 0.12, 0.04);
    public static readonly Timbre Hollow = new(1, 0, 0.3, 0, 0.14, 0, 0.06);
    public static readonly Timbre Bright = new(0.7, 0.35, 0.22, 0.15, 0.1, 0.06, 0.03);

    public Signal Tone(double seconds, double hertz) => Play(seconds, _ => hertz);

    /// <summary>Slides between two pitches in hertz, fast at first and then settling.</summary>
    public Signal Glide(double seconds, double from, double to) =>
        Play(seconds, time => to * Math.Pow(from / to, Math.Pow(1 - time / seconds, 3)));

    public Signal Play(double seconds, Func<double, double> hertzAt)
    {
        var phase = 0.0;
        return Signal.Generate(
            seconds,
            time =>
            {
                phase += Math.Tau * hertzAt(time) / Signal.Rate;
                var value = 0.0;
                for (var i = 0; i < harmonics.Length; i++)
                    value += harmonics[i] * Math.Sin((i + 1) * phase);
                return value;
            }
        );
    }
}
