namespace Tebrovan.Ui;

/// <summary>Lists the packs of one kind.</summary>
public sealed class IAPPacksPopup : View<IAPPacksPopup>;
