using System.Runtime.InteropServices;

namespace Tebrovan.Engine.Drawing;

/// <summary>
/// The interface of one frame, gathered before any of it is painted, so that what lies behind an element that hides
/// the whole screen, the world included, is never drawn.
/// </summary>
internal sealed class PaintList(Painter painter) : IPaintSink
{
    private readonly List<Step> _steps = [];
    private int _clipDepth;

    /// <summary>Where the clips pushed so far, together, let an element draw.</summary>
    private readonly Stack<Rect> _clips = new();
    private int _cover = -1;

    /// <summary>The bands of the screen that an element hides, in canvas pixels, and the steps that paint them.</summary>
    private readonly List<int> _bandSteps = [];
    private readonly List<Rect> _bands = [];

    /// <summary>What each step that paints anything paints, while <see cref="Tracks"/>, and the corners of their outlines.</summary>
    private readonly List<Mark> _marks = [];
    private readonly List<int> _markedSteps = [];
    private readonly List<Vector2> _corners = [];

    /// <summary>Something in the list hides all that was drawn before it.</summary>
    public bool HasCover => _cover >= 0;

    /// <summary>Whether each step is marked with what it paints, as it is gathered, so that frames can be compared.</summary>
    public bool Tracks { get; set; }

    /// <summary>The marks of the steps that <see cref="Play"/> paints, in their order.</summary>
    public ReadOnlySpan<Mark> ShownMarks
    {
        get
        {
            var first = 0;
            while (first < _markedSteps.Count && _markedSteps[first] < _cover)
                first++;
            return CollectionsMarshal.AsSpan(_marks)[first..];
        }
    }

    /// <summary>The corners of the marks' outlines.</summary>
    public ReadOnlySpan<Vector2> Corners => CollectionsMarshal.AsSpan(_corners);

    public void Paint(Element element, in Matrix3x2 toCanvas, float alpha)
    {
        if (_clipDepth == 0 && element.HidesScreen(painter, toCanvas, alpha))
            _cover = _steps.Count;
        else if (element.HiddenArea(painter, toCanvas, alpha) is { } hidden && Within(hidden) is { } clipped)
        {
            _bandSteps.Add(_steps.Count);
            _bands.Add(clipped);
        }
        var marked = -1;
        if (Tracks)
        {
            var look = new Look();
            look.Add((int)Kind.Element);
            if (element.Describe(painter, toCanvas, alpha, ref look, out var bounds))
                marked = Mark(look, bounds, 0, 0);
        }
        _steps.Add(new Step(element, toCanvas, alpha, default, Kind.Element, marked));
    }

    public void PaintFlattened(Element element, in Matrix3x2 toCanvas, float alpha)
    {
        var marked = -1;
        if (Tracks)
        {
            var look = new Look();
            look.Add((int)Kind.Flattened);
            var first = _corners.Count;
            if (painter.DescribeFlattened(element, toCanvas, alpha, ref look, _corners, out var bounds))
                marked = Mark(look, bounds, first, _corners.Count - first);
        }
        _steps.Add(new Step(element, toCanvas, alpha, default, Kind.Flattened, marked));
    }

    public void PushClip(Rect area)
    {
        _clipDepth++;
        _clips.Push(Within(area) ?? default);
        _steps.Add(new Step(null, default, 1, area, Kind.PushClip, -1));
    }

    public void PopClip()
    {
        _clipDepth--;
        _clips.Pop();
        _steps.Add(new Step(null, default, 0, default, Kind.PopClip, -1));
    }

    /// <summary>Paints the list from its last cover on; within an area, only the steps that may touch it.</summary>
    /// <remarks>
    /// Each step knows the bands that later steps hide, where a copy of its own need not go. A list may be played
    /// more than once, each time within another area, until it is emptied.
    /// </remarks>
    /// <param name="within">In canvas pixels; the steps must be marked to be left out.</param>
    /// <param name="apart">
    /// Whether each step's sprites are drawn on their own, not batched with the next step's: which of a batch's
    /// sprites are drawn with their colours and which without depends on the whole batch, so that only then does a
    /// step fill each pixel alike whatever else is played with it.
    /// </param>
    public void Play(Rect? within = null, bool apart = false)
    {
        var band = 0;
        for (var i = Math.Max(_cover, 0); i < _steps.Count; i++)
        {
            while (band < _bands.Count && _bandSteps[band] <= i)
                band++;
            painter.HideLater(_bands, band);
            var step = _steps[i];
            if (
                within is { } area
                && step.Kind is Kind.Element or Kind.Flattened
                && (step.Mark < 0 || !_marks[step.Mark].Bounds.Overlaps(area))
            )
                continue;

            switch (step.Kind)
            {
                case Kind.Element:
                    step.Element!.PaintSelf(painter, step.ToCanvas, step.Alpha);
                    if (apart)
                        painter.Flush();
                    break;
                case Kind.Flattened:
                    painter.PaintFlattened(step.Element!, step.ToCanvas, step.Alpha);
                    break;
                case Kind.PushClip:
                    painter.PushClip(step.Clip);
                    break;
                default:
                    painter.PopClip();
                    break;
            }
        }
        painter.HideLater(_bands, _bands.Count);
    }

    /// <summary>Empties the list, for the next frame.</summary>
    public void Clear()
    {
        _steps.Clear();
        _bandSteps.Clear();
        _bands.Clear();
        _marks.Clear();
        _markedSteps.Clear();
        _corners.Clear();
        _cover = -1;
    }

    /// <summary>Marks the step about to be added, within the clips; none if they leave nothing of it.</summary>
    /// <returns>The mark's index, or -1.</returns>
    private int Mark(Look look, Rect bounds, int firstCorner, int cornerCount)
    {
        var clip = _clips.TryPeek(out var top) ? top : Canvas.Screen;
        look.Add(clip);
        var inner = new Rect(Vector2.Max(bounds.Min, clip.Min), Vector2.Min(bounds.Max, clip.Max));
        if (inner.Size is not { X: > 0, Y: > 0 })
        {
            _corners.RemoveRange(firstCorner, cornerCount);
            return -1;
        }

        _marks.Add(new Mark(look.Value, inner, firstCorner, cornerCount));
        _markedSteps.Add(_steps.Count);
        return _marks.Count - 1;
    }

    /// <summary>The part of an area that the clips let show, if any.</summary>
    private Rect? Within(Rect area)
    {
        if (!_clips.TryPeek(out var clip))
            return area;

        var inner = new Rect(Vector2.Max(area.Min, clip.Min), Vector2.Min(area.Max, clip.Max));
        return inner.Size is { X: > 0, Y: > 0 } ? inner : null;
    }

    private enum Kind
    {
        Element,
        Flattened,
        PushClip,
        PopClip,
    }

    /// <param name="Mark">The index of what it paints among the marks, or -1.</param>
    private readonly record struct Step(
        Element? Element,
        Matrix3x2 ToCanvas,
        float Alpha,
        Rect Clip,
        Kind Kind,
        int Mark
    );
}
