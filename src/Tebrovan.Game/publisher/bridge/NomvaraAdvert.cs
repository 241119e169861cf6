/*
 * Forwards the game's advertisement, device and account calls to the NomvaraForAndroid bridge, and
 * brings the answers back. initAdvert registers Dispatch as the bridge's listener, which receives
 * a flag, a code and a message. Low flags go on to the advertisement callbacks held by
 * NomvaraAdvertDelegate, while high ones go to dealExtraFunctions, which answers the login begun
 * by ThirdLogin. Content checks and game data go through NomvaraForCommon instead.
 */
using Nomvara.Platform;
using Log = Nomvara.Platform.Log;

namespace Nomvara.Api;

/// <summary>The game's way to the SDK's advertisement, device and account services.</summary>
public static class NomvaraAdvert
{
    internal const int LoginFlag = 3001;
    internal const int LoginSucceeded = 0;

    /// <summary>
    /// The highest flag that is passed on as an advertisement event.
    /// </summary>
    private const int LastAdFlag = 2000;

    /// <summary>
    /// There is one slot: a second login started before the first is answered replaces its
    /// callback. It is not emptied by an answer, only by a reset.
    /// </summary>
    private static Action<bool, NmvThirdUserInfo>? loginAction;

    /// <summary>
    /// A static field outlives a reset, so without this a late answer could call into the game
    /// state from before it.
    /// </summary>
    static NomvaraAdvert() => Statics.OnReset(() => loginAction = null);

    /// <summary>The outside platforms that a player can log in with.</summary>
    public enum ThirdPlatform
    {
        WX,
        Apple,
    }

    /// <inheritdoc cref="NomvaraForAndroid.HasAdvertisements"/>
    public static bool HasAdvertisements => Bridge.HasAdvertisements;

    private static NomvaraForAndroid Bridge => NomvaraForAndroid.getInstance();

    public static void initAdvert()
    {
        Tebrovan.Engine.Log.Info("KestoSDK version: 1.4.9");
        Bridge.initAdVert();
        // Login and advertisement answers reach the game through this listener, so it must be set
        // before either is expected.
        Bridge.setAdListener(Dispatch);
    }

    /// <summary>Has no effect; see <see cref="NomvaraSDK.setLogDebug"/>.</summary>
    public static void SetAdDebuggable(bool debuggable) { }

    public static void SetRewardVideoDelegate(NomvaraAdvertDelegate.RewardVideoDelegate callback) =>
        NomvaraAdvertDelegate.setRewardVideoDelegate(callback);

    public static void SetInterstitialDelegate(NomvaraAdvertDelegate.InterstitialAdDelegate callback) =>
        NomvaraAdvertDelegate.setInterstitialAdDelegate(callback);

    public static void LoadRewardVideo() => Bridge.LoadVideoAd();

    public static void ShowRewardVideo(string placementKey) => Bridge.showVideoAd(placementKey);

    public static bool VideoIsReady() => Bridge.videoAdIsLoaded();

    public static void LoadInterstitialAd() => Bridge.loadInterstitialAd();

    public static void ShowInterstitialAd(bool mustShow) => Bridge.showInterstitialAd("");

    public static bool InterstitialIsReady() => Bridge.interstitialIsReady();

    /// <summary>
    /// With mustShow the bridge is not asked at all.
    /// </summary>
    public static bool CanShowInterstitial(bool mustShow) => mustShow || Bridge.canShowInterstitial(null);

    public static void ShowInterstitialImage() => Bridge.showInterstitialImage();

    public static void ShowNativeImage() => Bridge.showNativeImage();

    public static void ShowBanner(NmvBannerLocation location) => Bridge.showBanner(location);

    public static void HiddenBanner() => Bridge.hiddenBanner();

    /// <summary>
    /// Worked out from the screen, not measured on a banner: a width of 1080 gives 216, and the
    /// division rounds down.
    /// </summary>
    public static int BannerHeight() => Canvas.ScreenWidth / 5;

    public static void LoadNative() => Bridge.LoadNative();

    public static void ShowNative(int height, int bottom) => Bridge.ShowNative(height, bottom);

    public static void RemoveNative() => Bridge.RemoveNative();

    public static float GetNativeRatio() => Bridge.getNativeRatio();

    public static bool NativeIsReady() => Bridge.NativeIsReady();

    public static void ShowPolicyPage() => Bridge.showPolicyPage();

    public static void showUserPotocol() => Bridge.showUserPotocol();

    public static void CloseSplashAd(bool close) => NomvaraForAndroid.closeSplashAd(close);

    public static void SetAccountId(string account) => NomvaraForAndroid.setAccountId(account);

    public static void CheckWordsUsable(string words) => Bridge.checkWordsUsable(words);

    public static void ValidContent(string? content, Action<string> callback) =>
        NomvaraForCommon.getInstance().ValidContent(content, callback);

    /// <summary>
    /// A new dictionary on each call, holding the device id under "did" and nothing else.
    /// </summary>
    public static Dictionary<string, string> GetDeviceInfo() => new() { ["did"] = NomvaraForAndroid.GetDeviceId() };

    public static void openPromotion()
    {
        Log.Info(nameof(openPromotion));
        Bridge.openPromotion("menu");
    }

    public static bool isInMarket() => Bridge.isInMarket();

    public static void ExitGame() => Bridge.exitGame();

    public static void OpenFeedback(IReadOnlyDictionary<string, object>? attributes) => Bridge.openFeedback(attributes);

    public static void ThirdLogin(Action<bool, NmvThirdUserInfo> callback) => ThirdLogin(ThirdPlatform.WX, callback);

    public static void ThirdLogin(ThirdPlatform platform, Action<bool, NmvThirdUserInfo> callback)
    {
        // Stored before the bridge is called, so that an answer given during the call already
        // finds it.
        loginAction = callback;
        Bridge.thirdLogin(platform);
    }

    /// <inheritdoc cref="NomvaraForCommon.GameDataObserver"/>
    public static void GameDataObserver(
        Action<bool, string> callback,
        NomvaraForCommon.CurrentGameDataDelegate provider,
        bool haveLocalData
    ) => NomvaraForCommon.getInstance().GameDataObserver(callback, provider, haveLocalData);

    /// <summary>Answers a login.</summary>
    public static void dealExtraFunctions(int flag, int code, string message)
    {
        // Dispatch sends every flag from LoginFlag upwards here, so the others have to be turned
        // away.
        if (flag != LoginFlag)
            return;

        // The message is parsed only after a success code. A failed login and an unreadable
        // message look alike to the caller: false, with a record of empty texts rather than null.
        var user = code == LoginSucceeded ? ReadUser(message) : null;
        loginAction?.Invoke(user is not null, user ?? new NmvThirdUserInfo());
    }

    private static NmvThirdUserInfo? ReadUser(string json)
    {
        Log.Info("start to json");
        // Unreadable text makes the whole login fail, whereas a member missing from readable text
        // merely becomes empty.
        if (JsonText.Read(json) is null)
            return null;

        var user = new NmvThirdUserInfo(Member("userName"), Member("headUrl"), Member("userId"), Member("deviceId"));
        Log.Info("after to json");
        return user;

        string Member(string name) => JsonText.Read(json, name) ?? "";
    }

    private static void Dispatch(int flag, int code, string message)
    {
        Log.Info($"flag: {flag} resultCode: {code}");
        if (message.Length > 0)
            Log.Info(message);

        // Flag 2000 still goes to the advertisement callbacks and 3001 to the login; anything
        // between them, such as 2500, is logged and goes no further.
        if (flag >= LoginFlag)
            dealExtraFunctions(flag, code, message);
        else if (flag <= LastAdFlag)
            NomvaraAdvertDelegate.Callback(flag, code);
    }
}
