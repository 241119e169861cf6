/*
 * Looks up the app's identifiers by name in the current publisher settings. Each getter passes its
 * fixed key to getGameConfig, which reads the value afresh on each call and keeps no copy.
 */
namespace Nomvara.Api;

/// <summary>Reads the app's SDK configuration; a value that is not set is empty.</summary>
public static class NomvaraConfig
{
    public static string getAPPID() => getGameConfig("mGameId_AppId");

    public static string getAPPKEY() => getGameConfig("mGameId_AppKey");

    public static string getIdForSplash() => getGameConfig("mPlacementId_splash_all");

    public static string getIdForVideo() => getGameConfig("mPlacementId_rewardvideo_all");

    public static string getIdForInterstitial() => getGameConfig("mPlacementId_interstitial_all");

    public static string getIdForBanner() => getGameConfig("mPlacementId_native_all");

    public static string getIdForAnalytic() => getGameConfig("mGameId_analytic_key");

    public static string getChannel() => getGameConfig("mGameId_analytic_channel");

    public static string getGameConfig(string key)
    {
        Log.Info("Nomvara: getGameConfig " + key);
        // A missing key does not throw and looks the same as an empty value, so callers test for
        // the empty string.
        return PublisherSettings.Current.m_AppValues.GetValueOrDefault(key, "");
    }
}
