namespace Nomvara.Api;

/// <summary>The numbers that the SDK and the game agree on.</summary>
public static class NomvaraConstants
{
    public const string LIB_NAME = "__Internal";
    public const int RUSULT_CODE_SUCCESS = 1;
    public const int RUSULT_CODE_FAILED = 0;
    public const int RUSULT_CODE_CANCEL = 2;
    public const int RUSULT_CODE_OMISSIVE = 4;

    /// <summary>What happened to an advertisement.</summary>
    public enum AdEvent
    {
        AdEventLoadFail = -1,
        AdEventClose = 0,
        AdEventClick = 2,
        AdEventLoaded = 3,
        AdEventShowSuccess = 4,
        AdEventShowFail = 5,
        AdEventPurchase = 6,
    }
}

/// <summary>The edge of the screen that a banner stands at.</summary>
public enum NmvBannerLocation
{
    Top,
    Bottom,
}
