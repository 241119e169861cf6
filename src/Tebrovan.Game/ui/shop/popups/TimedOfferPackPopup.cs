namespace Tebrovan.Ui;

/// <summary>Shows a running timed offer.</summary>
public sealed class TimedOfferPackPopup() : OfferPopup<TimedOfferPackPopup>("");
