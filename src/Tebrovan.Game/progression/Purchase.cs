namespace Tebrovan.Progression;

/// <summary>What every purchase in the menu shares.</summary>
public static class Purchase
{
    /// <summary>Offers the whole of a price that the player cannot pay for hard currency, where there is a rate for it.</summary>
    public static void OfferConversion(GameCurrencyType currency, int price)
    {
        if (!CurrencyManager.Instance.FindHCConversionDeal(currency, price, out var hardPrice))
            return;

        CurrencyConversionPopup.Instance.Init(currency, price, GameCurrencyType.HC, hardPrice);
        CurrencyConversionPopup.Instance.Show();
    }

    /// <summary>The points always count, but fly from the button only once leagues are unlocked.</summary>
    public static void EarnLeaguePoints(int amount, Vector2 from, TrackingCurrencyPlacement placement) =>
        CurrencyManager.Instance.EarnCurrency(
            GameCurrencyType.LEAGUE_POINT,
            amount,
            placement,
            LeagueManager.Instance.m_Unlocked ? from : null
        );
}
