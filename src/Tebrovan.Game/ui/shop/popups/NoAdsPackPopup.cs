namespace Tebrovan.Ui;

/// <summary>Offers the end of full-screen advertisements.</summary>
public sealed class NoAdsPackPopup() : OfferPopup<NoAdsPackPopup>(Constants.c_NoAdsIAPName, "Shop_NoAds_Pitch");
