namespace Tebrovan.Publisher;

public sealed partial class RVButton
{
    private readonly Element _usageTag;

    private readonly Button _ticketHint = TicketHint.Over();

    /// <param name="name">The button's name, and its placement until <see cref="m_RVName"/> is set.</param>
    /// <param name="captionKey">With none, the owner writes the label of <see cref="m_Button"/>.</param>
    public RVButton(string name, string? captionKey = null, Tone tone = Tone.Sky)
    {
        m_RVName = name;
        var mark = new VideoMark();
        mark.Changed += RefreshState;
        _usageTag = Kit.Tag(m_UsageCountText = Kit.Caption(), Tone.Gold).At(Anchor.TopRight, 10, 34).Inactive();

        m_Button = Kit.Button(name, tone, OnRVButton).Sized(460, 144).With(_usageTag, _ticketHint).Carrying(this);
        m_Button.Content.With(mark.Element, m_Button.Label.Fitting(Axes.None).Flexible());
        if (captionKey is not null)
            m_Button.Captioned(captionKey);
    }

    /// <summary>The widget's element, for a screen to place and size; the caption shrinks to fit.</summary>
    public KitButton m_Button { get; }
}
