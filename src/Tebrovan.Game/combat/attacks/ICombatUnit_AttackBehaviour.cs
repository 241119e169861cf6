namespace Tebrovan.Combat;

/// <summary>Makes a unit attack one target until it is stopped.</summary>
public interface ICombatUnit_AttackBehaviour
{
    /// <param name="callback">Called when the attack ends, which may be before this returns.</param>
    void Play(CombatUnit attacker, CombatUnit target, Action? callback);

    void Stop();

    void SetAttack(float damage);

    /// <param name="period">Seconds from one hit to the next.</param>
    void SetAttackFrequency(float period);
}
