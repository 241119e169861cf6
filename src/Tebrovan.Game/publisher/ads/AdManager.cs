using Nomvara.Api;
using RemoteClasses;
using static Nomvara.Api.NomvaraConstants;

namespace Tebrovan.Publisher;

/// <summary>The game's rules for advertisements: here for rewarded videos, which the player asks for.</summary>
/// <remarks>To sell something for a video, use <see cref="VideoRequest"/>.</remarks>
public sealed partial class AdManager : SingletonMB<AdManager>
{
    /// <summary>Whether the last video that was asked to load did so.</summary>
    public bool hasAds;

    public delegate void OnAdWatched();

    public delegate void OnAdFailed();

    public delegate void OnAdAsked(string _Name);

    public delegate void OnAdAvailable(bool _Available);

    /// <summary>A video closed with its reward earned.</summary>
    public event OnAdWatched? onRVWatched;

    /// <summary>A video closed without its reward.</summary>
    public event OnAdWatched? onRVFailed;

    /// <summary>A video is about to be shown for a placement.</summary>
    public event OnAdAsked? onRVAsked;

    public event OnAdAvailable? onRVAvailable;

    /// <summary>A video was asked for and has not closed yet.</summary>
    public bool IsShowingRV { get; private set; }

    public bool IsRVAvailable() => hasAds || NomvaraAdvert.VideoIsReady();

    /// <returns>False when no video is ready: the request is dropped, and no event follows.</returns>
    public bool ShowRV(string _Name)
    {
        Log.Warning("广告位 placement = " + _Name);
        if (!IsRVAvailable())
            return false;

        IsShowingRV = true;
        onRVAsked?.Invoke(_Name);
        NomvaraAdvert.ShowRewardVideo(_Name);
        return true;
    }

    public void OnRVResult(bool watched)
    {
        IsShowingRV = false;
        (watched ? onRVWatched : onRVFailed)?.Invoke();
    }

    public void OnRVAvailable(bool available)
    {
        hasAds = available;
        onRVAvailable?.Invoke(available);
    }

    public void RewardVideoDelegate(AdEvent adEvent, bool rewarded)
    {
        Log.Info("nomvarasdk------RewardVideoDelegate--adEvent:-----" + adEvent);
        switch (adEvent)
        {
            case AdEvent.AdEventClose:
                if (rewarded)
                    Log.Info("视频广告播放完，给奖励!");
                OnRVResult(rewarded);
                NomvaraAdvert.LoadRewardVideo();
                break;
            case AdEvent.AdEventLoaded or AdEvent.AdEventLoadFail:
                OnRVAvailable(adEvent == AdEvent.AdEventLoaded);
                break;
            case AdEvent.AdEventClick:
                Log.Info("点击视频广告");
                break;
            case AdEvent.AdEventShowSuccess:
                Log.Info("展示视频广告!");
                break;
            case AdEvent.AdEventShowFail:
                Log.Info("展示视频广告失败!");
                break;
        }
    }

    protected override void Wake()
    {
        FSTests.Init();
        CheckFSEnable();
    }

    protected override void Start()
    {
        Log.Warning("设置广告代理...");
        NomvaraAdvert.SetRewardVideoDelegate(RewardVideoDelegate);
        NomvaraAdvert.LoadRewardVideo();
        if (IsPremium())
            return;

        NomvaraAdvert.SetInterstitialDelegate(InterstitialAdDelegate);
        NomvaraAdvert.LoadInterstitialAd();
        Log.Warning("没有购买移除广告。。。。");
    }
}
