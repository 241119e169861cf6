namespace Tebrovan.Ui;

/// <summary>The frames of whole popups; each brings its screen in front of the others whenever it opens.</summary>
public static partial class Kit
{
    public const float PopupWidth = 940;

    /// <summary>The width that a popup leaves for its content.</summary>
    public const float PopupContentWidth = PopupWidth - 2 * PopupMargin;

    private const float PopupMargin = 48;

    /// <summary>The frame that popups share: dimmed backdrop, panel, title ribbon and close button.</summary>
    /// <param name="onClose">With none there is no close button, and the content must hold the way out.</param>
    /// <param name="content">Stacked from the top; the panel is as tall as they are, which should stay under 1450.</param>
    public static Element Popup(Label title, Action? onClose, params ReadOnlySpan<Node> content) =>
        Popup(title, Tone.Alert, onClose, content);

    /// <inheritdoc cref="Popup(Label, Action?, ReadOnlySpan{Node})"/>
    public static Element Popup(Label title, Tone ribbon, Action? onClose, params ReadOnlySpan<Node> content)
    {
        var panel = new Column(32) { Padding = new Insets(PopupMargin, 112, PopupMargin, 60) }
            .At(Anchor.Center, 0, -30)
            .Sized(PopupWidth, 0)
            .Fitting(Axes.Y)
            .With(Panel())
            .With(content)
            .With(Ribbon(title, ribbon, 760).CenteredOn(Anchor.Top, 0, -4).Floating());
        if (onClose is not null)
            panel.Add(CloseButton(onClose).CenteredOn(Anchor.TopRight, -22, -18).Floating());
        return Overlay(panel.PoppingIn(from: 0.85f));
    }

    /// <summary>A dimmed screen without a panel, for moments that take all of it.</summary>
    public static Element Overlay(params ReadOnlySpan<Node> content) =>
        new Element().Filling().With(Dim()).With(content).Carrying(new InFront());

    /// <summary>Does for a screen that is shown again before it was gone what its overlays do as it opens.</summary>
    public static void BringInFront(Node screen)
    {
        foreach (var node in screen.Tree())
        {
            if (node.Get<InFront>() is { IsRunning: true } overlay)
                overlay.Raise();
        }
    }

    /// <summary>The scene's rule: a screen comes in front of the others whenever it opens.</summary>
    private sealed class InFront : Component
    {
        public void Raise() => Node.Closest<Group>()?.MoveToFront();

        protected override void OnEnabled() => Raise();
    }
}
