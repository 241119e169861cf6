namespace Tebrovan.Engine.Animation;

/// <summary>A smooth function through key points, which never overshoots them and is flat beyond its ends.</summary>
public sealed class Curve
{
    private readonly Vector2[] _keys;
    private readonly float[] _slopes;

    private Curve(Vector2[] keys, float[] slopes) => (_keys, _slopes) = (keys, slopes);

    public static Curve Linear { get; } = Rising(1, 1);

    public static Curve EaseIn { get; } = Rising(0, 2);

    public static Curve EaseOut { get; } = Rising(2, 0);

    public static Curve EaseInOut { get; } = Rising(0, 0);

    /// <summary>From 0 to a little over 1, and back to 1.</summary>
    public static Curve Overshoot { get; } = Rising(4.7f, 0);

    /// <summary>From 0 up to 1 and down again.</summary>
    public static Curve Bump { get; } = new([new(0, 0), new(0.5f, 1), new(1, 0)], [0, 0, 0]);

    /// <summary>From 1, slowly at first, to 0.</summary>
    public static Curve FadeOut { get; } = new([new(0, 1), new(1, 0)], [0, -2]);

    public static Curve Constant(float value) => new([new(0, value)], [0]);

    /// <summary>The curve through (time, value) keys; none unless there are some, in rising order of time.</summary>
    public static Curve? TryThrough(Vector2[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
            return null;

        var slopes = new float[keys.Length];
        for (var i = 0; i < keys.Length && keys.Length > 1; i++)
        {
            var (before, after) = (Chord(Math.Max(i - 1, 0)), Chord(Math.Min(i, keys.Length - 2)));

            // The harmonic mean keeps each stretch between its two keys.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
        return new Curve(keys, slopes);

        float Chord(int i) => (keys[i + 1].Y - keys[i].Y) / (keys[i + 1].X - keys[i].X);
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].X)
            return _keys[0].Y;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time >= _keys[i].X)
                continue;

            var (from, to) = (_keys[i - 1], _keys[i]);
            var span = to.X - from.X;
            var t = (time - from.X) / span;
            var bend = span * t * (1 - t) * ((1 - t) * _slopes[i - 1] - t * _slopes[i]);
            return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t)) + bend;
        }
        return _keys[^1].Y;
    }

    /// <summary>The value, kept within 0 and 1.</summary>
    public float Evaluate01(float time) => Scalar.Clamp01(Evaluate(time));

    internal static Curve? Named(string name) => typeof(Curve).GetProperty(name)?.GetValue(null) as Curve;

    private static Curve Rising(float startSlope, float endSlope) =>
        new([Vector2.Zero, Vector2.One], [startSlope, endSlope]);
}
