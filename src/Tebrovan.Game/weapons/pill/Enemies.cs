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

    /// <summary>The first enemies of <see cref="NearestFirst(Vector3)"/>, leaving one out, at most a number.</summary>
    /// <remarks>
    /// Asks the registry for one more than it needs, and for twice as many again while those are not enough, which
    /// only units of the team that are not enemies can cause: it never sorts the whole crowd for a few.
    /// </remarks>
    public static List<CombatUnit_Enemy> NearestFirst(Vector3 from, int count, CombatUnit? except = null)
    {
        List<CombatUnit_Enemy> found = [];
        for (
            var asked = (int)Math.Min(count + 1L, int.MaxValue);
            count > 0;
            asked = (int)Math.Min(2L * asked, int.MaxValue)
        )
        {
            found.Clear();
            var units = CombatManager.Instance.FindDistanceOrderedUnits(from, Teams.Enemies, asked);
            foreach (var unit in units)
            {
                if (unit is CombatUnit_Enemy enemy && enemy != except && found.Count < count)
                    found.Add(enemy);
            }
            if (found.Count == count || units.Count < asked)
                break;
        }
        return found;
    }
}
