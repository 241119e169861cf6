namespace Tebrovan.Ui;

/// <summary>Lists the timed bonuses.</summary>
public sealed partial class TimedBonusPopup : View<TimedBonusPopup>;
