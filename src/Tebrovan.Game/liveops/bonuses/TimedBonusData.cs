/*
 * Holds whether one bonus is active and how many seconds it has left, and mirrors both in the save
 * under m_Key. LoadState restores them, and Activate and Deactivate replace both and force a save.
 * DecreaseTimer only counts down and reports the end, so its caller must then call Deactivate.
 */
namespace Tebrovan.LiveOps;

/// <summary>A boost that runs for a fixed time of battle. The manager runs a copy, which holds the timer.</summary>
public class TimedBonusData : DataAsset
{
    private const float c_SaveInterval = 5;

    public required string m_Key;

    /// <summary>Seconds of one activation.</summary>
    public required float m_Duration;

    private bool m_IsActive;
    private double m_LastSaveTime;
    private float m_RemainingTime;

    public float RemainingTime => m_RemainingTime;

    private protected static SaveManager Save => SaveManager.Instance;

    public bool IsActive() => m_IsActive;

    public void LoadState()
    {
        m_IsActive = Save.IsTimedBonusActive(m_Key);
        // MaxNumber prefers a number to NaN, so a negative or NaN time is loaded as 0.
        m_RemainingTime = float.MaxNumber(Save.GetTimedBonusRemTime(m_Key), 0);
    }

    /// <summary>
    /// Starts from the full duration; time that was left is replaced, not added to.
    /// </summary>
    public void Activate() => SetState(true, m_Duration);

    public void Deactivate() => SetState(false, 0);

    /// <summary>Takes the frame's real time off the timer.</summary>
    /// <returns>Whether it has run out.</returns>
    public bool DecreaseTimer()
    {
        m_RemainingTime -= Time.RealDelta;
        // The time is handed to the save only every few seconds and without forcing a save, which
        // would be costly on each frame.
        if (Time.Real - m_LastSaveTime > c_SaveInterval)
        {
            m_LastSaveTime = Time.Real;
            Save.SetTimedBonusRemTime(m_Key, m_RemainingTime);
        }
        return m_RemainingTime <= 0;
    }

    public bool IsFreeUseEnabled() => Save.IsTimedBonusFreeUseEnabled(m_Key);

    public void SetFreeUseEnabled(bool enabled)
    {
        Save.SetTimedBonusFreeUseEnabled(m_Key, enabled);
        Save.ForceSave();
    }

    public string GetDurationStr() => LocaManager.Format("Bonus_Duration", ("Duration", Scalar.Round(m_Duration / 60)));

    /// <summary>
    /// Minutes do not roll over into hours: 125.7 seconds give 02:05, and 3600 give 60:00.
    /// </summary>
    public string GetRemTimeStr() => $"{Scalar.Floor(m_RemainingTime / 60):00}:{Scalar.Floor(m_RemainingTime % 60):00}";

    private void SetState(bool active, float remainingTime)
    {
        (m_IsActive, m_RemainingTime) = (active, remainingTime);
        Save.SetTimedBonusActive(m_Key, active);
        Save.SetTimedBonusRemTime(m_Key, remainingTime);
        Save.ForceSave();
    }
}
