namespace Nomvara.Platform;

/// <summary>The two requests of the cloud save. On the wire the save is wrapped in a pair of quotes of its own.</summary>
public sealed partial class NetManager
{
    private const string SavePath = "gcp/v1";
    private const string SaveMember = "gamedata";
    private const int ShortestSave = 5;

    /// <summary>The stored value of "ks_need_recover_game" which says that progress may have been lost.</summary>
    private const int AwaitsRecovery = 2;

    public Dictionary<string, object> getSdkDic() => [];

    /// <summary>Has no effect: the SDK keeps nothing of its own in the save.</summary>
    public void saveSdkLocalData(IReadOnlyDictionary<string, object> values) { }

    public void pullGameData(string pullType, Action<bool, string> callback)
    {
        Log.Info("开始拉进度");
        if (Cloud.isPulled || SaveAddress() is not { } address)
        {
            Log.Info(Cloud.isPulled ? "每次启动只能拉取一次,本次拉取数据被禁止" : "当前没有获取到设备id, 不能调取接口");
            callback(false, "");
            return;
        }

        Cloud.isPulled = true;
        NomvaraObj.Run(GetUrl($"{address}?t={Uri.EscapeDataString(pullType)}", OnAnswer));

        void OnAnswer(bool success, string text)
        {
            var copy = success && JsonText.Read(text, SaveMember) is { Length: > 2 } quoted ? quoted[1..^1] : null;
            callback(copy is not null, copy ?? "{}");
            if (IsTheCloudsAnswer(success, text))
                UnseenCopy.Settle(Cloud.haveLocalGameData ? copy : null);
        }
    }

    /// <param name="callback">Not called when there is no need to upload.</param>
    /// <param name="mustUpload">Sets aside the rules that space uploads out.</param>
    public void pushGameData(string json, Action<bool> callback, bool mustUpload)
    {
        if (SaveAddress() is not { } address)
        {
            Log.Info("当前没有获取到设备id, 不能上传");
            callback(false);
            return;
        }

        var digest = NomvaraForCommon.GetMD5WithString(json);
        if ((ReasonToKeep(json, digest) ?? ReasonToWait(mustUpload)) is { } reason)
        {
            Log.Info(reason);
            return;
        }

        var body = Cloud.CompressStringToGzip(JsonText.Object(SaveMember, $"\"{json}\""));
        Cloud.lastPushDataTs = Cloud.CurrentTs();
        Log.Info($"上报存档： {body.Length}");
        NomvaraObj.Run(PostBytesUrl($"{address}?p={(Cloud.userHavePay ? 1 : 0)}", body, OnAnswer));

        void OnAnswer(bool success, string text)
        {
            // Only now, so that a save which did not arrive is sent again.
            if (success)
                Cloud.lastPushDataMd5 = digest;
            Log.Info("上报成功: " + text);
            callback(success);
        }
    }

    /// <summary>Whether it tells if there is a copy, which an outage or a network's sign-in page does not.</summary>
    private static bool IsTheCloudsAnswer(bool success, string text) =>
        success
            ? text.Length == 0 || JsonText.Read(text) is not null
            : text.StartsWith(StatusText(404), StringComparison.Ordinal);

    /// <summary>None without a device id. One of dots alone counts as none, since no escaping keeps it from climbing the path.</summary>
    private static string? SaveAddress() =>
        Cloud.ksdid is { } id && id.Trim('.').Length > 0
            ? $"{API_END_POINT}{SavePath}/{Uri.EscapeDataString(Cloud.GetAppKey())}/{Uri.EscapeDataString(id)}"
            : null;

    private static string? ReasonToKeep(string json, string digest) =>
        Device.Store.GetInt("ks_need_recover_game") == AwaitsRecovery || UnseenCopy.MayExist
            ? "怀疑数据丢失，当前进度暂不上传"
        : json.Length < ShortestSave ? "数据可能为空，不用上传存档"
        : digest == Cloud.lastPushDataMd5 ? "与之前游戏内容一致，无需上传"
        : null;

    private static string? ReasonToWait(bool mustUpload)
    {
        var interval = Cloud.GetCloudNumber("ks_min_push_s", 180);
        var launchDuration = (long)((float)Time.Real * 1000);
        Log.Info($"launchDuration: {launchDuration}");
        return mustUpload ? null
            : Cloud.HasPushedWithin(interval) ? "与之前上传时间间隔太短，无需上传"
            : launchDuration < interval * 1000L / 2 ? $"启动时间太短，无需上传: {launchDuration}"
            : null;
    }
}
