/*
 * Keeps the progress of daily rewards and of timed bonuses in the shared save record. The place in
 * the daily rewards is split into an index within the week and a count of weeks. A timed bonus is
 * spread over several keys, each built from a common prefix, the bonus's key and a mark for the
 * value. These methods only read and write, so callers must keep related values in step.
 */
namespace Tebrovan.Foundation;

// Daily rewards and timed bonuses.
public sealed partial class SaveManager
{
    public bool IsDailyRewardUnlocked() => GetFlag(c_DailyRewardUnlockKey);

    public void UnlockDailyRewards() => SetFlag(c_DailyRewardUnlockKey, true);

    /// <summary>The index of the next reward within its week.</summary>
    public int GetDailyReward() => GetInt(c_DailyRewardIndexKey);

    /// <summary>
    /// Neither wraps at the end of a week nor raises the loop index; the caller does both.
    /// </summary>
    public void SetDailyReward(int value) => SetInt(c_DailyRewardIndexKey, value);

    /// <summary>Weeks of rewards completed.</summary>
    public int GetDailyRewardLoopIndex() => GetInt(c_DailyRewardLoopIndexKey);

    public void SetDailyRewardLoopIndex(int value) => SetInt(c_DailyRewardLoopIndexKey, value);

    public string? GetDailyRewardDateTime() => GetText(c_DailyRewardDateTimeKey);

    public void SetDailyRewardDateTime(string? value) => SetText(c_DailyRewardDateTimeKey, value);

    public bool IsTimedBonusUnlocked(string key) => GetFlag(c_TimedBonusPrefix + key + c_UnlockSuffixKey);

    public void SetTimedBonusUnlocked(string key, bool value) =>
        SetFlag(c_TimedBonusPrefix + key + c_UnlockSuffixKey, value);

    /// <summary>
    /// A bonus with nothing stored still has its free use, so using it up means storing false.
    /// </summary>
    public bool IsTimedBonusFreeUseEnabled(string key) =>
        GetFlag(c_TimedBonusPrefix + key + c_TimedBonusFreeUseSuffix, fallback: true);

    public void SetTimedBonusFreeUseEnabled(string key, bool value) =>
        SetFlag(c_TimedBonusPrefix + key + c_TimedBonusFreeUseSuffix, value);

    public bool IsTimedBonusActive(string key) => GetFlag(c_TimedBonusPrefix + key + c_ActiveSuffix);

    public void SetTimedBonusActive(string key, bool value) =>
        SetFlag(c_TimedBonusPrefix + key + c_ActiveSuffix, value);

    public int GetTimedBonusLevel(string key) => GetInt(c_TimedBonusPrefix + key + c_LevelSuffixKey);

    /// <summary>
    /// Leaves the activation count alone, which the caller must restart for the new level.
    /// </summary>
    public void SetTimedBonusLevel(string key, int value) => SetInt(c_TimedBonusPrefix + key + c_LevelSuffixKey, value);

    /// <summary>Activations made at the present level.</summary>
    public int GetTimedBonusRVCount(string key) => GetInt(c_TimedBonusPrefix + c_RVCountPrefix + key);

    /// <summary>
    /// Here the count's mark comes before the bonus's key, not after it; reordering would lose the
    /// counts already saved.
    /// </summary>
    public void SetTimedBonusRVCount(string key, int value) =>
        SetInt(c_TimedBonusPrefix + c_RVCountPrefix + key, value);

    public float GetTimedBonusRemTime(string key) => GetFloat(c_TimedBonusPrefix + key + c_TimedBonusRemTimeSuffix);

    /// <summary>
    /// The time does not run down by itself, and it must be finite, since Adopt drops other floats
    /// at load.
    /// </summary>
    public void SetTimedBonusRemTime(string key, float seconds) =>
        SetFloat(c_TimedBonusPrefix + key + c_TimedBonusRemTimeSuffix, seconds);

    public bool IsSpeedUpEnabled() => GetFlag(c_SpeedUpEnabledKey);

    public void SetSpeedUpEnabled(bool value) => SetFlag(c_SpeedUpEnabledKey, value);
}
