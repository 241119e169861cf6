namespace Tebrovan.Tests;

/// <summary>What the shop's tests share: small pools of their own, and the player's view of a tile.</summary>
internal static class ShopPlay
{
    public static Node Panel => PreparationView.Instance.m_ShopPanel.Node;

    public static int Balance(GameCurrencyType type) => CurrencyManager.Instance.GetCurrency(type);

    /// <summary>Replaces a folder of offers with these, each named by its key and given by its other fields.</summary>
    public static TestGame Offering(
        this TestGame game,
        string folder,
        string type,
        params (string Key, string Fields)[] offers
    )
    {
        game.Content[$"data/Shop/{folder}/_folder.json"] = $$"""{ "type": "{{type}}", "exclusive": true }""";
        foreach (var (key, fields) in offers)
            game.Content[$"data/Shop/{folder}/{key}.json"] = $$"""{ "m_OfferKey": "{{key}}", {{fields}} }""";
        return game;
    }

    public static string Gives(string type, int amount) =>
        $$""" "m_Rewards": [{ "m_RewardType": "{{type}}", "m_Amount": {{amount}} }] """;

    /// <summary>The offers whose tiles are on show, in order.</summary>
    public static List<string> Tiles(Node within) =>
        [
            .. TestGame
                .Shown<Element>(within)
                .Select(element => element.Get<ShopOfferUI>()?.GetOfferKey())
                .OfType<string>(),
        ];

    /// <summary>The button of a tile in the panel; none once its offer is taken or hidden.</summary>
    public static KitButton? ButtonOf(string key) => TestGame.Shown<KitButton>(Panel.Find(key)!).SingleOrDefault();

    public static void Take(this TestGame game, string key)
    {
        game.Tap(ButtonOf(key)!);
        game.Settle();
    }
}
