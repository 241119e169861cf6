using System.Runtime.InteropServices;

namespace Tebrovan.Combat;

/// <summary>The registry through which units and weapons find one another.</summary>
/// <remarks>
/// Every list that a query returns is new, and in the order of registration unless it says otherwise. The queries of
/// a place look only at the stretch of the lane that they can reach, through each team's <see cref="DepthIndex"/>,
/// and find what a walk of the whole team would.
/// </remarks>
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

    /// <summary>The rosters sorted by depth, made when a team is first asked about.</summary>
    private readonly Dictionary<int, DepthIndex> _indexes = [];

    /// <summary>Walks the whole team for every query, as a check on the indexes.</summary>
    internal static bool IsIndexOff { get; set; }

    public void RegisterUnit(CombatUnit unit)
    {
        // One that left since the last rebuild is still listed where it stood; it comes back at the end, once.
        if (_leavers.Remove(unit))
            m_Units.Remove(unit);
        m_Units.Add(unit);
        unit.Actor.Moved -= unit.MoveReporter;
        unit.Actor.Moved += unit.MoveReporter = () => OnUnitMoved(unit);
        OnTeamsChanged();
    }

    /// <summary>Leaves the registry at its next rebuild, which walks it anyway: a crowd's deaths each cost no walk of their own.</summary>
    public void UnregisterUnit(CombatUnit unit)
    {
        _leavers.Add(unit);
        unit.Actor.Moved -= unit.MoveReporter;
        OnTeamsChanged();
    }

    /// <summary>
    /// Whether a unit, living or not, stands no further down the field than <see cref="m_MaxZDetection"/>. The queries
    /// find no unit beyond, and no shot, wave or fire touches one: nothing reaches a germ before the pills see it.
    /// </summary>
    public bool IsInSight(CombatUnit unit) => unit.Position.Z <= m_MaxZDetection;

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
        var roster = Roster(teamId);
        if (IsIndexOff || !IsFinite(from) || !float.IsFinite(radius))
        {
            foreach (var unit in roster)
            {
                if (IsDetected(unit) && Vector3.Distance(from, unit.Position) < radius)
                    found.Add(unit);
            }
            return found;
        }

        // No distance is below zero.
        if (!(radius > 0))
            return found;

        using var candidates = Scratch<int>.Borrow();
        using var hits = Scratch<int>.Borrow();
        Index(teamId).GatherAround(roster, from, radius, m_MaxZDetection, candidates.Items);
        foreach (var order in candidates.Items)
        {
            var unit = roster[order];
            if (IsDetected(unit) && Vector3.Distance(from, unit.Position) < radius)
                hits.Items.Add(order);
        }
        hits.Items.Sort();
        foreach (var order in hits.Items)
            found.Add(roster[order]);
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
        var roster = Roster(teamId);
        CombatUnit? nearest = null;
        var nearestDistance = float.MaxValue;
        if (IsIndexOff || !IsFinite(from) || float.IsNaN(minZ))
        {
            foreach (var unit in roster)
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

        // The walk above keeps the first of equally near units; this one meets them in any order, so it compares
        // their orders of registration.
        var nearestOrder = -1;
        var index = Index(teamId);
        index.BeginOutward(roster, from, minZ, m_MaxZDetection);
        while (index.NextOutward(nearestDistance, out var order))
        {
            var unit = roster[order];
            var position = unit.Position;
            var distance = Vector3.Distance(from, position);
            if (
                (distance < nearestDistance || distance == nearestDistance && order < nearestOrder)
                && position.Z >= minZ
                && IsDetected(unit)
                && excluded?.Contains(unit) != true
            )
                (nearest, nearestDistance, nearestOrder) = (unit, distance, order);
        }
        return nearest;
    }

    /// <summary>The first units of <see cref="FindDistanceOrderedUnits(Vector3, int)"/>, at most a number.</summary>
    /// <remarks>
    /// The full list's sort is not stable: where units stand equally far, their order depends on the whole team. So
    /// the nearest are found by the index only when their distances all differ, and the rest of the team is further;
    /// otherwise the whole list is sorted as ever.
    /// </remarks>
    public List<CombatUnit> FindDistanceOrderedUnits(Vector3 from, int teamId, int count)
    {
        if (count <= 0)
            return [];

        var roster = Roster(teamId);
        if (!IsIndexOff && IsFinite(from) && FindDistinctNearest(roster, teamId, from, count) is { } nearest)
            return nearest;
        var all = FindDistanceOrderedUnits(from, teamId);
        if (all.Count > count)
            all.RemoveRange(count, all.Count - count);
        return all;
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

    /// <summary>A unit's world position may have changed; its index puts it right at the next query.</summary>
    /// <remarks>Germs move every frame, so this goes straight to the index, which knows whether the unit is still its own.</remarks>
    private void OnUnitMoved(CombatUnit unit)
    {
        if (!_areRostersStale)
            unit.Index?.OnMoved(unit);
    }

    protected override void Wake() => m_EnemyBasePrefab.Spawn(Directions.Forward * m_MaxZDetection);

    /// <summary>A wall whose near face stands at its position.</summary>
    [Template("EnemyBase")]
    private static Trigger BuildEnemyBase()
    {
        var wall = Trigger.Box(new Vector3(100, 20, 2), CombatLayers.EnemyBase);
        wall.Center = Directions.Forward * wall.Size.Z / 2;
        return new Actor().Attach(wall);
    }

    private bool IsDetected(CombatUnit unit) => unit.IsAlive() && IsInSight(unit);

    private static bool IsFinite(Vector3 point) =>
        float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z);

    private DepthIndex Index(int teamId) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_indexes, teamId, out _) ??= new();

    /// <summary>
    /// The nearest detected units, at most a number, nearest first; none where two of them, or the last of them and
    /// the next, stand equally far, or where a distance is not a number, whose place the full sort decides.
    /// </summary>
    private List<CombatUnit>? FindDistinctNearest(ReadOnlySpan<CombatUnit> roster, int teamId, Vector3 from, int count)
    {
        // The nearest and the one after them, by distance.
        using var kept = Scratch<(float Distance, int Order)>.Borrow();
        var nearest = kept.Items;
        var index = Index(teamId);
        index.BeginOutward(roster, from, float.MinValue, m_MaxZDetection);
        while (index.NextOutward(nearest.Count > count ? nearest[^1].Distance : float.PositiveInfinity, out var order))
        {
            var unit = roster[order];
            if (!IsDetected(unit))
                continue;
            var distance = Vector3.Distance(from, unit.Position);
            if (float.IsNaN(distance))
                return null;
            if (nearest.Count > count && distance >= nearest[^1].Distance)
                continue;

            var at = nearest.Count;
            while (at > 0 && nearest[at - 1].Distance > distance)
                at--;
            nearest.Insert(at, (distance, order));
            if (nearest.Count - 1 > count)
                nearest.RemoveAt(nearest.Count - 1);
        }

        for (var i = 1; i < nearest.Count; i++)
        {
            if (nearest[i - 1].Distance == nearest[i].Distance)
                return null;
        }
        var length = Math.Min(count, nearest.Count);
        List<CombatUnit> found = new(length);
        for (var i = 0; i < length; i++)
            found.Add(roster[nearest[i].Order]);
        return found;
    }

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
        {
            var roster = CollectionsMarshal.GetValueRefOrAddDefault(_rosters, unit.GetTeamId(), out _) ??= [];
            unit.RosterOrder = roster.Count;
            roster.Add(unit);
        }
        foreach (var index in _indexes.Values)
            index.Invalidate();
    }
}
