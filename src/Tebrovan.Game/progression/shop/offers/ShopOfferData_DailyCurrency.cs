namespace Tebrovan.Progression;

/// <summary>A daily offer that is bought once with one of the game's currencies.</summary>
public sealed class ShopOfferData_DailyCurrency : ShopOfferData_Daily
{
    public int m_PriceAmount;
    public GameCurrencyType m_PriceCurrencyType;

    public bool CanBeTaken() =>
        !IsValidated() && CurrencyManager.Instance.HasCurrency(m_PriceCurrencyType, m_PriceAmount);
}
