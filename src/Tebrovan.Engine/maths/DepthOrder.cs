namespace Tebrovan.Engine.Maths;

/// <summary>Keeps things in order of their depth along the lane, where from one frame to the next few change places.</summary>
public static class DepthOrder
{
    /// <summary>
    /// Sorts the first <paramref name="count"/> depths and their items together: an insertion sort, which gives up for
    /// the general sort once the order proves far from right.
    /// </summary>
    public static void Sort(float[] depths, int[] items, int count)
    {
        var budget = 8 * count;
        for (var i = 1; i < count; i++)
        {
            var (depth, item) = (depths[i], items[i]);
            var j = i;
            for (; j > 0 && depths[j - 1] > depth; j--)
                (depths[j], items[j]) = (depths[j - 1], items[j - 1]);
            (depths[j], items[j]) = (depth, item);
            if ((budget -= i - j) < 0)
            {
                Array.Sort(depths, items, 0, count);
                return;
            }
        }
    }

    /// <summary>The first place of sorted depths whose depth is not below the one given; their count if none is.</summary>
    public static int FirstAtOrPast(ReadOnlySpan<float> depths, float depth)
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
}
