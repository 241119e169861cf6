namespace Tebrovan.Progression;

/// <summary>One offer of the shop, and what taking it grants.</summary>
public abstract partial class ShopOfferData : DataAsset
{
    /// <summary>How the item of an equipment reward is chosen.</summary>
    public enum EquipmentOffer
    {
        REGULAR_OFFER,
        ELITE_OFFER,
        SPECIFIC_RARITY,
        SPECIFIC_RARITY_AND_TYPE,
    }
}
