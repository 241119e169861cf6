namespace Tebrovan.Ui;

/// <summary>Recommends a few offers.</summary>
public sealed class DailyRecoPopup : View<DailyRecoPopup>;
