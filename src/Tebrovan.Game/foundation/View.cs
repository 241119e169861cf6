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
        EnableInput(false);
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

    /// <summary>Gives the screen its elements, back to front.</summary>
    protected void Present(params ReadOnlySpan<Node> elements) => m_Group.With(elements);

    /// <summary>Hides the screen with the sound of a close button.</summary>
    protected void Dismiss()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIReturnKey);
        Hide();
    }

    protected override void Wake() => Init();

    private void Transition(bool visible)
    {
        m_Visible = visible;
        if (visible)
            Node.SetActive(true);
        EnableInput(visible);
        StartRoutine(Fade(visible ? m_FadeInDuration : m_FadeOutDuration));
    }

    /// <summary>Reads the visibility at every step, so that a fade which is overtaken follows the newer one.</summary>
    private IEnumerator<Wait> Fade(float duration)
    {
        yield return Wait.For(Tween.InRealTime(duration, t => m_Group.Alpha = m_Visible ? t : 1 - t));

        m_Group.Alpha = m_Visible ? 1 : 0;
        onTransitionFinished?.Invoke();
        if (!m_Visible)
            Node.SetActive(false);
    }

    private void EnableInput(bool enabled) => m_Group.Interactable = m_Group.TakesPointer = enabled;
}
