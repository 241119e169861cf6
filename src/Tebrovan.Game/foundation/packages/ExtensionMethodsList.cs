/*
 * Rearranges the elements of a list without changing their number. Each public method first passes
 * a shared guard, IsPresent or Reaches, which logs the refusal and lets the method return before
 * it touches the list. Shuffle is built on Swap, while SwapRange and Shift copy elements out
 * before they remove them.
 */
using System.Diagnostics.CodeAnalysis;

namespace CustomPackages;

/// <summary>Reorders lists in place; a misuse is logged and changes nothing.</summary>
public static class ExtensionMethodsList
{
    public static void Swap<T>(this List<T>? _List, int _FirstIndex, int _SecondIndex)
    {
        if (Reaches(_List, Math.Max(_FirstIndex, _SecondIndex), "swap indexes"))
            (_List[_FirstIndex], _List[_SecondIndex]) = (_List[_SecondIndex], _List[_FirstIndex]);
    }

    /// <summary>Exchanges two ranges, ends included. They may differ in length, but not overlap.</summary>
    public static void SwapRange<T>(
        this List<T>? _List,
        int _BaseFirstIndex,
        int _BaseSecondIndex,
        int _DestFirstIndex,
        int _DestSecondIndex
    )
    {
        var highest = Math.Max(
            Math.Max(_BaseFirstIndex, _BaseSecondIndex),
            Math.Max(_DestFirstIndex, _DestSecondIndex)
        );
        if (!Reaches(_List, highest, "swap index range"))
            return;

        // Ends become exclusive here: ranges 0 to 1 and 3 to 4 turn into (0, 2) and (3, 5).
        var (low, high) = (
            (Start: _BaseFirstIndex, End: _BaseSecondIndex + 1),
            (Start: _DestFirstIndex, End: _DestSecondIndex + 1)
        );
        // Callers may name the ranges in either order; the checks and the splice below need the
        // earlier one first.
        if (low.Start > high.Start)
            (low, high) = (high, low);
        if (low.Start >= low.End || high.Start >= high.End || low.End > high.Start)
        {
            Log.Error("Can't swap index range, a range is reversed or overlaps the other");
            return;
        }

        // The stretch between the ranges keeps its order but moves if their lengths differ: with 0
        // to 1 and 3 to 4, a b c d e becomes d e c a b.
        List<T> swapped = [.. _List[high.Start..high.End], .. _List[low.End..high.Start], .. _List[low.Start..low.End]];
        _List.RemoveRange(low.Start, swapped.Count);
        _List.InsertRange(low.Start, swapped);
    }

    /// <summary>Swaps each position with one drawn from the whole list; seeded runs depend on this order of draws.</summary>
    public static void Shuffle<T>(this List<T>? _List)
    {
        if (!IsPresent(_List, "shuffle"))
            return;

        for (var i = 0; i < _List.Count; i++)
            _List.Swap(i, Chance.Play.Range(0, _List.Count));
    }

    /// <summary>Rotates the list: a positive offset brings its last elements to the front.</summary>
    public static void Shift<T>(this List<T>? _List, int _Offset)
    {
        if (!IsPresent(_List, "shift"))
            return;
        // The offset must be smaller than the count in either direction, so an empty list refuses
        // even 0.
        if (_Offset >= _List.Count || _Offset <= -_List.Count)
        {
            Log.Error("Can't shift, the list does not have enough elements");
            return;
        }

        // With 1 2 3 4 5, an offset of 2 moves 1 2 3 to the back, giving 4 5 1 2 3; -2 moves 1 2,
        // giving 3 4 5 1 2.
        var front = _List[..(_Offset > 0 ? _List.Count - _Offset : -_Offset)];
        _List.RemoveRange(0, front.Count);
        _List.AddRange(front);
    }

    private static bool IsPresent<T>([NotNullWhen(true)] List<T>? list, string action)
    {
        if (list is null)
            Log.Error($"Can't {action}, the list is null");
        return list is not null;
    }

    /// <summary>
    /// Compares with the count alone, which is why callers pass their largest index.
    /// </summary>
    private static bool Reaches<T>([NotNullWhen(true)] List<T>? list, int index, string action)
    {
        if (!IsPresent(list, action))
            return false;
        if (index >= list.Count)
            Log.Error($"Can't {action}, the list is out of range : {index} > {list.Count}");
        return index < list.Count;
    }
}
