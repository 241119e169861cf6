namespace Tebrovan.Ui;

/// <summary>Offers the starter pack.</summary>
public sealed class StarterPackPopup()
    : OfferPopup<StarterPackPopup>(Constants.c_StarterPackIAPName, "Shop_StarterPack_Pitch");
