using RemoteClasses;

namespace Tebrovan.Progression;

/// <summary>The timed offers that follow a new pill or a run of accessory summons, while their switch is on.</summary>
internal static class PremiumOffer
{
    public static void Begin(ShopManager.TimedOfferType type, string offerKey, float seconds)
    {
        if (!PillAndEquipmentIAPS.GetConfig().enableSystem)
            return;

        ShopManager.Instance.RegisterTimedOffer(type, offerKey, seconds);
        if (ShopManager.Instance.m_IAPInitialized)
            PopupManager.Instance.RegisterTimedOfferPopup(type);
    }
}
