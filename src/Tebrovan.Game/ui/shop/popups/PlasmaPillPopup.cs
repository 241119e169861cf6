namespace Tebrovan.Ui;

/// <summary>Offers the plasma bolter.</summary>
public sealed class PlasmaPillPopup() : OfferPopup<PlasmaPillPopup>("PlasmaPill");
