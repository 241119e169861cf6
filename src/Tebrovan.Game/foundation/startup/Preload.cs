using Nomvara.Analytics;
using Nomvara.Api;
using Tebrovan.Scenes;
using UnseenCopy = Nomvara.Platform.UnseenCopy;

namespace Tebrovan.Foundation;

/// <summary>Starts the game: the loading screen, the publisher's services, the local save or its cloud copy, then the "Game" scene.</summary>
public sealed class Preload : Component
{
    // The cloud save keeps the two callbacks that read these for long after the start scene is gone.
    private bool cloudComplete;
    private bool fileExists;
    private string path = "";

    private static SaveManager Save => SaveManager.Instance;

    protected override void Wake()
    {
        if (Assets.FindTemplate<LoadingObj>(LoadingObj.TemplateName) is { } loadingScreen)
            loadingScreen.Spawn();
        else
            Log.Error("obj is null");

        Log.Warning("初始化NomavaraSDK ...");
        NomvaraSDK.setLogDebug(true);
        NomvaraSDK.initSDK();
    }

    protected override void Start() => StartRoutine(CheckCloudSave());

    private IEnumerator<Wait> CheckCloudSave()
    {
        NomvaraAnalytics.SetUserGuideByStep("1_start_lauch");
        path = SaveManager.GamePath;
        fileExists = SaveManager.IsFileExists(path);
        Log.Warning($"fileExists = {fileExists} ==> {path}");

        if (!fileExists)
            UnseenCopy.MayExist = true;
        NomvaraAdvert.GameDataObserver(OnCloudAnswer, CurrentSave, fileExists);
        LogStep("1");
        while (!cloudComplete && !fileExists)
        {
            LogStep("00000000000000");
            yield return Wait.Frame;
        }

        Save.LoadGameData();
        // A file that gave nothing is damaged, and the cloud's copy may be all that is left of it.
        if (fileExists && Save.IsBlank)
            UnseenCopy.MayExist = true;
        LogStep("2");
        var asyncLoad = SceneLoader.Load(GameScene.Name);
        while (!asyncLoad.IsDone)
        {
            LogStep("2222222222");
            yield return Wait.Frame;
        }
        LogStep("23333");
    }

    /// <summary>The copy is taken only in place of a missing save: a local one is already being played, and is the newer.</summary>
    private void OnCloudAnswer(bool success, string json)
    {
        Log.Warning($"===result = {success} ====需要恢复的游戏数据：{json}");
        if (success && !fileExists && SaveManager.IsSaveText(json))
            Save.SaveToFile(json);
        cloudComplete = true;
    }

    /// <summary>Empty until a save was loaded, so that a blank game never replaces the cloud's copy.</summary>
    private string CurrentSave()
    {
        var json = cloudComplete && Save.IsLoadLocalData && SaveManager.IsFileExists(path) ? Save.ToJsonString() : "";
        if (json.Length > 0)
            Log.Warning("=======需要存档的游戏数据：" + json);
        return json;
    }

    private void LogStep(string step) => Log.Warning($"{step} cloudComplete = {cloudComplete}");
}
