namespace Tebrovan.Foundation;

/// <summary>Gathers requests for haptics, and serves at most one a frame, the strongest first.</summary>
/// <remarks>The desktop has no motor, so serving a request only notes its time.</remarks>
public sealed class VibrationManager : SingletonMB<VibrationManager>
{
    // Game seconds between two haptics of one strength.
    public float m_MinLightFrequency;
    public float m_MinMediumFrequency;
    public float m_MinHardFrequency;

    internal bool m_PlayLightHaptic;
    internal bool m_PlayMediumHaptic;
    internal bool m_PlayHardHaptic;

    private double m_LightHapticTime;
    private double m_MediumHapticTime;
    private double m_HardHapticTime;
    private bool m_CanPlayHaptic;

    public bool IsVibrationEnabled() => SaveManager.Instance.IsVibrationEnabled();

    public void EnableVibrations(bool _Enable) => SaveManager.Instance.SetVibrationEnabled(m_CanPlayHaptic = _Enable);

    public void PlayLightHaptic() => m_PlayLightHaptic = m_CanPlayHaptic;

    public void PlayMediumHaptic() => m_PlayMediumHaptic = m_CanPlayHaptic;

    public void PlayHardHaptic() => m_PlayHardHaptic = m_CanPlayHaptic;

    protected override void Start() => m_CanPlayHaptic = IsVibrationEnabled();

    protected override void LateUpdate() =>
        _ =
            TryServe(ref m_PlayHardHaptic, ref m_HardHapticTime, m_MinHardFrequency)
            || TryServe(ref m_PlayMediumHaptic, ref m_MediumHapticTime, m_MinMediumFrequency)
            || TryServe(ref m_PlayLightHaptic, ref m_LightHapticTime, m_MinLightFrequency);

    private static bool TryServe(ref bool isPending, ref double lastTime, float interval)
    {
        if (!isPending || Time.Now - lastTime <= interval)
            return false;

        (isPending, lastTime) = (false, Time.Now);
        return true;
    }
}
