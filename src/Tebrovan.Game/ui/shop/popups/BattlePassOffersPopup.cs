namespace Tebrovan.Ui;

/// <summary>Offers the two paid passes.</summary>
public sealed class BattlePassOffersPopup : View<BattlePassOffersPopup>;
