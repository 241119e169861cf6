/*
 * Builds the save key of each shop value from constant prefixes and suffixes around a slot, offer
 * key, offer type or feature name, and hands it to the shared typed helpers. A setter changes the
 * record and the device's store together. A getter and its setter must join the same parts in the
 * same order, or the value written is not the one read. Dates pass through as plain text and are
 * not checked here.
 */
namespace Tebrovan.Foundation;

// The shop, its offers and the features that they unlock.
public sealed partial class SaveManager
{
    public bool IsShopUnlocked() => GetFlag(c_ShopUnlockKey);

    public void UnlockShop() => SetFlag(c_ShopUnlockKey, true);

    /// <summary>Until when the saved daily offers hold.</summary>
    public string? GetShopDateTime() => GetText(c_ShopDateTimeKey);

    public void SetShopDateTime(string? value) => SetText(c_ShopDateTimeKey, value);

    /// <summary>
    /// The slot number is part of the saved key, so renumbering the slots would show players the
    /// offer of another slot. A null text comes out as "".
    /// </summary>
    public string GetShopDailyOffer(int slot) => GetText(Key(c_ShopOfferPrefix, slot)) ?? "";

    public void SetShopDailyOffer(int slot, string? value) => SetText(Key(c_ShopOfferPrefix, slot), value);

    public int GetShopUsageCount(string key) => GetInt(c_ShopOfferPrefix + c_ShopUsageCountPrefix + key);

    public void SetShopUsageCount(string key, int value) =>
        SetInt(c_ShopOfferPrefix + c_ShopUsageCountPrefix + key, value);

    /// <summary>A daily offer was taken today.</summary>
    public bool IsShopValidated(string key) => GetFlag(c_ShopOfferPrefix + c_ShopValidatedPrefix + key);

    public void SetShopValidated(string key, bool value) =>
        SetFlag(c_ShopOfferPrefix + c_ShopValidatedPrefix + key, value);

    /// <summary>
    /// Here the key stands before the distinguishing part, while in the usage counts and
    /// validations it stands after it.
    /// </summary>
    public bool IsShopIAPBought(string key) => GetFlag(c_ShopOfferPrefix + key + c_ShopIAPBoughtSuffix);

    public void SetShopIAPBought(string key) => SetFlag(c_ShopOfferPrefix + key + c_ShopIAPBoughtSuffix, true);

    /// <summary>
    /// The feature name itself begins the key, so changing the text of a feature's constant would
    /// lose the unlocks already saved.
    /// </summary>
    public bool IsIAPFeatureUnlocked(string feature) => GetFlag(feature + c_IAPFeatureSuffix);

    public void SetIAPFeatureUnlocked(string feature) => SetFlag(feature + c_IAPFeatureSuffix, true);

    /// <summary>
    /// Deletes the entry instead of writing 0, so the next read falls through to the default, which
    /// is false.
    /// </summary>
    public void ResetIAPFeatureUnlocked(string feature) => Remove(feature + c_IAPFeatureSuffix);

    public int GetPopupDisplayCount(string key) => GetInt(c_ShopOfferPrefix + key + c_ShopPopupDisplayCountSuffix);

    public void SetPopupDisplayCount(string key, int value) =>
        SetInt(c_ShopOfferPrefix + key + c_ShopPopupDisplayCountSuffix, value);

    public string GetPopupLastDate(string key) => GetText(c_ShopOfferPrefix + key + c_ShopPopupLastDateSuffix) ?? "";

    public void SetPopupLastDate(string key, string? value) =>
        SetText(c_ShopOfferPrefix + key + c_ShopPopupLastDateSuffix, value);

    /// <summary>The key of the running timed offer of a type; null or empty for none.</summary>
    public string? GetTimedOfferWithType(string type) => GetText(c_ShopTimedOfferPrefix + type);

    public void SetTimedOfferWithType(string type, string? value) => SetText(c_ShopTimedOfferPrefix + type, value);

    /// <summary>
    /// The end date's key is the key of the type's running offer plus a suffix, so no type may be
    /// named like another type with that suffix.
    /// </summary>
    public string GetTimedOfferEndDate(string type) =>
        GetText(c_ShopTimedOfferPrefix + type + c_ShopTimedOfferDateSuffix) ?? "";

    public void SetTimedOfferEndDate(string type, string? value) =>
        SetText(c_ShopTimedOfferPrefix + type + c_ShopTimedOfferDateSuffix, value);

    public bool IsProgressionOfferTriggered(string key) => GetFlag(c_ShopProgressionTriggerPrefix + key);

    public void SetProgressionOfferTriggered(string key, bool value) =>
        SetFlag(c_ShopProgressionTriggerPrefix + key, value);
}
