namespace Tebrovan.Engine.Triggers;

/// <summary>
/// The broad phase: sorts the bounding spheres of one step by their depth along the lane (the z axis), so that a
/// listener is measured only against the spheres whose centres lie within its reach along it.
/// </summary>
/// <remarks>
/// It only ever gathers too many: every sphere that can meet the listener's is among them, and the exact test decides.
/// Wide spheres, and any that is not made of finite numbers, are gathered for every listener instead of being sorted.
/// </remarks>
internal sealed class LaneSweep
{
    /// <summary>In world units: a sphere wider than this, such as a wall across the field, would widen every reach.</summary>
    private const float WideReach = 4;

    private readonly List<int> _wide = [];
    private float[] _depths = [];
    private int[] _sorted = [];
    private int[] _hint = [];
    private bool[] _isPlaced = [];
    private int _count;
    private int _sortedCount;

    /// <summary>The greatest radius of a sorted sphere, by which a listener's reach grows.</summary>
    private float _margin;

    /// <param name="bounds">Centre, then radius.</param>
    /// <param name="kept">For each index of the last build, the index of the same trigger now, or -1 for one that left.</param>
    /// <remarks>
    /// Triggers move little between steps, so the last order, carried over, is nearly sorted already, and an insertion
    /// sort puts it right in a few passes. The order carried over is only a start: any would give the same result.
    /// </remarks>
    public void Build(ReadOnlySpan<Vector4> bounds, ReadOnlySpan<int> kept)
    {
        _count = bounds.Length;
        _wide.Clear();
        if (_isPlaced.Length < _count)
        {
            var size = Math.Max(_count, 2 * _isPlaced.Length);
            (_isPlaced, _depths) = (new bool[size], new float[size]);
            Array.Resize(ref _sorted, size);
            _hint = new int[size];
        }

        // The last order first, then whatever joined since.
        (_hint, _sorted) = (_sorted, _hint);
        var hinted = Math.Min(_sortedCount, _hint.Length);
        Array.Clear(_isPlaced, 0, _count);
        _sortedCount = 0;
        foreach (var before in _hint.AsSpan(0, hinted))
        {
            if (before < kept.Length && kept[before] is var now and >= 0 && now < _count && !_isPlaced[now])
                Place(now, bounds[now]);
        }
        for (var i = 0; i < _count; i++)
        {
            if (!_isPlaced[i])
                Place(i, bounds[i]);
        }

        _margin = 0;
        for (var i = 0; i < _sortedCount; i++)
        {
            var sphere = bounds[_sorted[i]];
            (_depths[i], _margin) = (sphere.Z, MathF.Max(_margin, sphere.W));
        }
        DepthOrder.Sort(_depths, _sorted, _sortedCount);
    }

    /// <summary>Adds to the list the index of every sphere that may meet this one, itself included, in no fixed order.</summary>
    public void Gather(Vector4 sphere, List<int> found)
    {
        if (!IsFinite(sphere))
        {
            for (var i = 0; i < _count; i++)
                found.Add(i);
            return;
        }

        // Two spheres meet only where their centres lie no further apart along the lane than the sum of their radii;
        // the reach is widened past any rounding of that sum.
        var reach = (MathF.Abs(sphere.W) + _margin) * (1 + 1e-4f) + MathF.Abs(sphere.Z) * 1e-5f;
        var depths = _depths.AsSpan(0, _sortedCount);
        var first = DepthOrder.FirstAtOrPast(depths, sphere.Z - reach);
        var end = DepthOrder.FirstAtOrPast(depths, MathF.BitIncrement(sphere.Z + reach));
        found.AddRange(_wide);
        found.AddRange(_sorted.AsSpan(first, end - first));
    }

    private void Place(int index, Vector4 sphere)
    {
        _isPlaced[index] = true;
        if (IsSorted(sphere))
            _sorted[_sortedCount++] = index;
        else
            _wide.Add(index);
    }

    private static bool IsFinite(Vector4 sphere) =>
        float.IsFinite(sphere.X) && float.IsFinite(sphere.Y) && float.IsFinite(sphere.Z) && float.IsFinite(sphere.W);

    /// <summary>A radius below zero would reach as far as its size, and is not sorted either.</summary>
    private static bool IsSorted(Vector4 sphere) => IsFinite(sphere) && sphere.W is >= 0 and <= WideReach;
}
