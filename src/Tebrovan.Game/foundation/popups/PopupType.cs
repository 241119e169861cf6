namespace Tebrovan.Foundation;

/// <summary>The popups that the game opens of its own accord.</summary>
public enum PopupType
{
    NO_ADS_IAP,
    STARTER_PACK_IAP,
    PERMA_BOOST_IAP,
    DAILY_RECO_IAP,
    VIDEO_TICKET_IAP,
    TIMED_BONUS,
    EQUIPMENT_TUTO,
    NEW_PILL,
    NEW_UNLOCK,
    TIMED_OFFER,
    PROGRESSION_OFFER,
}
