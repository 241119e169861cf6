namespace Tebrovan.Ui;

/// <summary>Offers the plasma bolter.</summary>
public sealed class PlasmaPillPopup()
    : OfferPopup<PlasmaPillPopup>(Constants.c_PlasmaPillIAPName, "Shop_PlasmaPill_Pitch");
