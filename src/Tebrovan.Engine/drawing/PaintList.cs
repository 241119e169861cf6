namespace Tebrovan.Engine.Drawing;

/// <summary>
/// The interface of one frame, gathered before any of it is painted, so that what lies behind an element that hides
/// the whole screen, the world included, is never drawn.
/// </summary>
internal sealed class PaintList(Painter painter) : IPaintSink
{
    private readonly List<Step> _steps = [];
    private int _clipDepth;
    private int _cover = -1;

    /// <summary>Something in the list hides all that was drawn before it.</summary>
    public bool HasCover => _cover >= 0;

    public void Paint(Element element, in Matrix3x2 toCanvas, float alpha)
    {
        if (_clipDepth == 0 && element.HidesScreen(painter, toCanvas, alpha))
            _cover = _steps.Count;
        _steps.Add(new Step(element, toCanvas, alpha, default, Kind.Element));
    }

    public void PaintFlattened(Element element, in Matrix3x2 toCanvas, float alpha) =>
        _steps.Add(new Step(element, toCanvas, alpha, default, Kind.Flattened));

    public void PushClip(Rect area)
    {
        _clipDepth++;
        _steps.Add(new Step(null, default, 1, area, Kind.PushClip));
    }

    public void PopClip()
    {
        _clipDepth--;
        _steps.Add(new Step(null, default, 0, default, Kind.PopClip));
    }

    /// <summary>Paints the list from its last cover on, and empties it.</summary>
    public void Play()
    {
        for (var i = Math.Max(_cover, 0); i < _steps.Count; i++)
        {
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
        _steps.Clear();
        _cover = -1;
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
