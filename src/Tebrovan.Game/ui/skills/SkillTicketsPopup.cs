namespace Tebrovan.Ui;

/// <summary>Offers skill tickets.</summary>
public sealed class SkillTicketsPopup() : OfferPopup<SkillTicketsPopup>("SkillTickets", "Shop_SkillTickets_Pitch");
