namespace Tebrovan.Ui;

/// <summary>Offers the skill pack.</summary>
public sealed class SkillBoosterPopup() : OfferPopup<SkillBoosterPopup>("SkillPack", "Shop_SkillPack_Pitch");
