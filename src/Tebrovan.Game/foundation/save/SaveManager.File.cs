using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tebrovan.Foundation;

// The record's way to and from the save file.
public sealed partial class SaveManager
{
    private const string FileName = "gamedata.json";
    private const string LogRule = "-----------------------------";

    private bool _hasTriedLoading;

    public static JsonSerializerOptions jsonSettings { get; } =
        new()
        {
            WriteIndented = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };

    public static string GamePath => Instance.GameDataPath();

    /// <summary>A save file has been read, whether or not its text could be taken.</summary>
    public bool IsLoadLocalData { get; private set; }

    public static bool IsFileExists(string path) => File.Exists(path);

    /// <summary>Whether a text from elsewhere parses as a record and holds at least one of its maps.</summary>
    public static bool IsSaveText(string? jsonData)
    {
        try
        {
            return Parse(jsonData ?? "") is not { IntData: null, StringData: null, FloatData: null };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public string GameDataPath() => Path.Combine(Device.DataPath, FileName);

    public void ForceSave()
    {
        SaveGameData();
        Store.Flush();
    }

    public void SaveGameData()
    {
        // Before the load the record is empty: writing it would wipe the file, or hide the cloud's copy for good.
        if (_hasTriedLoading)
            SaveToFile(ToJsonString());
    }

    /// <summary>The record as JSON, or the empty text if it cannot be written.</summary>
    public string ToJsonString()
    {
        try
        {
            return JsonSerializer.Serialize(m_GameData, jsonSettings);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            LogJsonFault(exception);
            return "";
        }
    }

    public void SaveToFile(string? jsonData)
    {
        Log.Warning("===保存的游戏数据：" + jsonData);
        if (string.IsNullOrEmpty(jsonData))
            return;

        try
        {
            AtomicFile.Write(GamePath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(jsonData)]);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"保存数据失败 GamePath = {GamePath}，{exception.Message}");
        }
    }

    /// <summary>Reads the save file into the record. One that cannot be read is kept aside, out of the next save's way.</summary>
    public void LoadGameData()
    {
        _hasTriedLoading = true;
        if (!IsFileExists(GamePath))
            Log.Warning("本地文件不存在..." + GamePath);
        else if (ReadFile() is not { } text || !SetGameData(text))
            AtomicFile.KeepUnreadable(GamePath);
    }

    /// <summary>Replaces each map of the record that the text holds.</summary>
    /// <returns>False if the text does not parse, which leaves the record as it was.</returns>
    public bool SetGameData(string? jsonData)
    {
        Log.Warning($"加载本地文件数据为 {jsonData}...");
        _hasTriedLoading = IsLoadLocalData = true;
        if (string.IsNullOrEmpty(jsonData))
        {
            Log.Warning("保存数据为空...");
            return true;
        }

        try
        {
            Adopt(Parse(jsonData));
            return true;
        }
        catch (JsonException exception)
        {
            LogJsonFault(exception);
            return false;
        }
        finally
        {
            Log.Warning(LogRule);
        }
    }

    private static MyData Parse(string jsonData) =>
        JsonSerializer.Deserialize<MyData>(jsonData.TrimStart('\uFEFF'), jsonSettings)
        ?? throw new JsonException("The text holds no object.");

    private static void LogJsonFault(Exception exception) => Log.Warning("序列化数据异常：" + exception.Message);

    private static Dictionary<string, T>? Counted<T>(string name, Dictionary<string, T>? map)
    {
        if (map is not null)
            Log.Warning($"载入 数据 {name}.Count：{map.Count}");
        return map;
    }

    private string? ReadFile()
    {
        try
        {
            return File.ReadAllText(GamePath);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning($"[SaveManager] {GamePath}: {exception.Message}");
            IsLoadLocalData = true;
            return null;
        }
    }

    private void Adopt(MyData data)
    {
        m_GameData.IntData = Counted(nameof(data.IntData), data.IntData) ?? Ints;
        m_GameData.FloatData = (Counted(nameof(data.FloatData), data.FloatData) ?? Floats)
            .Where(entry => float.IsFinite(entry.Value))
            .ToDictionary();
        m_GameData.StringData = Counted(nameof(data.StringData), data.StringData) ?? Texts;
    }
}
