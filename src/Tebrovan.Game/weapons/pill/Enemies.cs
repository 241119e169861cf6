namespace Tebrovan.Weapons;

/// <summary>The questions that weapons ask about the enemies within their reach.</summary>
public static class Enemies
{
    public static CombatUnit_Enemy? Nearest(
        Vector3 from,
        List<CombatUnit>? except = null,
        float minZ = float.MinValue
    ) => CombatManager.Instance.FindNearestUnit(from, Teams.Enemies, except, minZ) as CombatUnit_Enemy;

    public static List<CombatUnit_Enemy> Around(Vector3 center, float radius) =>
        [.. CombatManager.Instance.FindUnitsAround(center, Teams.Enemies, radius).OfType<CombatUnit_Enemy>()];

    public static List<CombatUnit_Enemy> NearestFirst(Vector3 from) =>
        [.. CombatManager.Instance.FindDistanceOrderedUnits(from, Teams.Enemies).OfType<CombatUnit_Enemy>()];
}
