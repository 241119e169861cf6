namespace Tebrovan.Ui;

/// <summary>Offers the timed bonuses for good.</summary>
public sealed class PermaBoostPopup()
    : OfferPopup<PermaBoostPopup>(Constants.c_PermaBoostPackIAPName, "Shop_PermaBoost_Pitch");
