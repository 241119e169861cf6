namespace Tebrovan.Progression;

/// <summary>The day's free gift of soft or of hard currency.</summary>
public sealed class ShopOfferData_DailyFree : ShopOfferData_Daily;
