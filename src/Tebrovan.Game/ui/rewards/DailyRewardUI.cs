/*
 * Switches one day's tile between ticked off, waiting and glowing. SetValidated and SetWaiting
 * both go through SetState, which notes in m_CanGlow whether the tile should glow. The glow is a
 * routine that OnDisabled stops and OnEnabled starts again from that note.
 */
namespace Tebrovan.Ui;

/// <summary>One day of the week of gifts: waiting, glowing as the next to claim, or ticked off.</summary>
public sealed partial class DailyRewardUI : Component
{
    public float m_GlowDuration = 1.4f;
    /// <summary>
    /// Rises from 0.45 to 1 at half time and falls back; the equal ends let the loop repeat without
    /// a jump.
    /// </summary>
    public Curve m_GlowCurve = Curve.TryThrough([new(0, 0.45f), new(0.5f, 1), new(1, 0.45f)])!;

    private readonly Label m_HeaderText;
    private readonly Image m_RewardIcon;
    private readonly Label m_RewardAmount;
    private readonly Image m_ValidatedFilter;
    private readonly Image m_GlowImage;
    private readonly Element m_CheckmarkContainer;
    private readonly UISpriteAnim m_CheckmarkAnim;
    /// <summary>
    /// StopGlowing leaves this as it is, so a glow cut off by hiding the tile returns when it is
    /// shown.
    /// </summary>
    private bool m_CanGlow;

    public void Init(string _HeaderText, Sprite _Icon, int _Amount)
    {
        m_HeaderText.Text = _HeaderText;
        m_RewardIcon.Sprite = _Icon;
        m_RewardAmount.Text = _Amount.ToString();
    }

    public void SetValidated() => SetState(validated: true, glowing: false);

    public void SetWaiting(bool _IsGlowing) => SetState(validated: false, _IsGlowing);

    public void StartGlowing()
    {
        // Ends a glow that is already running, or two loops would write the same alpha.
        StopRoutines();
        m_GlowImage.SetActive(true);
        StartRoutine(Glow());
    }

    public void StopGlowing()
    {
        StopRoutines();
        m_GlowImage.SetActive(false);
    }

    public void PlayValidation() => m_CheckmarkAnim.Play();

    protected override void OnEnabled()
    {
        if (m_CanGlow)
            StartGlowing();
    }

    protected override void OnDisabled() => StopGlowing();

    private void SetState(bool validated, bool glowing)
    {
        m_ValidatedFilter.SetActive(validated);
        m_CheckmarkContainer.SetActive(validated);
        m_CanGlow = glowing;
        // On an inactive tile the glow is just noted, and OnEnabled starts it later.
        if (glowing && Node.IsActive)
            StartGlowing();
        else
            StopGlowing();
    }

    private IEnumerator<Wait> Glow()
    {
        // Has no end of its own and runs until StopRoutines. The duration is read on each pass, so
        // a change counts from the next one.
        while (true)
            yield return Wait.For(
                Tween.InGameTime(m_GlowDuration, phase => m_GlowImage.Alpha = m_GlowCurve.Evaluate01(phase))
            );
    }
}
