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
        _steps.Add(new Step(element, toCanvas, alpha, default));
    }

    public void PushClip(Rect area)
    {
        _clipDepth++;
        _steps.Add(new Step(null, default, 1, area));
    }

    public void PopClip()
    {
        _clipDepth--;
        _steps.Add(new Step(null, default, 0, default));
    }

    /// <summary>Paints the list from its last cover on, and empties it.</summary>
    public void Play()
    {
        for (var i = Math.Max(_cover, 0); i < _steps.Count; i++)
        {
            var step = _steps[i];
            if (step.Element is { } element)
                element.PaintSelf(painter, step.ToCanvas, step.Alpha);
            else if (step.Alpha > 0)
                painter.PushClip(step.Clip);
            else
                painter.PopClip();
        }
        _steps.Clear();
        _cover = -1;
    }

    /// <param name="Alpha">For a clip, 1 where it begins and 0 where it ends.</param>
    private readonly record struct Step(Element? Element, Matrix3x2 ToCanvas, float Alpha, Rect Clip);
}
