namespace Tebrovan.Combat;

/// <summary>What a unit asks of its animations, so that a model without any works through the same calls.</summary>
public abstract class CustomAnimator : Component
{
    /// <summary>A clip's length in seconds, or 0 when there is no such clip.</summary>
    public abstract float GetDuration(string clipName);

    public abstract void Play(string trigger);

    public abstract void Play(string stateName, int layer, float normalizedTime);

    public abstract void Reset(string trigger);
}
