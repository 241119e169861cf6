namespace Tebrovan.Engine.Interface;

/// <summary>Turns the pointer into hover, taps and scrolling. A press that becomes a drag is not a tap.</summary>
public static class PointerRouter
{
    /// <summary>Canvas pixels that a press may wander before it scrolls.</summary>
    private const float DragThreshold = 24;

    /// <summary>
    /// Seconds after a tap in which a press reaches only the button tapped: the second click of a double click must not
    /// land on whatever the first one brought up in its place, such as the next screen's Play, or a Fight that replaced
    /// the button that bought its key.
    /// </summary>
    internal const double DoubleTapSeconds = 0.3;

    /// <summary>
    /// Seconds after a button comes into view in which a press does not reach it: a tap that was meant for what lay
    /// there a moment before, such as the speed button under a card choice that opened as it was pressed, is dropped.
    /// </summary>
    internal const double JustShownSeconds = 0.25;

    private static Button? s_lastTapped;
    private static double s_lastTapTime = double.NegativeInfinity;
    private static ScrollView? s_heldView;
    private static bool s_isDragging;
    private static float s_lastY;

    static PointerRouter() =>
        Statics.OnReset(() =>
        {
            (Hovered, Pressed, s_heldView, s_lastTapped) = (null, null, null, null);
            s_lastTapTime = double.NegativeInfinity;
        });

    /// <summary>How long, in real seconds, until a press may reach another button than the one last tapped.</summary>
    internal static double SecondsUntilOtherButtons => Math.Max(0, s_lastTapTime + DoubleTapSeconds - Time.Real);

    /// <summary>How long, in real seconds, until a press may reach a button that has just come into view.</summary>
    internal static double SecondsUntilInView(Button button) =>
        Math.Max(0, button.InViewSince + JustShownSeconds - Time.Real);

    /// <summary>The button under the pointer when it last moved.</summary>
    public static Button? Hovered { get; private set; }

    internal static Button? Pressed { get; private set; }

    internal static void Route()
    {
        if (s_heldView is not null)
            FollowDrag(s_heldView);
        if (Pointer.Moved || Pointer.WentDown || Pointer.WentUp || Pointer.Wheel != 0)
            Guard.Run(Dispatch, Canvas.HitTest(Pointer.Position));
        if (Hovered is { IsActive: false })
            Hovered = null;
    }

    private static void Dispatch(Element? hit)
    {
        Hovered = hit?.Closest<Button>();
        if (Pointer.Wheel != 0)
            hit?.Closest<ScrollView>()?.TurnWheel(Pointer.Wheel);

        if (Pointer.WentDown)
        {
            Pressed =
                Hovered is { CanBeTapped: true }
                && (Hovered == s_lastTapped || SecondsUntilOtherButtons <= 0)
                && SecondsUntilInView(Hovered) <= 0
                    ? Hovered
                    : null;
            (s_heldView, s_isDragging, s_lastY) = (hit?.Closest<ScrollView>(), false, Pointer.Position.Y);
            s_heldView?.Hold();
            if (TextField.Focused != Hovered)
                TextField.Focused?.Blur();
        }
        else if (Pointer.WentUp)
        {
            var tapped = Pressed == Hovered ? Pressed : null;
            s_heldView?.Release();
            (Pressed, s_heldView) = (null, null);
            if (tapped is { CanBeTapped: true })
            {
                (s_lastTapped, s_lastTapTime) = (tapped, Time.Real);
                tapped.OnTap();
            }
        }
    }

    private static void FollowDrag(ScrollView view)
    {
        var distance = Pointer.Position.Y - s_lastY;
        if (!s_isDragging && MathF.Abs(distance) < DragThreshold)
            return;

        (s_isDragging, Pressed, s_lastY) = (true, null, Pointer.Position.Y);
        view.Drag(distance);
    }
}
