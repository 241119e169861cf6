namespace Tebrovan.Combat;

/// <summary>
/// The units of one team sorted by their depth along the lane (the z axis), so that a query looks only at the stretch
/// of the lane that it can reach, not at the whole roster.
/// </summary>
/// <remarks>
/// <para>
/// A unit is known by its order in the roster, which is also the order in which results are given. Units report
/// their moves, and the index puts the moved ones back in place at the next query: between two queries few move and
/// none moves far, so each costs a step or two. A change of the roster builds it again, starting from the last order.
/// </para>
/// <para>
/// The index only ever narrows down whom to measure; the measures and comparisons are those of a walk of the roster,
/// made on the same values, so the results are the same. A unit under another actor, whose world position moves with
/// its parent unreported, and a unit at a place that is not made of finite numbers are left loose: they are measured
/// by every query.
/// </para>
/// </remarks>
internal sealed class DepthIndex
{
    /// <summary>The slot of a unit that the build under way has not placed yet.</summary>
    private const int Unplaced = -2;

    /// <summary>The slot of a loose unit.</summary>
    private const int Loose = -1;

    /// <summary>Depth, roster order and position, by slot, for the first <see cref="_sortedCount"/> slots.</summary>
    /// <remarks>A sorted unit that moved has reported it, so its position here is the one it has.</remarks>
    private float[] _depths = [];
    private int[] _orders = [];
    private Vector3[] _places = [];
    private int _sortedCount;

    /// <summary>By roster order: the unit, its slot or <see cref="Loose"/>, and whether it has moved since the last query.</summary>
    private CombatUnit[] _units = [];
    private int[] _slots = [];
    private bool[] _isMoved = [];

    private readonly List<int> _loose = [];
    private readonly List<int> _moved = [];

    /// <summary>The units by slot at the last build, from which the next one starts.</summary>
    private CombatUnit[] _lastOrder = [];
    private int _lastCount;

    private bool _isStale = true;

    // The walk under way: its centre, the next loose unit, the next slots on either side, and the ends of the stretch.
    private Vector3 _from;
    private int _nextLoose;
    private int _below;
    private int _above;
    private int _floor;
    private int _ceiling;

    /// <summary>The roster has changed: the next query builds the index again.</summary>
    public void Invalidate() => _isStale = true;

    /// <summary>A unit may stand elsewhere now; one that has left the roster since the last build is no concern.</summary>
    public void OnMoved(CombatUnit unit)
    {
        var order = unit.RosterOrder;
        if (_isStale || (uint)order >= (uint)_units.Length || _units[order] != unit || _isMoved[order])
            return;
        _isMoved[order] = true;
        _moved.Add(order);
    }

    /// <summary>
    /// Adds the roster orders of the units that may be strictly nearer than the radius and no deeper than a depth, in
    /// no fixed order: every loose one, and the sorted ones that are, by their positions as the index holds them.
    /// </summary>
    /// <remarks>A unit is that near only where its depth lies within the radius of the centre's.</remarks>
    public void GatherAround(ReadOnlySpan<CombatUnit> roster, Vector3 from, float radius, float maxZ, List<int> found)
    {
        Refresh(roster);
        var reach = Reach(from, radius);
        var depths = _depths.AsSpan(0, _sortedCount);
        var first = DepthOrder.FirstAtOrPast(depths, from.Z - reach);
        var end = DepthOrder.FirstAtOrPast(depths, MathF.BitIncrement(from.Z + reach));
        found.AddRange(_loose);
        for (var slot = first; slot < end; slot++)
        {
            var place = _places[slot];
            if (place.Z <= maxZ && Vector3.Distance(from, place) < radius)
                found.Add(_orders[slot]);
        }
    }

    /// <summary>
    /// Starts a walk over the units outward from a depth, in the order of their distance from it along the lane, within
    /// a stretch of depths; the loose units come first. One walk at a time: a query ends its own before it returns.
    /// </summary>
    public void BeginOutward(ReadOnlySpan<CombatUnit> roster, Vector3 from, float minZ, float maxZ)
    {
        Refresh(roster);
        _from = from;
        _nextLoose = 0;
        var depths = _depths.AsSpan(0, _sortedCount);
        _floor = DepthOrder.FirstAtOrPast(depths, minZ);
        _ceiling = DepthOrder.FirstAtOrPast(depths, MathF.BitIncrement(maxZ));
        var start = DepthOrder.FirstAtOrPast(depths, from.Z);
        (_below, _above) = (Math.Min(start, _ceiling) - 1, Math.Max(start, _floor));
    }

    /// <summary>The next unit of the walk whose distance along the lane may be within a bound, until there is none.</summary>
    /// <remarks>The bound may only shrink from one call to the next: the units that it left out are not visited again.</remarks>
    public bool NextOutward(float bound, out int order)
    {
        if (_nextLoose < _loose.Count)
        {
            order = _loose[_nextLoose++];
            return true;
        }

        var reach = Reach(_from, bound);
        var canGoDown = _below >= _floor && _from.Z - _depths[_below] <= reach;
        var canGoUp = _above < _ceiling && _depths[_above] - _from.Z <= reach;
        if (canGoDown && (!canGoUp || _from.Z - _depths[_below] <= _depths[_above] - _from.Z))
            order = _orders[_below--];
        else if (canGoUp)
            order = _orders[_above++];
        else
            order = -1;
        return order >= 0;
    }

    /// <summary>
    /// How far along the lane from the centre a unit within the distance may stand: a little further, past any
    /// rounding of the distance or of the depths' differences.
    /// </summary>
    private static float Reach(Vector3 from, float distance) => distance * (1 + 1e-4f) + MathF.Abs(from.Z) * 1e-5f;

    /// <summary>Brings the index up to date with the roster and the moves reported since the last query.</summary>
    private void Refresh(ReadOnlySpan<CombatUnit> roster)
    {
        if (_isStale)
            Build(roster);
        foreach (var order in _moved)
        {
            _isMoved[order] = false;
            Replace(order, roster[order]);
        }
        _moved.Clear();
    }

    private void Build(ReadOnlySpan<CombatUnit> roster)
    {
        _isStale = false;
        var count = roster.Length;
        if (_slots.Length < count)
        {
            var size = Math.Max(count, 2 * _slots.Length);
            (_depths, _orders, _slots, _isMoved) = (new float[size], new int[size], new int[size], new bool[size]);
            (_places, _units) = (new Vector3[size], new CombatUnit[size]);
        }
        _moved.Clear();
        _loose.Clear();
        _sortedCount = 0;
        Array.Fill(_slots, Unplaced, 0, count);
        Array.Clear(_isMoved, 0, count);
        roster.CopyTo(_units);
        Array.Clear(_units, count, _units.Length - count);
        foreach (var unit in roster)
            unit.Index = this;

        // The last order first, then whoever joined since.
        foreach (var unit in _lastOrder.AsSpan(0, _lastCount))
        {
            var order = unit.RosterOrder;
            if ((uint)order < (uint)count && roster[order] == unit && _slots[order] == Unplaced)
                Place(order, unit);
        }
        for (var order = 0; order < count; order++)
        {
            if (_slots[order] == Unplaced)
                Place(order, roster[order]);
        }
        DepthOrder.Sort(_depths, _orders, _sortedCount);

        if (_lastOrder.Length < _sortedCount)
            _lastOrder = new CombatUnit[_slots.Length];
        Array.Clear(_lastOrder, _sortedCount, _lastCount - Math.Min(_lastCount, _sortedCount));
        for (var slot = 0; slot < _sortedCount; slot++)
        {
            var unit = roster[_orders[slot]];
            _slots[_orders[slot]] = slot;
            _lastOrder[slot] = unit;
            _places[slot] = unit.Position;
        }
        _lastCount = _sortedCount;
    }

    private void Place(int order, CombatUnit unit)
    {
        if (IsLoose(unit, out var place))
        {
            _slots[order] = Loose;
            _loose.Add(order);
            return;
        }
        (_depths[_sortedCount], _orders[_sortedCount]) = (place.Z, order);
        _slots[order] = _sortedCount++;
    }

    /// <summary>Puts a unit that moved where it now belongs: in its place among the sorted ones, or among the loose.</summary>
    private void Replace(int order, CombatUnit unit)
    {
        var slot = _slots[order];
        var isLoose = IsLoose(unit, out var place);
        var depth = place.Z;
        if (slot == Loose)
        {
            if (isLoose)
                return;
            _loose.Remove(order);
            slot = _sortedCount++;
        }
        else if (isLoose)
        {
            Shift(slot + 1, _sortedCount, -1);
            _sortedCount--;
            _slots[order] = Loose;
            _loose.Add(order);
            return;
        }

        // Slide it past the neighbours that it has passed, one way or the other.
        var target = slot;
        while (target > 0 && _depths[target - 1] > depth)
            target--;
        if (target == slot)
        {
            while (target < _sortedCount - 1 && _depths[target + 1] < depth)
                target++;
        }
        if (target < slot)
            Shift(target, slot, 1);
        else if (target > slot)
            Shift(slot + 1, target + 1, -1);
        (_depths[target], _orders[target], _places[target]) = (depth, order, place);
        _slots[order] = target;
    }

    /// <summary>Moves the slots of a range by one, one way or the other, with the slots of their units.</summary>
    private void Shift(int start, int end, int by)
    {
        if (start >= end)
            return;
        _depths.AsSpan(start, end - start).CopyTo(_depths.AsSpan(start + by));
        _orders.AsSpan(start, end - start).CopyTo(_orders.AsSpan(start + by));
        _places.AsSpan(start, end - start).CopyTo(_places.AsSpan(start + by));
        for (var slot = start + by; slot < end + by; slot++)
            _slots[_orders[slot]] = slot;
    }

    private static bool IsLoose(CombatUnit unit, out Vector3 position)
    {
        position = unit.Position;
        return unit.Actor.Parent is Actor
            || !float.IsFinite(position.X)
            || !float.IsFinite(position.Y)
            || !float.IsFinite(position.Z);
    }
}
