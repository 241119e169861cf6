namespace Tebrovan.Combat;

/// <summary>The shape at which a unit's attackers aim.</summary>
public abstract class Target : Component
{
    /// <summary>The aim point for an attacker that stands at a position.</summary>
    public abstract Vector3 GetTarget(Vector3 from);
}
