namespace Tebrovan.Engine.Maths;

/// <summary>Arithmetic on single numbers that the base library lacks.</summary>
public static class Scalar
{
    /// <summary>The nearest integer, with ties to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How much of a duration has passed, not clamped; a duration of nothing is complete at once.</summary>
    public static float Progress(float elapsed, float duration) => duration > 0 ? elapsed / duration : 1;
}
