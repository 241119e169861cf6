namespace Tebrovan.Publisher;

public sealed partial class VideoMark
{
    /// <param name="size">The side of its square. It switches itself off while videos are free, so hide it through a parent.</param>
    public VideoMark(float size = 104)
    {
        m_RVTicketImage = Kit.Icon(size * 0.86f).At(Anchor.Top, 0, size * 0.1f).Rotated(8);
        m_RVTicketCountText = Kit.Caption().CenteredOn(Anchor.Bottom, 0, size * 0.14f);
        new Element(nameof(VideoMark))
            .Sized(size)
            .With(
                m_RVImageGo = Kit.Icon("icons/video", size * 0.82f),
                m_RVTicketGo = new Element().Filling().With(m_RVTicketImage, m_RVTicketCountText)
            )
            .Attach(this);
    }
}
