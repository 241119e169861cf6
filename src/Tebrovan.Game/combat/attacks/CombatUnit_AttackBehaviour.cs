/*
 * Runs an attack as a routine that Play starts and Stop ends. Init must come first, since the
 * routine plays its animations on the model, and the list needs at least one of them. In every
 * frame of an animation the target is checked, the pose is set and, once the hit moment is
 * reached, HitTarget is called, which subclasses extend to do the harm. A dead or distant target
 * leads to Stop, which reports back through the callback.
 */
namespace Tebrovan.Combat;

/// <summary>The timing of attacks: one animation and one hit each period, while the target lives and is in range.</summary>
public abstract class CombatUnit_AttackBehaviour : Component, ICombatUnit_AttackBehaviour
{
    public bool m_SkipRange;

    /// <summary>The greatest distance to the target's aim point.</summary>
    public float m_Range;
    public string m_WaitTrigger = "Wait";

    /// <summary>Used in turn.</summary>
    public List<AttackAnimation> m_AttackAnimations = [];

    private int m_AttackAnimIndex;
    /// <summary>
    /// Outlives Stop, so that a new Play waits out the rest of the old period instead of hitting at
    /// once.
    /// </summary>
    private double m_LastAttackTime;
    private Action? m_Callback;

    public bool m_IsPlaying { get; private set; }
    public bool m_IsAttacking { get; private set; }
    public int m_TargetTeamId { get; private set; }

    /// <summary>The period, in seconds.</summary>
    public float m_Frequency { get; private set; }
    public float m_Damage { get; private set; }

    protected CombatUnit? m_Attacker { get; private set; }
    protected CombatUnit? m_TargetUnit { get; private set; }
    protected CombatUnit_EnemyModel m_Model { get; private set; } = null!;

    public void Init(CombatUnit_EnemyModel model)
    {
        m_Model = model;
        foreach (var animation in m_AttackAnimations)
        {
            if (!animation.m_OverrideDuration)
                animation.m_Duration = model.m_Animator.GetDuration(animation.m_ClipName);
        }
    }

    public virtual void Play(CombatUnit attacker, CombatUnit target, Action? callback)
    {
        m_IsPlaying = m_IsAttacking = true;
        (m_Attacker, m_TargetUnit, m_TargetTeamId) = (attacker, target, target.GetTeamId());
        m_Callback = callback;
        m_AttackAnimIndex = 0;

        // A second routine beside the first would double the hits.
        StopRoutines();
        StartRoutine(KeepAttacking());
    }

    public virtual void Stop()
    {
        m_IsPlaying = m_IsAttacking = false;
        m_Attacker = m_TargetUnit = null;
        m_Callback?.Invoke();
        StopRoutines();
    }

    public void SetAttack(float damage) => m_Damage = damage;

    /// <summary>
    /// A change during an attack counts from the next one, since the running one has its duration
    /// and delay worked out already.
    /// </summary>
    public void SetAttackFrequency(float period) => m_Frequency = period;

    public virtual void HitTarget() => m_LastAttackTime = Time.Now;

    protected virtual void OnTargetOutOfRange() => Stop();

    protected virtual void OnTargetDead() => Stop();

    protected virtual void StartAttack() { }

    protected virtual void EndAttack() { }

    private IEnumerator<Wait> KeepAttacking()
    {
        // With a period of 2 and a hit 0.5 seconds ago, 1.5 are left to wait. The outer minimum
        // keeps the wait within one period even if the last hit lies ahead of the clock.
        var restOfPeriod = MathF.Min(m_Frequency, m_Frequency - (float)(Time.Now - m_LastAttackTime));
        if (restOfPeriod > 0)
        {
            m_Model.m_Animator.Play(m_WaitTrigger);
            yield return Wait.Seconds(restOfPeriod);
        }

        while (m_IsAttacking)
        {
            StartAttack();
            var animation = m_AttackAnimations[m_AttackAnimIndex];
            // A clip longer than the period is squeezed into it: a clip of 0.5 plays in 0.3 when
            // the period is 0.3, with no delay, while a period of 2 leaves a delay of 1.5.
            var duration = MathF.Max(0, MathF.Min(animation.m_Duration, m_Frequency));
            var delay = m_Frequency - duration;

            for (var (progress, hasHit) = (0f, false); progress < 1; )
            {
                // May call Stop, which clears the target, so the flag is tested before going on.
                CheckTarget();
                if (!m_IsPlaying)
                    yield break;

                m_Model.m_Animator.Play(animation.m_StateName, 0, progress);
                progress += Scalar.Progress(Time.Delta, duration);
                // Tested after the step, so that a hit placed at 1 still lands in the last frame;
                // the flag keeps it to one hit.
                if (!hasHit && progress >= animation.m_StateHitPercent)
                {
                    hasHit = true;
                    HitTarget();
                }
                yield return Wait.Frame;
            }

            if (delay > 0)
                yield return Wait.Seconds(delay);
            EndAttack();
            m_AttackAnimIndex = (m_AttackAnimIndex + 1) % m_AttackAnimations.Count;
        }
    }

    private void CheckTarget()
    {
        if (!m_TargetUnit.IsStanding())
            OnTargetDead();
        else if (!m_SkipRange && Vector3.Distance(Position, m_TargetUnit.m_Target.GetTarget(Position)) > m_Range)
            OnTargetOutOfRange();
    }

    /// <summary>One attack's movement, and the moment in it at which the hit lands.</summary>
    public sealed class AttackAnimation
    {
        public string m_StateName = "";

        /// <summary>The clip whose length is the attack's duration, unless that is overridden.</summary>
        public string m_ClipName = "";

        /// <summary>A share of the animation, from 0 to 1.</summary>
        public float m_StateHitPercent;
        public bool m_OverrideDuration;
        public float m_Duration;
    }
}
