namespace Tebrovan.Sound.Synthesis;

/// <summary>Filtered noise, the same on every run.</summary>
internal static class Noise
{
    /// <summary>A band of noise that peaks at 1, and whose centre sweeps between two pitches in hertz.</summary>
    public static Signal Sweep(double seconds, double from, double to)
    {
        var random = new Random(1);
        double low = 0;
        double band = 0;
        double smooth = 0;
        var noise = Signal.Generate(
            seconds,
            time =>
            {
                // A state-variable filter, stable up to about 8 kHz, and one more pole to take off the hiss.
                var step = 2 * Math.Sin(Math.PI * from * Math.Pow(to / from, time / seconds) / Signal.Rate);
                low += step * band;
                band += step * (2 * random.NextDouble() - 1 - low - 0.8 * band);
                smooth += (band - smooth) * step / (1 + step);
                return smooth;
            }
        );
        return 1 / noise.Peak * noise;
    }
}
