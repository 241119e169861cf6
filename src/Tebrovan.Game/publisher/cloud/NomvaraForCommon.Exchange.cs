namespace Nomvara.Platform;

/// <summary>When the cloud's copy is fetched, and when the save is uploaded. All waits are in game time.</summary>
public sealed partial class NomvaraForCommon
{
    private const float PullDelaySeconds = 2;
    private const float CheckPauseSeconds = 20;

    private Action<bool, string>? downloadGameDataAction;
    private CurrentGameDataDelegate? gameDataDelegate;

    /// <summary>Gives the save as JSON, or nothing while there is none to upload.</summary>
    public delegate string? CurrentGameDataDelegate();

    /// <summary>A launch fetches at most once.</summary>
    internal bool isPulled { get; set; }

    internal bool haveLocalGameData { get; private set; }

    private int observerResult => haveLocalGameData ? -1 : 1;

    /// <summary>Starts the exchange. The callback is answered once, whatever becomes of the fetch.</summary>
    public void GameDataObserver(Action<bool, string> callback, CurrentGameDataDelegate provider, bool haveLocalData)
    {
        (downloadGameDataAction, gameDataDelegate, haveLocalGameData) = (callback, provider, haveLocalData);
        NomvaraObj.Run(tryPullData());
    }

    public void pullGameData(string pullType) =>
        new NetManager().pullGameData(pullType, (success, json) => downloadGameDataAction?.Invoke(success, json));

    /// <summary>Uploads shortly, however recent the last upload is.</summary>
    public void mustPushDataDelay() => NomvaraObj.Run(mustPushData());

    private IEnumerator<Wait> tryPullData()
    {
        yield return Wait.Seconds(PullDelaySeconds);

        var launches = LaunchTimes();
        if (!haveLocalGameData)
            pullGameData("cp_nodata");
        else if (launches == 1 || UnseenCopy.MayExist)
            pullGameData("activate_normal");
        else
            downloadGameDataAction?.Invoke(false, "");

        NomvaraObj.Run(tryPushData());
        Log.Info($"尝试拉取: activationResult: {launches} observerResult: {observerResult}");
    }

    private IEnumerator<Wait> tryPushData()
    {
        if (!HasProvider())
            yield break;

        Log.Info("开始存储");
        var interval = GetCloudNumber("ks_max_push_s", 300);

        // Uploads are not counted against the maximum, or a long sitting would go unsaved; 0 switches them off.
        if (GetCloudNumber("ks_max_push_count", 2) <= 0)
            yield break;

        while (true)
        {
            yield return Wait.Seconds(CheckPauseSeconds);

            if (LaunchTimes() == 1)
            {
                Log.Info("第一次启动不用上传存档");
                yield break;
            }
            yield return Wait.Seconds(PushIfDue(interval) ? interval : CheckPauseSeconds);
        }
    }

    private bool PushIfDue(int interval)
    {
        if (HasPushedWithin(interval))
            return false;

        var json = CurrentSave();
        if (GetMD5WithString(json) == lastPushDataMd5)
            return false;

        new NetManager().pushGameData(json, success => Log.Info($"数据存储成功: {success}"), mustUpload: false);
        return true;
    }

    private IEnumerator<Wait> mustPushData()
    {
        yield return Wait.Seconds(GetCloudNumber("ks_upload_delay", 2));

        if (HasProvider())
            new NetManager().pushGameData(
                CurrentSave(),
                success => Log.Info($"内购后，数据存储成功: {success}"),
                mustUpload: true
            );
    }

    private string CurrentSave() => gameDataDelegate?.Invoke() ?? "";

    private bool HasProvider()
    {
        if (gameDataDelegate is null)
            Log.Info("数据存储失败 gameDataDelegate is null");
        return gameDataDelegate is not null;
    }
}
