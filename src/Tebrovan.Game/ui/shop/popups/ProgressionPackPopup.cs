namespace Tebrovan.Ui;

/// <summary>Offers the pack of a battle that has just been reached.</summary>
public sealed class ProgressionPackPopup() : OfferPopup<ProgressionPackPopup>("", "Shop_ProgressionPack_Pitch");
