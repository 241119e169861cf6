using System.Runtime.InteropServices;

namespace Tebrovan.Combat;

/// <summary>The registry through which units and weapons find one another.</summary>
/// <remarks>Every list that a query returns is new, and in the order of registration unless it says otherwise.</remarks>
public sealed class CombatManager : SingletonMB<CombatManager>
{
    /// <summary>Units further down the field than this are not seen.</summary>
    public float m_MaxZDetection;

    /// <summary>The far boundary, at which shots end.</summary>
    public Template<Trigger> m_EnemyBasePrefab = null!;

    private readonly List<CombatUnit> m_Units = [];

    /// <summary>The registry split by team, so that a crowd looking for the base does not search itself.</summary>
    private readonly Dictionary<int, List<CombatUnit>> _rosters = [];
    private bool _areRostersStale;

    private readonly HashSet<CombatUnit> _leavers = [];

    public void RegisterUnit(CombatUnit unit)
    {
        m_Units.Add(unit);
        OnTeamsChanged();
    }

    /// <summary>Leaves the registry at its next rebuild, which walks it anyway: a crowd's deaths each cost no walk of their own.</summary>
    public void UnregisterUnit(CombatUnit unit)
    {
        _leavers.Add(unit);
        OnTeamsChanged();
    }

    /// <summary>The living units of a team, at any depth.</summary>
    public List<CombatUnit> GetUnits(int teamId)
    {
        List<CombatUnit> living = [];
        foreach (var unit in Roster(teamId))
        {
            if (unit.IsAlive())
                living.Add(unit);
        }
        return living;
    }

    /// <summary>The units that are strictly nearer than the radius.</summary>
    public List<CombatUnit> FindUnitsAround(Vector3 from, int teamId, float radius) =>
        FindUnitsAround(from, teamId, radius, []);

    /// <summary>Adds the units that are strictly nearer than the radius to a list of the caller's, and returns it.</summary>
    public List<CombatUnit> FindUnitsAround(Vector3 from, int teamId, float radius, List<CombatUnit> found)
    {
        foreach (var unit in Roster(teamId))
        {
            if (IsDetected(unit) && Vector3.Distance(from, unit.Position) < radius)
                found.Add(unit);
        }
        return found;
    }

    public CombatUnit? FindNearestUnit(Vector3 from, int teamId, float minZ) =>
        FindNearestUnit(from, teamId, null, minZ);

    /// <summary>Of units that are equally near, the one that registered first.</summary>
    public CombatUnit? FindNearestUnit(
        Vector3 from,
        int teamId,
        List<CombatUnit>? excluded = null,
        float minZ = float.MinValue
    )
    {
        CombatUnit? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var unit in Roster(teamId))
        {
            var position = unit.Position;
            var distance = Vector3.Distance(from, position);
            if (
                distance < nearestDistance
                && position.Z >= minZ
                && IsDetected(unit)
                && excluded?.Contains(unit) != true
            )
                (nearest, nearestDistance) = (unit, distance);
        }
        return nearest;
    }

    /// <summary>The units of a team, nearest first.</summary>
    public List<CombatUnit> FindDistanceOrderedUnits(Vector3 from, int teamId)
    {
        List<CombatUnit> found = [];
        using var distances = Scratch<float>.Borrow();
        foreach (var unit in Roster(teamId))
        {
            if (!IsDetected(unit))
                continue;
            found.Add(unit);
            distances.Items.Add(Vector3.Distance(from, unit.Position));
        }
        CollectionsMarshal.AsSpan(distances.Items).Sort(CollectionsMarshal.AsSpan(found));
        return found;
    }

    internal void OnTeamsChanged() => _areRostersStale = true;

    protected override void Wake() => m_EnemyBasePrefab.Spawn(Directions.Forward * m_MaxZDetection);

    /// <summary>A wall whose near face stands at its position.</summary>
    [Template("EnemyBase")]
    private static Trigger BuildEnemyBase()
    {
        var wall = Trigger.Box(new Vector3(100, 20, 2), CombatLayers.EnemyBase);
        wall.Center = Directions.Forward * wall.Size.Z / 2;
        return new Actor().Attach(wall);
    }

    private bool IsDetected(CombatUnit unit) => unit.IsAlive() && unit.Position.Z <= m_MaxZDetection;

    private ReadOnlySpan<CombatUnit> Roster(int teamId)
    {
        if (_areRostersStale)
            RebuildRosters();
        return CollectionsMarshal.AsSpan(_rosters.GetValueOrDefault(teamId));
    }

    private void RebuildRosters()
    {
        _areRostersStale = false;
        if (_leavers.Count > 0)
        {
            m_Units.RemoveAll(_leavers.Contains);
            _leavers.Clear();
        }
        foreach (var roster in _rosters.Values)
            roster.Clear();
        foreach (var unit in m_Units)
            (CollectionsMarshal.GetValueRefOrAddDefault(_rosters, unit.GetTeamId(), out _) ??= []).Add(unit);
    }
}
