/*
 * Gives a shot its effects and its way of ending: a subclass moves it in Play, hurts the target
 * through MakeDamage and finishes with Stop.
 */
namespace Tebrovan.Combat;

/// <summary>What a ranged attack fires: it reaches a target, hurts it and ends.</summary>
public class CombatDamager : Component
{
    public Template<Effect>? m_HitFX;
    public Template<Effect>? m_CriticalHitFX;
    public Template<Effect>? m_InvincHitResistFX;

    public delegate void OnEnded(CombatDamager damager);

    public event OnEnded? onEnded;

    public virtual void Play(CombatUnit from, CombatUnit to, Actor throwOrigin, float damage) { }

    public virtual void Stop()
    {
        // Listeners are told first, while the shot's node still stands.
        OnEnd();
        Node.Destroy();
    }

    public void OnEnd() => onEnded?.Invoke(this);

    public void MakeDamage(CombatUnit? source, CombatUnit target, Vector3 position, float damage) =>
        target.Strike(damage, position, m_HitFX, m_InvincHitResistFX);
}
