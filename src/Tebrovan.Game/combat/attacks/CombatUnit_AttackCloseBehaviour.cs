/*
 * Strikes the target for the full damage in the same call that records the time of the hit; with
 * no target, nothing is struck.
 */
namespace Tebrovan.Combat;

/// <summary>An attack that hurts its target at once.</summary>
public sealed class CombatUnit_AttackCloseBehaviour : CombatUnit_AttackBehaviour
{
    public Template<Effect>? m_HitFX;
    public Template<Effect>? m_CriticalHitFX;
    public Template<Effect>? m_InvincHitResistFX;

    public override void HitTarget()
    {
        base.HitTarget();
        m_TargetUnit?.Strike(m_Damage, m_TargetUnit.Position, m_HitFX, m_InvincHitResistFX);
    }
}
