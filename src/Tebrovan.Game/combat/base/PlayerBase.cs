/*
 * Ties the base's life display to the game's phases and blinks it when life is given back. Wake
 * hides the display, the phase GAME shows it and the phase END makes the base invincible.
 * PlayStealLifeEffect runs a blink that tints and scales the text, with a limit on how often the
 * particles appear.
 */
namespace Tebrovan.Combat;

/// <summary>The wall that the pills defend: the one unit of the player's team.</summary>
public sealed partial class PlayerBase : CombatUnit
{
    public LifeText m_LifeText = null!;
    public float m_StealLifeBlinkDuration;
    public float m_StealLifeBlinkScaleFactor = 1;
    public Color m_StealLifeBlinkColor = Color.White;
    public Curve m_StealLifeBlinkCurve = Curve.Bump;
    public Template<Effect>? m_StealLifeEffect;

    /// <summary>The least seconds between two plays of the particles.</summary>
    public float m_StealLifeEffectFrequency;

    private Vector3 m_LifeTextBaseScale;
    private Routine? _blink;
    private double m_LastStealLifeEffectTime;

    public override void EnableLife(bool enabled) => m_LifeText.Node.SetActive(enabled);

    public override void RefreshLife() => m_LifeText.SetLife(m_Life, m_TotalLife);

    /// <summary>Shows that a pill has given life back.</summary>
    public void PlayStealLifeEffect()
    {
        if (Time.Now - m_LastStealLifeEffectTime > m_StealLifeEffectFrequency)
        {
            m_LastStealLifeEffectTime = Time.Now;
            m_StealLifeEffect?.Spawn(m_LifeText.Position);
        }
        // A blink cut short leaves its tint and scale behind, but the new one sets both afresh
        // from the stored base scale, so they never add up.
        _blink?.Stop();
        _blink = StartRoutine(Blink());
    }

    protected override void Wake()
    {
        base.Wake();
        m_LifeTextBaseScale = m_LifeText.Actor.LocalScale;
        EnableLife(false);
        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event belongs to the class, so a handler left on it would outlive the base.
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
    }

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        if (newPhase == GamePhase.END)
            SetInvincible(true);
        else if (newPhase == GamePhase.GAME)
            EnableLife(true);
    }

    private IEnumerator<Wait> Blink()
    {
        yield return Wait.For(
            Tween.InGameTime(m_StealLifeBlinkDuration, t => ApplyBlink(m_StealLifeBlinkCurve.Evaluate01(t)))
        );
        // Restores the plain look even if the curve does not end at 0.
        ApplyBlink(0);
    }

    private void ApplyBlink(float strength)
    {
        m_LifeText.m_LifeText.Color = Color.Lerp(Color.White, m_StealLifeBlinkColor, strength);
        m_LifeText.Actor.LocalScale = m_LifeTextBaseScale * float.Lerp(1, m_StealLifeBlinkScaleFactor, strength);
    }
}
