namespace Tebrovan.Ui;

/// <summary>Shows the week of daily rewards.</summary>
public sealed partial class DailyRewardPopup : View<DailyRewardPopup>;
