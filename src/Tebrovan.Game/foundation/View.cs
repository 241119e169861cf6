namespace Tebrovan.Foundation;

/// <summary>The base of every screen: it starts hidden, and fades in and out in real time.</summary>
/// <remarks>A screen's constructor, in its <c>.Layout.cs</c> file, hands its look to <see cref="Present"/>.</remarks>
public abstract class View<T> : SingletonMB<T>
    where T : View<T>
{
    public float m_FadeInDuration = 0.3f;
    public float m_FadeOutDuration = 0.3f;

    protected readonly Group m_Group = new Group(typeof(T).Name).Filling();
    protected bool m_Visible;

    /// <summary>
    /// How long a screen that a skip revealed is seen whole before it answers: long enough for the taps that still
    /// come for the skip, short enough that nobody waits for it.
    /// </summary>
    private const float DeafAfterSkipSeconds = 0.4f;

    /// <summary>Taps that come quicker than this are still the skip's, however long they go on.</summary>
    private const float SkipTapGapSeconds = 0.3f;

    /// <summary>The most of one frame that counts towards those moments, so that a slow frame does not pass for them.</summary>
    private const float LongestCountedFrame = 1 / 30f;

    private Routine? _fade;

    static View() => Statics.OnReset(() => onHide = onShow = onTransitionFinished = null);

    protected View() => m_Group.Attach(this);

    public delegate void StateEvent();

    /// <summary>Raised by every <see cref="Hide"/>, also of a screen that is already hidden.</summary>
    public static event StateEvent? onHide;

    /// <summary>Raised by every <see cref="Show"/>, also of a screen that is already shown.</summary>
    public static event StateEvent? onShow;

    public static event StateEvent? onTransitionFinished;

    public bool IsVisible() => m_Visible;

    public virtual void Init()
    {
        m_Visible = false;
        m_Group.Alpha = 0;
        m_Group.Interactable = m_Group.TakesPointer = false;
        Node.SetActive(false);
    }

    public virtual void Show()
    {
        if (!m_Visible)
            Transition(true);
        onShow?.Invoke();
    }

    public virtual void Hide()
    {
        if (m_Visible)
            Transition(false);
        onHide?.Invoke();
    }

    /// <summary>
    /// Keeps the screen deaf for a moment to the taps still meant for what stood before it: a chest's skip, a refusal.
    /// </summary>
    /// <remarks>Its buttons may stand where those were, and what it shows is there to be seen.</remarks>
    public void HoldHastyTaps()
    {
        m_Group.Interactable = false;
        StartRoutine(Answering());
    }

    /// <summary>Gives the screen its elements, back to front.</summary>
    protected void Present(params ReadOnlySpan<Node> elements) => m_Group.With(elements);

    /// <summary>Hides the screen with the sound of a close button.</summary>
    protected void Dismiss()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIReturnKey);
        Hide();
    }

    protected override void Wake() => Init();

    /// <summary>A screen shown while it still fades out is shown afresh: it comes in front as an opening one does, and its fade turns back.</summary>
    private void Transition(bool visible)
    {
        var isFadingOut = Node.IsActiveSelf && !m_Visible;
        m_Visible = visible;
        if (visible)
            Node.SetActive(true);
        if (visible && isFadingOut)
            Kit.BringInFront(m_Group);
        // A screen that fades out no longer answers, but it still stops the pointer until it is gone: the second tap of
        // a double tap on its close button would otherwise land on whatever it uncovers, unseen.
        m_Group.Interactable = visible;
        m_Group.TakesPointer = true;
        if (_fade is not { IsDone: false })
            _fade = StartRoutine(Fade());
    }

    /// <summary>Reads the visibility at every step, so that a fade which is overtaken turns back from where it stands.</summary>
    private IEnumerator<Wait> Fade()
    {
        do
        {
            var (duration, way) = m_Visible ? (m_FadeInDuration, 1) : (m_FadeOutDuration, -1);
            m_Group.Alpha = Scalar.Clamp01(m_Group.Alpha + way * Scalar.Progress(Time.RealDelta, duration));
            yield return Wait.Frame;
        } while (m_Group.Alpha != (m_Visible ? 1 : 0));

        // A listener may show the screen again, with a fade of its own.
        _fade = null;
        onTransitionFinished?.Invoke();
        if (!m_Visible)
        {
            m_Group.TakesPointer = false;
            Node.SetActive(false);
        }
    }

    private IEnumerator<Wait> Answering()
    {
        for (float shown = 0, quiet = 0; m_Visible && (shown < DeafAfterSkipSeconds || quiet < SkipTapGapSeconds); )
        {
            yield return Wait.Frame;
            var frame = MathF.Min(Time.RealDelta, LongestCountedFrame);
            if (m_Group.Alpha >= 1)
                shown += frame;
            quiet = Pointer.WentDown ? 0 : quiet + frame;
        }
        m_Group.Interactable = m_Visible;
    }
}
