/*
 * Passes each request on to the wrapped Animator. GetDuration gives 0 when there is no controller
 * or no such clip, and the layered Play drops its layer, as there is only one.
 */
namespace Tebrovan.Combat;

/// <summary>Animates with an <see cref="Animator"/>, whose clips all lie on one layer.</summary>
public sealed class CustomAnimator_Animator(Animator animator) : CustomAnimator
{
    public readonly Animator m_Animator = animator;

    public override float GetDuration(string clipName) => m_Animator.Controller?.Find(clipName)?.Length ?? 0;

    public override void Play(string trigger) => m_Animator.SetTrigger(trigger);

    public override void Play(string stateName, int layer, float normalizedTime) =>
        m_Animator.Play(stateName, normalizedTime);

    public override void Reset(string trigger) => m_Animator.ResetTrigger(trigger);
}
