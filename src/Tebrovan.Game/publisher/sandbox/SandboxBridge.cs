using System.Text.Json;
using Nomvara.Api;
using static Nomvara.Api.NomvaraAdvertDelegate;
using static Nomvara.Api.NomvaraConstants;

namespace Nomvara.Platform;

/// <summary>Acts as a device does, with test panels in place of advertisements and pages, so that every path can be run.</summary>
internal sealed class SandboxBridge : NomvaraForAndroid
{
    private const string LaunchCountKey = "sandbox_launch_times";
    private const float NativeRatio = 16 / 9f;

    /// <summary>The kinds of advertisement that are ready to show, by their flag.</summary>
    private readonly HashSet<int> _loaded = [];

    private SandboxPanel? _panel;
    private Node? _banner;
    private Node? _native;

    public override bool HasAdvertisements => true;

    public override int launchTimes() => Device.Store.GetInt(LaunchCountKey);

    public override void LoadVideoAd()
    {
        Log.Info("loadVideoAd");
        Load(NomvaraSDK_ResulType_Video);
    }

    public override bool videoAdIsLoaded() => _loaded.Contains(NomvaraSDK_ResulType_Video);

    public override void showVideoAd(string placementKey) =>
        Play(NomvaraSDK_ResulType_Video, SandboxPanel.Video, placementKey);

    public override void loadInterstitialAd() => Load(NomvaraSDK_ResulType_Interstitial);

    public override bool interstitialIsReady() => _loaded.Contains(NomvaraSDK_ResulType_Interstitial);

    public override bool canShowInterstitial(string? key) => !_panel.Exists();

    public override void showInterstitialAd(string placementKey) =>
        Play(NomvaraSDK_ResulType_Interstitial, SandboxPanel.Advertisement, placementKey);

    public override void showInterstitialImage() => Open(SandboxPanel.Advertisement, "showNativeInterstitial");

    public override void showBanner(NmvBannerLocation location)
    {
        hiddenBanner();
        var height = NomvaraAdvert.BannerHeight();
        _banner = SandboxPanel.SpawnStrip(height, location == NmvBannerLocation.Top ? Canvas.ScreenHeight - height : 0);
        Later(() => listenerAdapter.Report(NomvaraSDK_ResulType_Banner, RUSULT_CODE_SUCCESS));
    }

    public override void hiddenBanner() => _banner?.Destroy();

    public override void LoadNative() => Load(NomvaraSDK_ResulType_Native);

    public override bool NativeIsReady() => _loaded.Contains(NomvaraSDK_ResulType_Native);

    public override void ShowNative(int height, int bottom)
    {
        var isReady = _loaded.Remove(NomvaraSDK_ResulType_Native);
        if (isReady)
        {
            RemoveNative();
            _native = SandboxPanel.SpawnStrip(height, bottom);
        }
        Report(NomvaraSDK_ResulType_Native, isReady ? AdEvent.AdEventShowSuccess : AdEvent.AdEventShowFail);
    }

    public override void showNativeImage() => Open(SandboxPanel.Advertisement, "showNativeImage");

    public override void RemoveNative() => _native?.Destroy();

    public override float getNativeRatio() => NativeRatio;

    public override void showPolicyPage() => Open(SandboxPanel.Page, "showPolicyPage");

    public override void showUserPotocol() => Open(SandboxPanel.Page, "showUserPotocol");

    public override void openFeedback(IReadOnlyDictionary<string, object>? attributes)
    {
        Log.Info("goFeedbackActivity " + (attributes is null ? "" : JsonSerializer.Serialize(attributes)));
        Open(SandboxPanel.Page, "goFeedbackActivity");
    }

    public override void openPromotion(string type) => Open(SandboxPanel.Page, "openPromotion " + type);

    public override void thirdLogin(NomvaraAdvert.ThirdPlatform platform)
    {
        var user = new NmvThirdUserInfo("Sandbox", "", $"sandbox-{platform}", GetDeviceId());
        Later(() =>
            listenerAdapter.Report(
                NomvaraAdvert.LoginFlag,
                NomvaraAdvert.LoginSucceeded,
                JsonSerializer.Serialize(user)
            )
        );
    }

    public override void exitGame() => Device.IsQuitRequested = true;

    protected override void StartSdk()
    {
        var isConfigured = NomvaraConfig.getAPPID().Length > 0 && NomvaraConfig.getAPPKEY().Length > 0;
        Log.Info(isConfigured ? "initSDK" : "initSDK without an app id and key");
        Device.Store.SetInt(LaunchCountKey, int.CreateSaturating(Math.Max(0, launchTimes()) + 1L));
        Device.Store.Flush();
    }

    /// <summary>A device never answers inside the call that asked.</summary>
    private static void Later(Action answer)
    {
        NomvaraObj.Run(NextFrame());

        IEnumerator<Wait> NextFrame()
        {
            yield return Wait.Frame;
            answer();
        }
    }

    private void Report(int flag, AdEvent adEvent) => Later(() => listenerAdapter.Report(flag, (int)adEvent));

    private void Load(int flag)
    {
        Later(() => _loaded.Add(flag));
        Report(flag, AdEvent.AdEventLoaded);
    }

    /// <summary>Every request ends in a close, also one that cannot be shown: the game waits for it.</summary>
    private void Play(int flag, SandboxPanel.Kind kind, string placement)
    {
        if (_panel.Exists() || !_loaded.Remove(flag))
        {
            Report(flag, AdEvent.AdEventShowFail);
            Report(flag, AdEvent.AdEventClose);
            return;
        }

        Open(
            kind,
            placement,
            watched => listenerAdapter.Report(flag, watched ? RUSULT_CODE_SUCCESS : RUSULT_CODE_FAILED)
        );
        Report(flag, AdEvent.AdEventShowSuccess);
    }

    private void Open(SandboxPanel.Kind kind, string detail, Action<bool>? closed = null)
    {
        if (_panel.Exists())
            return;

        _panel = new SandboxPanel(kind, detail, closed);
        Stage.Spawn(_panel.Node);
    }
}
