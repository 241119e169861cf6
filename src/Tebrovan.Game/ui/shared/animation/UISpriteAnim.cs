namespace Tebrovan.Ui;

/// <summary>Plays frames on an image, in real time; without looping, the last one stays.</summary>
public sealed class UISpriteAnim(Image image) : Component
{
    public Image m_Image = image;
    public bool m_PlayOnEnable;
    public Sprite[] m_Frames = [];

    /// <summary>Seconds for the whole sequence.</summary>
    public float m_Duration = 0.3f;
    public bool m_Loop;

    /// <summary>A check mark, whole at first, that <see cref="Play"/> draws anew.</summary>
    public static UISpriteAnim Checkmark(float size)
    {
        Sprite[] frames = [.. Enumerable.Range(0, 6).Select(frame => Assets.Sprite($"icons/check_{frame}"))];
        var image = new Image(frames[^1]).Sized(size);
        return image.Attach(new UISpriteAnim(image) { m_Frames = frames });
    }

    public void Play() => StartRoutine(Animate());

    public void Stop() => StopRoutines();

    protected override void OnEnabled()
    {
        if (m_PlayOnEnable)
            Play();
    }

    private IEnumerator<Wait> Animate()
    {
        do
        {
            foreach (var frame in m_Frames)
            {
                m_Image.Sprite = frame;
                yield return Wait.RealSeconds(m_Duration / m_Frames.Length);
            }
        } while (m_Loop && m_Frames.Length > 0);
    }
}
