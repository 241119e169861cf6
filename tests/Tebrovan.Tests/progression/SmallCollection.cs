/*
 * Supplies a small, fixed set of pills, accessories and summon prices as JSON content, so that
 * tests can state exact counts and balances. Collecting writes these entries into a game's
 * content, which has to happen before the game starts, and StartCollecting then starts it. The
 * lookups go through the managers' singletons, so they need a running game.
 */
namespace Tebrovan.Tests;

/// <summary>Four pills and three accessories with round numbers, in place of the campaign's.</summary>
public static class SmallCollection
{
    public const int AccessoryBattle = 2;

    public static PillData Pill(string key) => PillManager.Instance.GetPillData(key)!;

    /// <summary>
    /// Single throws on a missing or repeated key, so a misspelt key fails right here.
    /// </summary>
    public static AccessoryData Accessory(string key) =>
        AccessoryManager.Instance.GetRawAccessories().Single(accessory => accessory.m_Key == key);

    public static int Balance(GameCurrencyType currency) => CurrencyManager.Instance.GetCurrency(currency);

    /// <summary>Gives a game that has not started the collection, and starts it with its greetings closed.</summary>
    public static TestGame StartCollecting(this TestGame game) => game.Collecting().Start().ClosePopups();

    public static TestGame Collecting(this TestGame game)
    {
        const string Goals = """ "m_BaseShardGoal": 10, "m_ShardGoalIncrement": 5, "m_MaxShardGoal": 15 """;
        const string Stat =
            """{ "m_DisplayNameLocaId": "General_Max", "m_BaseValue": 100, "m_ScriptedValues": [0, 7] }""";
        // TryAdd lets a test put its own pills in first, while the entries below overwrite.
        // Closing braces are kept apart by spaces because two in a row would end an interpolation
        // in a $$ string.
        game.Content.TryAdd(
            "data/SmallPills/All.json",
            $$"""
            { "$type": "PillData", {{Goals}}, "m_Stats": [{{Stat}}], "$each": {
              "A": { "m_Key": "A", "m_Order": 0, "m_UnlockedAtStart": true, "m_Unlocks": [{ "m_LevelIndex": 1 }] },
              "B": { "m_Key": "B", "m_Order": 1, "m_UnlockValue": 3, "m_DisplayNameLocaId": "General_Free" },
              "C": { "m_Key": "C", "m_Order": 2, "m_UnlockValue": 4, "m_DisplayNameLocaId": "General_Claim" },
              "D": { "m_Key": "D", "m_Order": 3, "m_UnlockCondition": "IAP", "m_IAPOfferKey": "PlasmaPill" } } }
            """
        );
        // A2 sorts before A1 although it is listed after it. D1 hangs on pill D, whose unlock
        // condition is a purchase, so a test can check that it gets no shards.
        game.Content["data/SmallAccessories/All.json"] = $$"""
            { "$type": "AccessoryData", {{Goals}}, "m_Stat": {{Stat}}, "$each": {
              "A1": { "m_Key": "A1", "m_PillKey": "A", "m_Order": 1 },
              "A2": { "m_Key": "A2", "m_PillKey": "A", "m_Order": 0 },
              "D1": { "m_Key": "D1", "m_PillKey": "D" } } }
            """;
        game.Content["scene/PillManager.json"] = """
            { "m_CoreBalancingFolders": ["SmallPills"], "m_LeagueUpgradeMultiplier": 1.5, "m_IAPPillLevelRefKey": "A" }
            """;
        game.Content["scene/AccessoryManager.json"] = $$"""
            { "m_CoreBalancingFolders": ["SmallAccessories"], "m_UnlockBattleIndex": {{AccessoryBattle}}, "m_UnlockReward": 30,
              "m_LeagueUpgradeMultiplier": 2, "m_PremiumInvocationCount": 2, "m_RefundAmountByShard": 0.5 }
            """;
        // The small chest's range [4, 5] yields 4 shards, as its upper end is not dealt.
        game.Content["scene/InvocationManager.json"] = """
            { "m_SmallPillInvokePrice": 50, "m_SmallPillInvokeAmount": 10, "m_BigPillInvokePrice": 200, "m_BigPillInvokeAmount": 60,
              "m_SmallAccessoryInvokePrice": 20, "m_SmallAccessoryInvokeAmountRange": [4, 5],
              "m_BigAccessoryInvokePrice": 100, "m_BigAccessoryInvokeAmountRange": [30, 30], "m_AccessoryOpeningDuration": 2 }
            """;
        return game;
    }
}
