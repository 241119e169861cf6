using Nomvara.Platform;

namespace Nomvara.Analytics;

/// <summary>The game's way to report what the player does, and to read the publisher's remote values.</summary>
public static class NomvaraAnalytics
{
    private static NomvaraAnalyticsForAndroid Bridge => NomvaraAnalyticsForAndroid.getInstance();

    /// <summary>Has no effect: the services start on their first use.</summary>
    public static void Start() { }

    public static void OnEnterGame() => Bridge.onEnterGame();

    public static void OnEnterLaunchLoading() => Bridge.onEnterLaunchLoading();

    public static void SetUserGuideByStep(string step) => Bridge.onUserGuideStep(step);

    public static void SetUserLevel(int level) => Bridge.SetUserLevel(level);

    public static void StartLevel(string level) => Bridge.StartLevel(level);

    public static void FinishLevel(string level) => Bridge.FinishLevel(level);

    public static void FailLevel(string level) => Bridge.FailLevel(level);

    public static void ShowIapProduct(string goodsId) => Bridge.ShowIapProduct(goodsId);

    public static void SetUserId(string userId) => Bridge.SetUserId(userId);

    public static void Event(string eventId) => Bridge.Event(eventId);

    public static void Event(string eventId, IReadOnlyDictionary<string, string> values) =>
        Bridge.Event(eventId, values);

    public static void SetLogEnabled(bool enabled) => Bridge.SetLogEnabled(enabled);

    public static string ConfigValueForKey(string key, string defaultValue) => Bridge.GetCloudConfig(key, defaultValue);

    /// <summary>The id under which a battle is reported: 101 for the first, 112 for the twelfth, its own number from 100 on.</summary>
    public static string LevelId(int battleIndex) =>
        (battleIndex + 1) switch
        {
            < 10 and var number => $"10{number}",
            < 100 and var number => $"1{number}",
            var number => $"{number}",
        };
}
