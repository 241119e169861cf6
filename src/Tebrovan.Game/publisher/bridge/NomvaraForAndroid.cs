using System.Security.Cryptography;
using Nomvara.Api;

namespace Nomvara.Platform;

/// <summary>The bridge to the publisher's SDK. As it stands it is the desktop's, which has no advertisements; a device overrides it.</summary>
public class NomvaraForAndroid
{
    private const string DeviceIdKey = "device_id";
    private const int DeviceIdLength = 24;

    private static NomvaraForAndroid? Instance;

    protected readonly ListenerAdapter listenerAdapter = new();

    static NomvaraForAndroid() => Statics.OnReset(() => Instance = null);

    /// <summary>False where no video will ever load, so that screens can ask for a ticket instead.</summary>
    public virtual bool HasAdvertisements => false;

    public static NomvaraForAndroid getInstance() =>
        Instance ??= PublisherSettings.IsSandbox ? new SandboxBridge() : new NomvaraForAndroid();

    /// <summary>The id of the data folder: the one that the host gives, or a random one, kept from then on.</summary>
    public static string GetDeviceId()
    {
        var id =
            PublisherSettings.DeviceId
            ?? Device.Store.GetString(DeviceIdKey)
            ?? RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);
        Device.Store.SetString(DeviceIdKey, id);
        Device.Store.Flush();
        return id;
    }

    public static void closeSplashAd(bool close) => Log.Info($"closeSplashAd {close}");

    public static void setAccountId(string account) => Log.Info($"setAccountId {account}");

    public void initAdVert()
    {
        StartSdk();
        if (NomvaraConfig.getIdForSplash() is not ("" or "xxx") and var placement)
            Log.Info($"setSplashPlacementId {placement}");
    }

    public void setAdListener(Action<int, int, string> listener) => listenerAdapter.receiveAdAction = listener;

    /// <summary>There is no list of words to check against, so every text passes.</summary>
    public void checkWordsUsable(string words)
    {
        Log.Info($"checkSensitiveWords {words}");
        listenerAdapter.Report(
            NomvaraAdvertDelegate.NomvaraSDK_ResulType_SENSITIVE_WORDS,
            NomvaraConstants.RUSULT_CODE_SUCCESS
        );
    }

    /// <summary>How often the game was launched on this device, this time included.</summary>
    public virtual int launchTimes() => 1;

    public virtual bool isInMarket() => true;

    public virtual void LoadVideoAd() { }

    public virtual bool videoAdIsLoaded() => false;

    public virtual void showVideoAd(string placementKey) { }

    public virtual void loadInterstitialAd() { }

    public virtual bool interstitialIsReady() => false;

    public virtual bool canShowInterstitial(string? key) => false;

    public virtual void showInterstitialAd(string placementKey) { }

    public virtual void showInterstitialImage() { }

    public virtual void showBanner(NmvBannerLocation location) { }

    public virtual void hiddenBanner() { }

    public virtual void LoadNative() { }

    public virtual bool NativeIsReady() => false;

    public virtual void ShowNative(int height, int bottom) { }

    public virtual void showNativeImage() { }

    public virtual void RemoveNative() { }

    public virtual float getNativeRatio() => 0;

    public virtual void showPolicyPage() { }

    public virtual void showUserPotocol() { }

    public virtual void openFeedback(IReadOnlyDictionary<string, object>? attributes) { }

    public virtual void openPromotion(string type) { }

    public virtual void thirdLogin(NomvaraAdvert.ThirdPlatform platform) { }

    public virtual void exitGame() { }

    protected virtual void StartSdk() => Tebrovan.Engine.Log.Info("kestosdk: is not android platform");

    /// <summary>Where the SDK reports what happens later, on the main thread; until the game listens, reports are dropped.</summary>
    public sealed class ListenerAdapter
    {
        public Action<int, int, string>? receiveAdAction;

        public void Report(int flag, int code, string message = "") => receiveAdAction?.Invoke(flag, code, message);
    }
}
