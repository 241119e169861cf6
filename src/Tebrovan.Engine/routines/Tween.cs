namespace Tebrovan.Engine.Routines;

/// <summary>Routines that hand a progress from 0 to 1 to a function, frame by frame, and end a frame after giving it 1.</summary>
public static class Tween
{
    public static IEnumerator<Wait> InGameTime(float seconds, Action<float> apply) => Run(seconds, apply, real: false);

    public static IEnumerator<Wait> InRealTime(float seconds, Action<float> apply) => Run(seconds, apply, real: true);

    private static IEnumerator<Wait> Run(float seconds, Action<float> apply, bool real)
    {
        for (var progress = 0f; progress < 1; )
        {
            progress += Scalar.Progress(real ? Time.RealDelta : Time.Delta, seconds);
            apply(MathF.Min(progress, 1));
            yield return Wait.Frame;
        }
    }
}
