namespace Tebrovan.Weapons;

/// <summary>A slowdown as a shot carries it.</summary>
/// <param name="Factor">The share of its speed that the enemy keeps.</param>
public readonly record struct Slow(float Duration, float Factor)
{
    public void ApplyTo(CombatUnit_Enemy enemy) => enemy.Slowdown(Duration, Factor);
}
