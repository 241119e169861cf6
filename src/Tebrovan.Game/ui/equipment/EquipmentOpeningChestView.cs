namespace Tebrovan.Ui;

/// <summary>A chest that opens over the whole screen. Its animation is frozen, and moves only as its user scrubs it.</summary>
public sealed partial class EquipmentOpeningChestView : View<EquipmentOpeningChestView>
{
    private const string c_OpenState = "Open";

    public Action? m_SkipButtonCallback;

    private readonly Animator m_Animator = new();
    private readonly Label m_SkipHint;

    public void SetAnimController(AnimationController? _AnimController) =>
        (m_Animator.Controller, m_Animator.Speed) = (_AnimController, 0);

    public void Play(float _NormalizedTime) => m_Animator.Play(c_OpenState, _NormalizedTime);

    public void RegisterSkipButtonCallback(Action? _SkipButtonCallback) => m_SkipButtonCallback = _SkipButtonCallback;

    /// <summary>Skips the opening; once the chest is open, it leads on by closing the chest.</summary>
    public void OnSkipButton()
    {
        if (m_SkipHint.IsActiveSelf)
            m_SkipButtonCallback?.Invoke();
        else
            Hide();
    }

    /// <summary>Brings the screen of what the chest held in front, where it is the way out, deaf for a moment to taps meant for the skip.</summary>
    /// <remarks>The screen may have been on show before the chest opened over it.</remarks>
    public static void Reveal<T>(View<T> content)
        where T : View<T>
    {
        content.Node.MoveToFront();
        content.HoldHastyTaps();
    }

    /// <summary>The steps of one opening, for a routine of the screen's user.</summary>
    /// <param name="duration">In real seconds.</param>
    /// <param name="targetTime">How far into the animation the opening goes.</param>
    /// <param name="soundShare">The share of the opening after which the chest is heard, unless it was skipped by then.</param>
    public IEnumerator<Wait> PlayOpening(float duration, float targetTime, float soundShare, Func<bool> isSkipped)
    {
        m_SkipHint.SetActive(true);
        var wasHeard = false;
        for (var progress = 0f; progress < 1 && !isSkipped(); )
        {
            progress += Scalar.Progress(Time.RealDelta, duration);
            Play(targetTime * Scalar.Clamp01(progress));
            yield return Wait.Frame;

            if (!wasHeard && progress > soundShare)
            {
                wasHeard = true;
                SoundManager.Instance.PlaySFX(Constants.c_SoundOpenEquipmentChestKey);
            }
        }
        Play(targetTime);
        m_SkipHint.SetActive(false);
    }
}
