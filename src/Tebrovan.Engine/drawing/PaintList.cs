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

    /// <summary>Something in the list hides all that was drawn before it.</summary>
    public bool HasCover => _cover >= 0;

    public void Paint(Element element, in Matrix3x2 toCanvas, float alpha)
    {
        if (_clipDepth == 0 && element.HidesScreen(painter, toCanvas, alpha))
            _cover = _steps.Count;
        else if (element.HiddenArea(painter, toCanvas, alpha) is { } hidden && Within(hidden) is { } clipped)
        {
            _bandSteps.Add(_steps.Count);
            _bands.Add(clipped);
        }
        _steps.Add(new Step(element, toCanvas, alpha, default, Kind.Element));
    }

    public void PaintFlattened(Element element, in Matrix3x2 toCanvas, float alpha) =>
        _steps.Add(new Step(element, toCanvas, alpha, default, Kind.Flattened));

    public void PushClip(Rect area)
    {
        _clipDepth++;
        _clips.Push(Within(area) ?? default);
        _steps.Add(new Step(null, default, 1, area, Kind.PushClip));
    }

    public void PopClip()
    {
        _clipDepth--;
        _clips.Pop();
        _steps.Add(new Step(null, default, 0, default, Kind.PopClip));
    }

    /// <summary>Paints the list from its last cover on, and empties it.</summary>
    /// <remarks>Each step knows the bands that later steps hide, where a copy of its own need not go.</remarks>
    public void Play()
    {
        var band = 0;
        for (var i = Math.Max(_cover, 0); i < _steps.Count; i++)
        {
            while (band < _bands.Count && _bandSteps[band] <= i)
                band++;
            painter.HideLater(_bands, band);
            var step = _steps[i];
            switch (step.Kind)
            {
                case Kind.Element:
                    step.Element!.PaintSelf(painter, step.ToCanvas, step.Alpha);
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
        _steps.Clear();
        _bandSteps.Clear();
        _bands.Clear();
        _cover = -1;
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

    private readonly record struct Step(Element? Element, Matrix3x2 ToCanvas, float Alpha, Rect Clip, Kind Kind);
}
