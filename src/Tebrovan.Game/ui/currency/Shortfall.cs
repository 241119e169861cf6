namespace Tebrovan.Ui;

/// <summary>What a price that the player cannot pay leads to: the shop's packs of that currency, where it sells any.</summary>
public static class Shortfall
{
    /// <summary>Whether a tap on the price does anything, and so whether its button should answer.</summary>
    public static bool CanTap(GameCurrencyType currency, int price) =>
        CurrencyManager.Instance.HasCurrency(currency, price) || ArePacksOnSale;

    /// <summary>The shop is also set up where its paid offers stay hidden, and a tap would then lead nowhere.</summary>
    private static bool ArePacksOnSale =>
        ShopManager.InstanceOrNull is { m_IAPInitialized: true } shop && shop.IsIapDisplay();

    /// <summary>Whether the player can pay; one who cannot is offered the packs.</summary>
    public static bool Check(GameCurrencyType currency, int price)
    {
        if (CurrencyManager.Instance.HasCurrency(currency, price))
            return true;

        if (ArePacksOnSale && currency is GameCurrencyType.SC or GameCurrencyType.HC)
            ShopManager.Instance.ShowIAPPacksPopup(
                currency == GameCurrencyType.SC
                    ? PanelUI_Shop.SmallIAPType.SC_PACKS
                    : PanelUI_Shop.SmallIAPType.HC_PACKS
            );
        return false;
    }
}
