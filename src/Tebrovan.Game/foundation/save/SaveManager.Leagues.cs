/*
 * Keeps the league season and the player's profile in the shared save record. The season is spread
 * over a start date, a day index, the time played that day, score bounds and unclaimed results,
 * each with its own key. No method resets them together, so starting a season means writing each
 * one. Getters differ in what they give for a missing value: null, empty text or -1.
 */
namespace Tebrovan.Foundation;

// The leagues and the profile.
public sealed partial class SaveManager
{
    public bool AreLeaguesUnlocked() => GetFlag(c_LeagueUnlockKey);

    public void UnlockLeagues() => SetFlag(c_LeagueUnlockKey, true);

    /// <summary>
    /// Null means that no name is stored, unlike the profile getters, which turn null into empty
    /// text.
    /// </summary>
    public string? GetLeaguePseudo() => GetText(c_LeaguePseudoKey);

    public void SetLeaguePseudo(string? value) => SetText(c_LeaguePseudoKey, value);

    public int GetLeagueIndex() => GetInt(c_LeagueIndexKey);

    public void SetLeagueIndex(int value) => SetInt(c_LeagueIndexKey, value);

    public string? GetLeagueStartDateTime() => GetText(c_LeagueStartDateKey);

    public void SetLeagueStartDateTime(string? value) => SetText(c_LeagueStartDateKey, value);

    public int GetLeagueDayIndex() => GetInt(c_LeagueDayIndex);

    public void SetLeagueDayIndex(int value) => SetInt(c_LeagueDayIndex, value);

    /// <summary>Seconds played during the present day of the season.</summary>
    public float GetLeagueDailyInGameTime() => GetFloat(c_LeagueDailyInGameTimeKey);

    /// <summary>
    /// Changing the day index does not restart this time; the caller sets it to 0 for a new day.
    /// </summary>
    public void SetLeagueDailyInGameTime(float value) => SetFloat(c_LeagueDailyInGameTimeKey, value);

    /// <summary>
    /// The fallback of -1 tells a score never stored from a real score of 0, as for both end
    /// scores.
    /// </summary>
    public int GetLeagueStartMaxScore() => GetInt(c_LeagueStartMaxScoreKey, -1);

    public void SetLeagueStartMaxScore(int value) => SetInt(c_LeagueStartMaxScoreKey, value);

    public int GetLeagueEndMinScore() => GetInt(c_LeagueEndMinScoreKey, -1);

    public void SetLeagueEndMinScore(int value) => SetInt(c_LeagueEndMinScoreKey, value);

    public string GetLeagueUnclaimedResults() => GetText(c_LeagueUnclaimedResultsKey) ?? "";

    public void SetLeagueUnclaimedResults(string value) => SetText(c_LeagueUnclaimedResultsKey, value);

    public int GetLeagueEndMaxScore() => GetInt(c_LeagueEndMaxScoreKey, -1);

    public void SetLeagueEndMaxScore(int value) => SetInt(c_LeagueEndMaxScoreKey, value);

    public bool IsProfileUnlocked(string key) => GetFlag(c_ProfilePrefix + key + c_UnlockSuffixKey);

    /// <summary>
    /// Can also lock again, unlike UnlockLeagues, which only ever sets its flag to true.
    /// </summary>
    public void SetProfileUnlocked(string key, bool value) => SetFlag(c_ProfilePrefix + key + c_UnlockSuffixKey, value);

    public string GetProfileEquipedAvatar() => GetText(c_ProfileEquipedAvatarKey) ?? "";

    /// <summary>
    /// Does not check that the avatar is unlocked.
    /// </summary>
    public void SetProfileEquipedAvatar(string? value) => SetText(c_ProfileEquipedAvatarKey, value);

    public string GetProfileEquipedFrame() => GetText(c_ProfileEquipedFrameKey) ?? "";

    public void SetProfileEquipedFrame(string? value) => SetText(c_ProfileEquipedFrameKey, value);
}
