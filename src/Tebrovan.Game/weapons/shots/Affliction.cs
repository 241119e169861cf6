namespace Tebrovan.Weapons;

/// <summary>A burn or a poison as a shot carries it, fixed at the moment that the shot is fired.</summary>
/// <param name="Blast">The explosion of an enemy that dies of it, if the pill has that feature.</param>
public readonly record struct Affliction(float Duration, float TickDamage, DeathBlast? Blast)
{
    public Affliction Scaled(float damageFactor) => this with { TickDamage = TickDamage * damageFactor };
}

/// <summary>The explosion of an afflicted enemy; its damage is a multiple of the pill's.</summary>
public readonly record struct DeathBlast(float Radius, float DamageFactor);
