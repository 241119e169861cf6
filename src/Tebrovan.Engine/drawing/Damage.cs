using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>
/// Where a frame's pixels may differ from the frame before it, found by comparing what their steps paint: upright
/// rectangles of the target's pixels, which cover every step that appeared, vanished or changed.
/// </summary>
/// <remarks>
/// The rectangles follow the outlines of the steps in bands of rows, so that a turning layer as large as the screen,
/// whose outline is an octagon, takes little more than its octagon; each rectangle is drawn in a pass of its own,
/// clipped to it, on whole pixels. Two frames are compared in the order of their steps: the steps that both share, in
/// the same order, are the longest common run of the two, and all the others count.
/// </remarks>
internal sealed class Damage
{
    /// <summary>
    /// The rows of one band. The rasteriser of OpenGL on the processor works in tiles of 64 by 64 pixels; half a tile
    /// follows a slanted edge more closely for a few more passes.
    /// </summary>
    private const int BandRows = 32;

    /// <summary>Pixels added around every outline, for the pixels that its edges half cover and for rounding.</summary>
    private const float Slack = 1.5f;

    /// <summary>Two spans of a band closer than this are drawn as one, which costs less than a pass more.</summary>
    private const int JoinGap = 24;

    /// <summary>Bands in a row whose spans differ by no more than this at either end are drawn as one rectangle.</summary>
    private const int MergeReach = 12;

    /// <summary>The most steps of each frame that are compared with each other, beyond their shared ends.</summary>
    private const int MostCompared = 1 << 20;

    private readonly List<SKRectI> _rects = [];
    private readonly List<List<(int Left, int Right)>> _bands = [];
    private readonly List<SKRectI> _open = [];
    private ushort[] _lengths = [];
    private SKRectI _target;

    /// <summary>The rectangles to draw again, in the target's pixels; none where nothing changed.</summary>
    public IReadOnlyList<SKRectI> Rects => _rects;

    /// <summary>The share of the target's pixels that the rectangles cover.</summary>
    public float Share { get; private set; }

    /// <summary>Everything differs.</summary>
    public void Whole(SKRectI target)
    {
        _rects.Clear();
        _rects.Add(target);
        Share = 1;
    }

    /// <summary>Finds what differs between two frames' marks, each in the order painted, with the corners of their outlines.</summary>
    /// <param name="toTarget">From canvas pixels to the target's, the same for both frames.</param>
    /// <param name="target">The target's pixels that the screen takes.</param>
    public void Compare(
        ReadOnlySpan<Mark> before,
        ReadOnlySpan<Vector2> cornersBefore,
        ReadOnlySpan<Mark> after,
        ReadOnlySpan<Vector2> cornersAfter,
        in SKMatrix toTarget,
        SKRectI target
    )
    {
        _target = target;
        var bandCount = (target.Height + BandRows - 1) / BandRows;
        while (_bands.Count < bandCount)
            _bands.Add([]);
        for (var i = 0; i < bandCount; i++)
            _bands[i].Clear();

        // The steps at either end that both frames share need no comparing.
        var start = 0;
        while (start < before.Length && start < after.Length && before[start].Look == after[start].Look)
            start++;
        var (endBefore, endAfter) = (before.Length, after.Length);
        while (endBefore > start && endAfter > start && before[endBefore - 1].Look == after[endAfter - 1].Look)
            (endBefore, endAfter) = (endBefore - 1, endAfter - 1);

        var (rows, columns) = (endBefore - start, endAfter - start);
        if ((long)(rows + 1) * (columns + 1) > MostCompared || rows >= ushort.MaxValue || columns >= ushort.MaxValue)
        {
            for (var i = start; i < endBefore; i++)
                Add(before[i], cornersBefore, toTarget);
            for (var j = start; j < endAfter; j++)
                Add(after[j], cornersAfter, toTarget);
        }
        else
            AddUnshared(before[start..endBefore], cornersBefore, after[start..endAfter], cornersAfter, toTarget);
        Finish(bandCount);
    }

    /// <summary>Adds every step of the one frame or the other that is not in their longest common run.</summary>
    private void AddUnshared(
        ReadOnlySpan<Mark> before,
        ReadOnlySpan<Vector2> cornersBefore,
        ReadOnlySpan<Mark> after,
        ReadOnlySpan<Vector2> cornersAfter,
        in SKMatrix toTarget
    )
    {
        // lengths[i, j]: the longest common run of before[i..] and after[j..].
        var (rows, columns) = (before.Length, after.Length);
        var stride = columns + 1;
        var size = (rows + 1) * stride;
        if (_lengths.Length < size)
            _lengths = new ushort[Math.Max(size, _lengths.Length * 2)];
        var lengths = _lengths.AsSpan(0, size);
        lengths[(rows * stride)..].Clear();
        for (var i = rows - 1; i >= 0; i--)
        {
            lengths[i * stride + columns] = 0;
            for (var j = columns - 1; j >= 0; j--)
            {
                lengths[i * stride + j] =
                    before[i].Look == after[j].Look
                        ? (ushort)(lengths[(i + 1) * stride + j + 1] + 1)
                        : Math.Max(lengths[(i + 1) * stride + j], lengths[i * stride + j + 1]);
            }
        }

        var (row, column) = (0, 0);
        while (row < rows && column < columns)
        {
            if (before[row].Look == after[column].Look)
                (row, column) = (row + 1, column + 1);
            else if (lengths[(row + 1) * stride + column] >= lengths[row * stride + column + 1])
                Add(before[row++], cornersBefore, toTarget);
            else
                Add(after[column++], cornersAfter, toTarget);
        }
        while (row < rows)
            Add(before[row++], cornersBefore, toTarget);
        while (column < columns)
            Add(after[column++], cornersAfter, toTarget);
    }

    /// <summary>Adds the spans of each band that a step's outline, within its bounds, covers.</summary>
    private void Add(in Mark mark, ReadOnlySpan<Vector2> corners, in SKMatrix toTarget)
    {
        const int Room = 32;
        Span<Vector2> outline = stackalloc Vector2[Room];
        Span<Vector2> kept = stackalloc Vector2[Room];
        var bounds = OnTarget(mark.Bounds, toTarget);
        int count;
        if (mark.CornerCount is > 0 and <= Room - 8)
        {
            for (var i = 0; i < mark.CornerCount; i++)
                outline[i] = Map(toTarget, corners[mark.FirstCorner + i]);
            count = Outline.Clip(outline[..mark.CornerCount], kept, Grown(bounds, Slack));
            kept[..count].CopyTo(outline);
        }
        else
        {
            outline[0] = bounds.Min;
            outline[1] = new Vector2(bounds.Max.X, bounds.Min.Y);
            outline[2] = bounds.Max;
            outline[3] = new Vector2(bounds.Min.X, bounds.Max.Y);
            count = 4;
        }
        if (count < 3)
            return;

        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var corner in outline[..count])
            (top, bottom) = (MathF.Min(top, corner.Y), MathF.Max(bottom, corner.Y));
        var firstBand = Math.Max(0, (int)MathF.Floor((top - Slack - _target.Top) / BandRows));
        var lastBand = Math.Min(_bands.Count - 1, (int)MathF.Floor((bottom + Slack - _target.Top) / BandRows));
        for (var band = firstBand; band <= lastBand; band++)
        {
            var rowsOf = new Rect(
                new Vector2(-1e7f, _target.Top + band * BandRows - Slack),
                new Vector2(1e7f, _target.Top + (band + 1) * BandRows + Slack)
            );
            var inBand = Outline.Clip(outline[..count], kept, rowsOf);
            if (inBand == 0)
                continue;

            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (var corner in kept[..inBand])
                (left, right) = (MathF.Min(left, corner.X), MathF.Max(right, corner.X));
            var span = (
                Math.Max(_target.Left, (int)MathF.Floor(left - Slack)),
                Math.Min(_target.Right, (int)MathF.Ceiling(right + Slack))
            );
            if (span.Item1 < span.Item2)
                _bands[band].Add(span);
        }
    }

    /// <summary>Joins the spans of each band, then bands alike, into the rectangles to draw.</summary>
    private void Finish(int bandCount)
    {
        _rects.Clear();
        var open = _open;
        open.Clear();
        for (var band = 0; band < bandCount; band++)
        {
            var spans = _bands[band];
            CollectionsMarshal.AsSpan(spans).Sort();
            var joined = 0;
            for (var i = 0; i < spans.Count; i++)
            {
                if (joined > 0 && spans[i].Left <= spans[joined - 1].Right + JoinGap)
                    spans[joined - 1] = (spans[joined - 1].Left, Math.Max(spans[joined - 1].Right, spans[i].Right));
                else
                    spans[joined++] = spans[i];
            }
            spans.RemoveRange(joined, spans.Count - joined);

            var (top, bottom) = (
                _target.Top + band * BandRows,
                Math.Min(_target.Bottom, _target.Top + (band + 1) * BandRows)
            );
            var continues = open.Count == spans.Count;
            for (var i = 0; continues && i < spans.Count; i++)
                continues =
                    Math.Abs(open[i].Left - spans[i].Left) <= MergeReach
                    && Math.Abs(open[i].Right - spans[i].Right) <= MergeReach;
            if (continues)
            {
                for (var i = 0; i < spans.Count; i++)
                {
                    var rect = open[i];
                    open[i] = new SKRectI(
                        Math.Min(rect.Left, spans[i].Left),
                        rect.Top,
                        Math.Max(rect.Right, spans[i].Right),
                        bottom
                    );
                }
                continue;
            }
            _rects.AddRange(open);
            open.Clear();
            foreach (var (left, right) in spans)
                open.Add(new SKRectI(left, top, right, bottom));
        }
        _rects.AddRange(open);

        var pixels = 0L;
        foreach (var rect in _rects)
            pixels += (long)rect.Width * rect.Height;
        Share = pixels / (float)Math.Max(1L, (long)_target.Width * _target.Height);
    }

    private static Rect OnTarget(Rect area, in SKMatrix toTarget)
    {
        var (a, b) = (Map(toTarget, area.Min), Map(toTarget, area.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Rect Grown(Rect area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));

    private static Vector2 Map(in SKMatrix matrix, Vector2 point)
    {
        var mapped = matrix.MapPoint(point.X, point.Y);
        return new Vector2(mapped.X, mapped.Y);
    }
}
