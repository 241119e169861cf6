namespace Tebrovan.Engine.Maths;

/// <summary>A seeded random generator.</summary>
public sealed class Dice(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>A value from 0 to 1, both included.</summary>
    public float Value() => _random.Next(Steps + 1) / (float)Steps;

    /// <summary>A value from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A rotation drawn uniformly from all rotations.</summary>
    public Quaternion Rotation()
    {
        var share = Value();
        var (sinA, cosA) = MathF.SinCos(MathF.Tau * Value());
        var (sinB, cosB) = MathF.SinCos(MathF.Tau * Value());
        var (a, b) = (MathF.Sqrt(1 - share), MathF.Sqrt(share));
        return new Quaternion(a * sinA, a * cosA, b * sinB, b * cosB);
    }
}
