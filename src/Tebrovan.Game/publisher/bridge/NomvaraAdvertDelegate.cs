/*
 * Keeps one callback for each of five kinds of SDK report and passes a report to the one that its
 * flag selects. Callers register through the setters, where a later callback replaces the earlier
 * one. Callback takes the flag and the result code, has getAdEvent translate the code, and gives
 * the chosen callback an AdEvent, a success flag or both. The callbacks are static, so they last
 * until they are replaced, cleared or reset.
 */
using static Nomvara.Api.NomvaraConstants;

namespace Nomvara.Api;

/// <summary>Hands each outcome that the SDK reports to the one callback registered for its kind of advertisement.</summary>
public static class NomvaraAdvertDelegate
{
    public const int NomvaraSDK_ResulType_Interstitial = 1002;
    public const int NomvaraSDK_ResulType_Video = 1003;
    public const int NomvaraSDK_ResulType_SENSITIVE_WORDS = 1005;
    public const int NomvaraSDK_ResulType_Banner = 1006;
    public const int NomvaraSDK_ResulType_Native = 1007;

    private static InterstitialAdDelegate? _interstitialAdDelegate;
    private static RewardVideoDelegate? _rewardVideoDelegate;
    private static SensitiveWordsDelegate? _sensitivewordsDelegate;
    private static BannerAdDelegate? _bannerAdDelegate;
    private static NativeAdDelegate? _nativeAdDelegate;

    static NomvaraAdvertDelegate() =>
        Statics.OnReset(() =>
        {
            // Clear leaves the banner and native callbacks in place, so the reset has to drop
            // those two itself or they would outlive it.
            Clear();
            (_bannerAdDelegate, _nativeAdDelegate) = (null, null);
        });

    public delegate void InterstitialAdDelegate(AdEvent adEvent);

    public delegate void RewardVideoDelegate(AdEvent adEvent, bool rewarded);

    public delegate void SensitiveWordsDelegate(bool isUsable);

    public delegate void BannerAdDelegate(bool isShown);

    public delegate void NativeAdDelegate(AdEvent adEvent);

    public static void setInterstitialAdDelegate(InterstitialAdDelegate callback) => _interstitialAdDelegate = callback;

    public static void setRewardVideoDelegate(RewardVideoDelegate callback) => _rewardVideoDelegate = callback;

    public static void setSensitiveWordsDelegate(SensitiveWordsDelegate callback) => _sensitivewordsDelegate = callback;

    public static void setBannerAdDelegate(BannerAdDelegate callback) => _bannerAdDelegate = callback;

    public static void setNativeAdDelegate(NativeAdDelegate callback) => _nativeAdDelegate = callback;

    /// <summary>Forgets the callbacks, except those for banners and native advertisements.</summary>
    public static void Clear() =>
        (_interstitialAdDelegate, _rewardVideoDelegate, _sensitivewordsDelegate) = (null, null, null);

    public static void Callback(int flag, int resultCode)
    {
        // Only code 1 counts as success. Codes 0 and 1 both become AdEventClose, so the flag is
        // what tells a rewarded video from one closed without a reward.
        var (adEvent, success) = (getAdEvent(resultCode), resultCode == RUSULT_CODE_SUCCESS);
        // csharpier-ignore
        switch (flag)
        {
            // A flag that matches no case, or a kind with no callback set, drops the report
            // silently.
            case NomvaraSDK_ResulType_Interstitial: _interstitialAdDelegate?.Invoke(adEvent); break;
            case NomvaraSDK_ResulType_Video: _rewardVideoDelegate?.Invoke(adEvent, success); break;
            case NomvaraSDK_ResulType_SENSITIVE_WORDS: _sensitivewordsDelegate?.Invoke(success); break;
            case NomvaraSDK_ResulType_Banner: _bannerAdDelegate?.Invoke(success); break;
            case NomvaraSDK_ResulType_Native: _nativeAdDelegate?.Invoke(adEvent); break;
        }
    }

    /// <summary>
    /// Codes 0 and 1 become AdEventClose; 2 to 5 are cast to the enum, so 3 gives AdEventLoaded;
    /// anything else, such as 9, gives AdEventLoadFail.
    /// </summary>
    public static AdEvent getAdEvent(int code) =>
        code switch
        {
            RUSULT_CODE_FAILED or RUSULT_CODE_SUCCESS => AdEvent.AdEventClose,
            >= (int)AdEvent.AdEventClick and <= (int)AdEvent.AdEventShowFail => (AdEvent)code,
            _ => AdEvent.AdEventLoadFail,
        };
}
