namespace Tebrovan.Weapons;

/// <summary>A third of a divided globule, which flies on past the enemy that divided it.</summary>
public sealed class Pill_GlobuleLauncher_SmallBullet : Splinter
{
    private CombatUnit_Enemy? m_ExcludedUnit;

    public void SetExcludedUnit(CombatUnit_Enemy enemy) => m_ExcludedUnit = enemy;

    protected override bool Ignores(CombatUnit_Enemy enemy) => enemy == m_ExcludedUnit;

    [Template(nameof(Pill_GlobuleLauncher_SmallBullet))]
    private static Pill_GlobuleLauncher_SmallBullet Build(ShotBody body) =>
        body.Carry(new Pill_GlobuleLauncher_SmallBullet());
}
