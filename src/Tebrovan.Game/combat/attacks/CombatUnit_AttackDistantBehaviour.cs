/*
 * Hands the damage to a shot made by the model and keeps that shot in a list until it reports its
 * end, or until the attack itself is destroyed.
 */
namespace Tebrovan.Combat;

/// <summary>An attack that fires a shot from its model at each hit.</summary>
public sealed class CombatUnit_AttackDistantBehaviour : CombatUnit_AttackBehaviour
{
    /// <summary>The shots in flight.</summary>
    private readonly List<CombatDamager> m_Damagers = [];

    public override void HitTarget()
    {
        base.HitTarget();
        if (m_Attacker is null || m_TargetUnit is null)
            return;

        var damager = m_Model.CreateDamager(m_Attacker, m_TargetUnit, m_Damage);
        damager.onEnded += OnDamagerEnded;
        m_Damagers.Add(damager);
    }

    protected override void OnDestroyed()
    {
        // Shots still in flight must not call back into a destroyed attack.
        foreach (var damager in m_Damagers)
            damager.onEnded -= OnDamagerEnded;
    }

    private void OnDamagerEnded(CombatDamager damager)
    {
        damager.onEnded -= OnDamagerEnded;
        m_Damagers.Remove(damager);
    }
}
