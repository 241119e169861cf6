/*
 * Decides when interstitials may run, and handles what the SDK reports about them. They are
 * enabled for a player without the no-ads purchase once a saved flag is set or the wave count
 * reaches the configured grace count. TriggerFS checks this before calling ShowFS, which itself
 * does not. Results arrive through InterstitialAdDelegate, which raises the watched or failed
 * event and loads the next ad after a close.
 */
using Nomvara.Api;
using RemoteClasses;
using static Nomvara.Api.NomvaraConstants;

namespace Tebrovan.Publisher;

/// <summary>Full-screen advertisements, which begin after a grace period and end with the no-ads offer.</summary>
public sealed partial class AdManager
{
    private const float NoAdsPopupDelay = 1;

    public event OnAdWatched? onFSWatched;

    public event OnAdWatched? onFSFailed;

    public event OnAdAsked? onFSAsked;

    /// <summary>Never raised, so it keeps no listeners.</summary>
    public event OnAdAvailable? onFSAvailable
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Reaching the count is enough: with a grace of 10 waves, 9 is too early and 10 is over.
    /// </summary>
    private static bool IsGraceOver => SaveManager.Instance.GetWaveCount() >= FSTests.GetConfig().graceWaveCount;

    public bool IsPremium()
    {
        var isBought = SaveManager.Instance.IsShopIAPBought(Constants.c_NoAdsIAPName);
        Log.Warning($"是否已经购买移除广告 = {isBought}");
        return isBought;
    }

    /// <summary>
    /// The saved flag keeps advertisements on even if the configured grace count is raised later.
    /// </summary>
    public bool AreFSEnabled() => !IsPremium() && (SaveManager.Instance.AreFSEnabled() || IsGraceOver);

    public bool AreFSConditionsMet() => AreFSEnabled();

    public void TriggerFS()
    {
        Log.Warning("触发插屏展示...");
        if (AreFSEnabled())
            ShowFS();
    }

    public void ShowFS()
    {
        // Raised whether or not an ad is ready; when none is, this call only starts a load.
        onFSAsked?.Invoke("Default");
        if (NomvaraAdvert.InterstitialIsReady())
            NomvaraAdvert.ShowInterstitialAd(false);
        else
            NomvaraAdvert.LoadInterstitialAd();
    }

    public void OnFSResult(bool shown) => (shown ? onFSWatched : onFSFailed)?.Invoke();

    public void InterstitialAdDelegate(AdEvent adEvent)
    {
        Log.Info("Nomvara------InterstitialAdDelegate--adEvent:-----" + adEvent);
        switch (adEvent)
        {
            case AdEvent.AdEventClose:
                Log.Info("Close Interstital Ads.");
                NomvaraAdvert.LoadInterstitialAd();
                break;
            case AdEvent.AdEventClick:
                Log.Info("Click Interstital Ads.");
                break;
            case AdEvent.AdEventShowSuccess:
                Log.Info("展示插屏⼴告！");
                OnFSResult(true);
                break;
            case AdEvent.AdEventShowFail:
                Log.Info("Interstitial ad show failed");
                OnFSResult(false);
                break;
        }
    }

    private void CheckFSEnable()
    {
        var save = SaveManager.Instance;
        // The saved flag also makes the step below happen once per save.
        if (IsPremium() || save.AreFSEnabled() || !IsGraceOver)
            return;

        // Without advertisements their removal is not wanted; while paid offers stay hidden it is not for sale.
        if (NomvaraAdvert.HasAdvertisements && ShopManager.Instance.IsIapDisplay())
            StartRoutine(WaitAndOfferNoAds());
        // Set even when the offer was skipped, so a later start does not make it.
        save.SetFSEnabled();
        save.ForceSave();
    }

    private static IEnumerator<Wait> WaitAndOfferNoAds()
    {
        yield return Wait.Seconds(NoAdsPopupDelay);
        PopupManager.Instance.RegisterPopup(PopupType.NO_ADS_IAP);
    }
}
