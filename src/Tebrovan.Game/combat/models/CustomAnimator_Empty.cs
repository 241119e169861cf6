namespace Tebrovan.Combat;

/// <summary>Stands in where there is nothing to animate.</summary>
public sealed class CustomAnimator_Empty : CustomAnimator
{
    public override float GetDuration(string clipName) => 0;

    public override void Play(string trigger) { }

    public override void Play(string stateName, int layer, float normalizedTime) { }

    public override void Reset(string trigger) { }
}
