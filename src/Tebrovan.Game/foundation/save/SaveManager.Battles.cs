namespace Tebrovan.Foundation;

// Progress through the main and the special battles.
public sealed partial class SaveManager
{
    /// <summary>Keeps sums with the index of a damaged save's battle from overflowing.</summary>
    private const int c_HighestBattle = 1_000_000;

    /// <summary>The index of the newest battle, which is the number of main battles won.</summary>
    public int GetBattle() => Math.Clamp(GetInt(c_BattleSaveKey), 0, c_HighestBattle);

    public void SetBattle(int value)
    {
        SetInt(c_BattleSaveKey, value);
        Log.Warning($"c_BattleSaveKey = {GetBattle()}");
    }

    public int GetWinStreak() => GetInt(c_WinStreakKey);

    public void SetWinStreak(int value) => SetInt(c_WinStreakKey, value);

    public int GetLoseStreak() => GetInt(c_LoseStreakKey);

    public void SetLoseStreak(int value) => SetInt(c_LoseStreakKey, value);

    /// <summary>Waves played over all battles.</summary>
    public int GetWaveCount() => GetInt(c_WaveCountSaveKey);

    public void SetWaveCount(int value) => SetInt(c_WaveCountSaveKey, value);

    /// <summary>The highest wave index reached in the newest battle.</summary>
    public int GetLastWaveReached() => GetInt(c_LastWaveReachedSaveKey);

    public void SetLastWaveReached(int value) => SetInt(c_LastWaveReachedSaveKey, value);

    public int GetLastHCRewardBattle() => GetInt(c_BattleHCReward);

    public void SetLastHCRewardBattle(int value) => SetInt(c_BattleHCReward, value);

    public int GetLastHCRewardWave() => GetInt(c_BattleHCReward + "_Wave");

    public void SetLastHCRewardWave(int value) => SetInt(c_BattleHCReward + "_Wave", value);

    /// <summary>Attempts at the newest battle since the last win.</summary>
    public int GetTryCount() => GetInt(c_TryCountKey);

    public void SetTryCount(int value) => SetInt(c_TryCountKey, value);

    /// <summary>Replays of older battles since the last win.</summary>
    public int GetLootCount() => GetInt(c_LootCountKey);

    public void SetLootCount(int value) => SetInt(c_LootCountKey, value);

    /// <summary>The level for the newest battle.</summary>
    public float GetAdaptativeDiffLevel() => GetFloat(c_AdaptativeDiffLevelPrefix + "Current");

    public void SetAdaptativeDiffLevel(float value) => SetFloat(c_AdaptativeDiffLevelPrefix + "Current", value);

    /// <summary>The level at which a battle was won, for its replays.</summary>
    public float GetAdaptativeDiffLevel(int battle) => GetFloat(Key(c_AdaptativeDiffLevelPrefix, battle));

    public void SetAdaptativeDiffLevel(int battle, float value) =>
        SetFloat(Key(c_AdaptativeDiffLevelPrefix, battle), value);

    public int GetEndCurrencyRVIndex() => GetInt(c_EndCurrencyRVIndexKey);

    public void SetEndCurrencyRVIndex(int value) => SetInt(c_EndCurrencyRVIndexKey, value);

    public int GetEndCurrencyGameCount() => GetInt(c_EndCurrencyGameCountKey);

    public void SetEndCurrencyGameCount(int value) => SetInt(c_EndCurrencyGameCountKey, value);

    public bool AreSpecialBattlesUnlocked() => GetFlag(c_SpecialBattleUnlockKey);

    public void UnlockSpecialBattles() => SetFlag(c_SpecialBattleUnlockKey, true);

    public bool IsSpecialBattleUnlocked(string key) => GetFlag(c_SpecialBattlePrefixKey + key + c_UnlockSuffixKey);

    public void UnlockSpecialBattle(string key) => SetFlag(c_SpecialBattlePrefixKey + key + c_UnlockSuffixKey, true);

    public int GetSpecialBattleLevel(string key) => GetInt(key + c_LevelSuffixKey);

    public void SetSpecialBattleLevel(string key, int value) => SetInt(key + c_LevelSuffixKey, value);

    /// <summary>Special battles won.</summary>
    public int GetSpecialBattleCount() => GetInt(c_SpecialBattleCountKey);

    public void SetSpecialBattleCount(int value) => SetInt(c_SpecialBattleCountKey, value);

    public string? GetSpecialBattleRewardDateTime() => GetText(c_SpecialBattleRewardDateTimeKey);

    public void SetSpecialBattleRewardDateTime(string? value) => SetText(c_SpecialBattleRewardDateTimeKey, value);

    public bool AreRaidsUnlocked() => GetFlag(c_RaidUnlockKey);

    public void UnlockRaids() => SetFlag(c_RaidUnlockKey, true);

    public int GetRaidChallengeLevel(int battle) => GetInt(Key(c_RaidChallengeLevelPrefix, battle));

    public void SetRaidChallengeLevel(int battle, int value) => SetInt(Key(c_RaidChallengeLevelPrefix, battle), value);

    public string? GetRaidRewardDateTime() => GetText(c_RaidRewardDateTimeKey);

    public void SetRaidRewardDateTime(string? value) => SetText(c_RaidRewardDateTimeKey, value);
}
