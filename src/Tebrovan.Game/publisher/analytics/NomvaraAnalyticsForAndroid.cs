/*
 * Writes each analytics call as one log line and answers remote-value lookups from the
 * PublisherSettings asset. NomvaraAnalytics reaches it through the single shared instance, and the
 * reporting methods all end in Call, which formats the method name and its arguments.
 */
namespace Nomvara.Platform;

/// <summary>The bridge to the SDK's analytics. Nothing leaves the machine: each call is a line of the log.</summary>
public sealed class NomvaraAnalyticsForAndroid
{
    public const string enterGameName = "ks_enter_game";
    public const string enterLaunchLoading = "ks_enter_launch_loading";

    private static readonly NomvaraAnalyticsForAndroid Instance = new();

    public static NomvaraAnalyticsForAndroid getInstance() => Instance;

    public void onEnterGame() => Call("onEnterGame");

    public void onEnterLaunchLoading() => Call("onEnterLaunchLoading");

    public void onUserGuideStep(string step) => Call("onUserGuideStep", step);

    public void SetUserLevel(int level) => Call("setUserLevel", level);

    public void StartLevel(string level) => Call("startLevel", level);

    public void FinishLevel(string level) => Call("finishLevel", level);

    public void FailLevel(string level) => Call("failLevel", level);

    public void ShowIapProduct(string goodsId) => Call("showIapProduct", goodsId);

    public void SetUserId(string userId) => Call("setCpUserId", userId);

    public void Event(string eventId)
    {
        // These two names are turned into their dedicated calls, so reporting "ks_enter_game" as
        // an event logs the same line as calling onEnterGame directly. The overload with values
        // makes no such exception.
        if (eventId == enterGameName)
            onEnterGame();
        else if (eventId == enterLaunchLoading)
            onEnterLaunchLoading();
        else
            Call("event", eventId);
    }

    public void Event(string eventId, IReadOnlyDictionary<string, string> values) =>
        Call("eventMap", eventId, JsonText.Object(values));

    public void SetLogEnabled(bool enabled) => Call("setLogEnabled", enabled);

    /// <summary>
    /// The default is returned only for a key that is absent; a stored empty text is returned as it
    /// is.
    /// </summary>
    public string GetCloudConfig(string key, string defaultValue) =>
        PublisherSettings.Current.m_RemoteValues.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// For example, StartLevel("101") logs "analytics startLevel(101)".
    /// </summary>
    private static void Call(string method, params ReadOnlySpan<object?> arguments) =>
        Log.Info($"analytics {method}({string.Join(", ", arguments)})");
}
