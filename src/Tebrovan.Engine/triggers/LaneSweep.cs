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
    private int _count;
    private int _sortedCount;

    /// <summary>The greatest radius of a sorted sphere, by which a listener's reach grows.</summary>
    private float _margin;

    /// <param name="bounds">Centre, then radius.</param>
    public void Build(ReadOnlySpan<Vector4> bounds)
    {
        _count = bounds.Length;
        _wide.Clear();
        if (_depths.Length < _count)
        {
            _depths = new float[Math.Max(_count, 2 * _depths.Length)];
            _sorted = new int[_depths.Length];
        }

        (_sortedCount, _margin) = (0, 0);
        for (var i = 0; i < _count; i++)
        {
            var sphere = bounds[i];
            if (!IsSorted(sphere))
            {
                _wide.Add(i);
                continue;
            }
            (_depths[_sortedCount], _sorted[_sortedCount]) = (sphere.Z, i);
            _margin = MathF.Max(_margin, sphere.W);
            _sortedCount++;
        }
        Array.Sort(_depths, _sorted, 0, _sortedCount);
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
        var first = FirstAtOrPast(depths, sphere.Z - reach);
        var end = FirstAtOrPast(depths, MathF.BitIncrement(sphere.Z + reach));
        found.AddRange(_wide);
        found.AddRange(_sorted.AsSpan(first, end - first));
    }

    private static int FirstAtOrPast(ReadOnlySpan<float> depths, float depth)
    {
        var (low, high) = (0, depths.Length);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (depths[middle] < depth)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    private static bool IsFinite(Vector4 sphere) =>
        float.IsFinite(sphere.X) && float.IsFinite(sphere.Y) && float.IsFinite(sphere.Z) && float.IsFinite(sphere.W);

    /// <summary>A radius below zero would reach as far as its size, and is not sorted either.</summary>
    private static bool IsSorted(Vector4 sphere) => IsFinite(sphere) && sphere.W is >= 0 and <= WideReach;
}
