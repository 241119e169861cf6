namespace Tebrovan.Foundation;

// The player's settings, and the counters of advertisements.
public sealed partial class SaveManager
{
    public bool IsVibrationEnabled() => GetFlag(c_VibrationEnabledKey, fallback: true);

    public void SetVibrationEnabled(bool value) => SetFlag(c_VibrationEnabledKey, value);

    public bool IsSoundSFXEnabled() => GetFlag(c_SoundSFXSaveKey, fallback: true);

    public void SetSoundSFXEnabled(bool value) => SetFlag(c_SoundSFXSaveKey, value);

    public bool IsSoundMusicEnabled() => GetFlag(c_SoundMusicSaveKey, fallback: true);

    public void SetSoundMusicEnabled(bool value) => SetFlag(c_SoundMusicSaveKey, value);

    /// <summary>Full-screen advertisements have been switched on for good.</summary>
    public bool AreFSEnabled() => GetFlag(c_FSEnabledKey);

    public void SetFSEnabled() => SetFlag(c_FSEnabledKey, true);

    public int GetRVUsageCount(string name) => GetInt(c_RVUsageCountPrefix + name);

    public void SetRVUsageCount(string name, int value) => SetInt(c_RVUsageCountPrefix + name, value);

    /// <summary>When a video button's daily count starts again.</summary>
    public string? GetRVDateTime(string name) => GetText(c_RVDateTimePrefix + name);

    public void SetRVDateTime(string name, string? value) => SetText(c_RVDateTimePrefix + name, value);
}
