/*
 * Shows one skill at a given step and can reveal it with pulses of light. Init stores the skill
 * and draws it; Refresh redraws it for another step and so needs Init first. PlayReveal runs a
 * routine that ends by calling back its owner, which may then enable the button. A tap hands the
 * skill to SkillManager.
 */
namespace Tebrovan.Ui;

/// <summary>The tile of one skill, on the panel or as a choice.</summary>
public sealed partial class SkillUI : Component
{
    private const float c_GlowFadeDuration = 0.5f;

    /// <summary>
    /// With 0 the reveal skips the pulses and goes on to its delay and fade.
    /// </summary>
    public int m_RevealPulseCount;

    /// <summary>Real seconds for one pulse.</summary>
    public float m_RevealPulseDuration;

    /// <summary>
    /// The scale reached where the curve gives 1. At the default of 1 a pulse does not change the
    /// size.
    /// </summary>
    public float m_RevealPulseScaleFactor = 1;
    public Curve m_RevealPulseCurve = Curve.Bump;

    private readonly Element m_MainContainer;
    private readonly Label m_TitleText;
    private readonly Image m_ColorImage;
    private readonly Image m_IconImage;
    private readonly Element m_LevelContainer;
    private readonly Label m_LevelText;
    private readonly Element m_DescBackground;
    private readonly Label m_DescText;
    private readonly Element m_LockContainer;
    private readonly Image m_SilhouetteImage;
    private readonly Element m_UnlockContainer;
    private readonly Button m_Button;
    private readonly Element m_RevealTr;
    private readonly Image m_RevealGlow;

    /// <summary>
    /// Null until Init, so Refresh and a tap depend on that call.
    /// </summary>
    public SkillData m_SkillData { get; private set; } = null!;

    public void Init(SkillData _SkillData, int _Step)
    {
        m_SkillData = _SkillData;
        Refresh(_Step);
    }

    public void Refresh(int _Step)
    {
        m_ColorImage.Color = SkillManager.Instance.GetRarityColor(m_SkillData.m_Rarity);
        m_SilhouetteImage.Sprite = m_IconImage.Sprite = m_SkillData.m_Icon;

        // Step 0 means not yet taken and shows just the silhouette and lock. The texts below are
        // still set, but stay hidden.
        var isTaken = _Step > 0;
        m_LockContainer.SetActive(!isTaken);
        m_UnlockContainer.SetActive(isTaken);
        m_LevelContainer.SetActive(isTaken);
        m_DescBackground.SetActive(isTaken);
        m_TitleText.Text = m_SkillData.GetTitle();
        m_LevelText.Text = m_SkillData.IsMax(_Step) ? LocaManager.Format("General_Max") : $"{_Step}";
        // Uses the step passed in, not the skill's own, which lets a choice preview the next step.
        m_DescText.Text = m_SkillData.GetFormatedValue(_Step);
    }

    public void EnableButton(bool _Enable) => m_Button.Interactable = _Enable;

    /// <summary>Pulses as a blank of light, which fades to show the skill after a delay in real seconds.</summary>
    public void PlayReveal(float _Delay, Action<SkillUI> _OnEnded)
    {
        // Hidden at once, so that the skill cannot be seen before the routine brings up the glow.
        m_MainContainer.SetActive(false);
        StartRoutine(Reveal(_Delay, _OnEnded));
    }

    public void OnButtonTap() => SkillManager.Instance.OnSkillButton(m_SkillData);

    /// <summary>
    /// Lasts the pulses, then the delay, then the fade. Two pulses of 0.3 seconds and a delay of
    /// 0.25 call back after about 0.6 + 0.25 + 0.5 = 1.35 seconds. Owners stagger tiles through the
    /// delay, so all pulse together and fade in turn.
    /// </summary>
    private IEnumerator<Wait> Reveal(float delay, Action<SkillUI> onEnded)
    {
        // An earlier reveal leaves the alpha at 0, so it must be restored.
        m_RevealGlow.Alpha = 1;
        m_RevealGlow.SetActive(true);
        yield return Wait.Frame;

        for (var pulse = 0; pulse < m_RevealPulseCount; pulse++)
            yield return Wait.For(Tween.InRealTime(m_RevealPulseDuration, Pulse));

        // Comes back under the glow while that is still at full alpha, so the fade is what
        // uncovers it.
        m_MainContainer.SetActive(true);
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(Tween.InRealTime(c_GlowFadeDuration, t => m_RevealGlow.Alpha = 1 - t));
        m_RevealGlow.SetActive(false);
        // Called last, so an owner that enables the button here does so only once the skill is in
        // full view.
        onEnded(this);
    }

    /// <summary>
    /// A curve value of 0 gives the normal size and 1 the full factor: with a factor of 1.2, a
    /// value of 0.5 gives 1.1.
    /// </summary>
    private void Pulse(float t) =>
        m_RevealTr.Scale = new Vector2(float.Lerp(1, m_RevealPulseScaleFactor, m_RevealPulseCurve.Evaluate01(t)));
}
