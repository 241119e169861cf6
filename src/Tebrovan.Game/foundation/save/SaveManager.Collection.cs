/*
 * Saves the player's currencies, shardables, skills, incrementals, accessories and equipment as
 * separate entries of one shared record. Most keys are an item's own key, bare or with a suffix or
 * prefix, so the choice of item keys decides whether two entries collide. No method checks a
 * price, an unlock or a count before it writes; callers do that and then store each changed value.
 * A pending skill choice is the exception in shape, as one call writes its two entries.
 */
namespace Tebrovan.Foundation;

// What the player owns. Currencies, skills and incrementals are saved under their bare keys, so these must differ.
public sealed partial class SaveManager
{
    public int GetCurrency(string key) => GetInt(key);

    public void SetCurrency(string key, int value) => SetInt(key, value);

    /// <summary>
    /// Incrementals build their unlock key in the same way, so a shardable and an incremental must
    /// not share a key.
    /// </summary>
    public bool IsShardableUnlocked(string key) => GetFlag(key + c_UnlockSuffixKey);

    public void UnlockShardable(string key) => SetFlag(key + c_UnlockSuffixKey, true);

    /// <summary>
    /// GetSpecialBattleLevel uses the same suffix on a bare key, so a special battle's key must
    /// differ from every shardable's.
    /// </summary>
    public int GetShardableLevel(string key) => GetInt(key + c_LevelSuffixKey);

    public void SetShardableLevel(string key, int value) => SetInt(key + c_LevelSuffixKey, value);

    public int GetShardableShardCount(string key) => GetInt(key + c_ShardCountSuffixKey);

    /// <summary>
    /// Stores the new total, not a change; raising the level does not spend shards by itself.
    /// </summary>
    public void SetShardableShardCount(string key, int value) => SetInt(key + c_ShardCountSuffixKey, value);

    public bool IsSkillSystemEnabled() => GetFlag(c_SkillSystemEnabled);

    public void SetSkillSystemEnabled(bool value) => SetFlag(c_SkillSystemEnabled, value);

    public int GetSkillStep(string key) => GetInt(key);

    public void SetSkillStep(string key, int value) => SetInt(key, value);

    /// <summary>Skills bought with soft currency, which sets the next price.</summary>
    public int GetSkillPriceStep() => GetInt(c_SkillPriceStepKey);

    /// <summary>
    /// Kept apart from the steps of the single skills, so SetSkillStep leaves the price where it
    /// was.
    /// </summary>
    public void SetSkillPriceStep(int value) => SetInt(c_SkillPriceStepKey, value);

    /// <summary>The skills of a paid choice that no skill has been taken from yet, and how often it was drawn again.</summary>
    public (string[] Skills, int Rerolls) GetPendingSkillChoice() =>
        (
            GetText(c_PendingSkillChoiceKey)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [],
            GetInt(c_PendingSkillRerollsKey)
        );

    /// <summary>
    /// Passing no skills clears the choice: the empty text reads back as an empty array. The reroll
    /// count is stored as given even then, so pass 0 to clear it too.
    /// </summary>
    public void SetPendingSkillChoice(IEnumerable<string> skills, int rerolls)
    {
        // Skills "a" and "b" become "a,b", which the getter splits again, so a skill's key must
        // not contain a comma.
        SetText(c_PendingSkillChoiceKey, string.Join(',', skills));
        SetInt(c_PendingSkillRerollsKey, rerolls);
    }

    public bool IsIncrementalUnlocked(string key) => GetFlag(key + c_UnlockSuffixKey);

    public void UnlockIncremental(string key) => SetFlag(key + c_UnlockSuffixKey, true);

    public int GetIncrementalStep(string key) => GetInt(key);

    public void SetIncrementalStep(string key, int value) => SetInt(key, value);

    /// <summary>
    /// Enabled and unlocked are two flags under different keys, for accessories as for equipment;
    /// setting one does not change the other.
    /// </summary>
    public bool IsAccessorySystemEnabled() => GetFlag(c_AccessorySystemEnabled);

    public void SetAccessorySystemEnabled(bool value) => SetFlag(c_AccessorySystemEnabled, value);

    public bool AreAccessoriesUnlocked() => GetFlag(c_AccessoryUnlockKey);

    public void UnlockAccessories() => SetFlag(c_AccessoryUnlockKey, true);

    public int GetAccessoryInvocationCount() => GetInt(c_AccessoryInvocationCountKey);

    public void SetAccessoryInvocationCount(int value) => SetInt(c_AccessoryInvocationCountKey, value);

    public bool IsEquipmentSystemEnabled() => GetFlag(c_EquipmentSystemEnabled);

    public void SetEquipmentSystemEnabled(bool value) => SetFlag(c_EquipmentSystemEnabled, value);

    public bool AreEquipmentsUnlocked() => GetFlag(c_EquipmentUnlockKey);

    public void UnlockEquipments() => SetFlag(c_EquipmentUnlockKey, true);

    /// <summary>
    /// The prefix keeps the count off the bare keys that currencies, skills and incrementals use.
    /// </summary>
    public int GetEquipmentCount(string key) => GetInt(c_EquipmentPrefixKey + key);

    public void SetEquipmentCount(string key, int value) => SetInt(c_EquipmentPrefixKey + key, value);

    /// <summary>Chests of an offer opened since the last guaranteed rarity.</summary>
    public int GetEquipmentOfferGuaranteeCount(string offerKey) =>
        GetInt(c_EquipmentPrefixKey + offerKey + c_EquipmentOfferGuaranteeCountSuffix);

    /// <summary>
    /// Counted per offer; the caller raises it for each chest and sets it back when the guarantee
    /// is met.
    /// </summary>
    public void SetEquipmentOfferGuaranteeCount(string offerKey, int value) =>
        SetInt(c_EquipmentPrefixKey + offerKey + c_EquipmentOfferGuaranteeCountSuffix, value);

    /// <summary>The key of the item worn in a slot; empty for none.</summary>
    public string GetPillEquipment(string pillKey, int slot) =>
        GetText(Key($"{pillKey}_{c_EquipmentPrefixKey}", slot)) ?? "";

    /// <summary>
    /// Only records what is worn: the item's count is neither checked nor lowered, and the same
    /// item may be written to several slots.
    /// </summary>
    public void SetPillEquipment(string pillKey, int slot, string? value) =>
        SetText(Key($"{pillKey}_{c_EquipmentPrefixKey}", slot), value);
}
