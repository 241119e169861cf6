using System.Globalization;

namespace Tebrovan.Foundation;

/// <summary>Keeps all saved state: in a record that becomes the save file, and mirrored in the device's store.</summary>
/// <remarks>A value is read from the record, else from the store, else as its default. Nothing reaches the disk until a save.</remarks>
public sealed partial class SaveManager : SingletonMB<SaveManager>
{
    private readonly MyData m_GameData = new()
    {
        IntData = [],
        StringData = [],
        FloatData = [],
    };

    /// <summary>The record holds nothing, whatever the store does.</summary>
    public bool IsBlank => Ints.Count + Floats.Count + Texts.Count == 0;

    private static KeyValueStore Store => Device.Store;

    private Dictionary<string, int> Ints => m_GameData.IntData!;

    private Dictionary<string, float> Floats => m_GameData.FloatData!;

    private Dictionary<string, string?> Texts => m_GameData.StringData!;

    protected override void Wake() => Node.SurviveSceneLoads();

    protected override void OnAppQuit() => ForceSave();

    private static string Key(string prefix, int index) => prefix + index.ToString(CultureInfo.InvariantCulture);

    private int GetInt(string key, int fallback = 0) =>
        Ints.TryGetValue(key, out var value) ? value : Store.GetInt(key, fallback);

    private void SetInt(string key, int value) => Store.SetInt(key, Ints[key] = value);

    private bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    private void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    private string? GetText(string key) => Texts.TryGetValue(key, out var value) ? value : Store.GetString(key);

    private void SetText(string key, string? value) => Store.SetString(key, Texts[key] = value);

    private float GetFloat(string key)
    {
        var value = Floats.TryGetValue(key, out var recorded) ? recorded : Store.GetFloat(key);
        return float.IsFinite(value) ? value : 0;
    }

    private void SetFloat(string key, float value)
    {
        // JSON has no such numbers, so a single one would make every later save fail.
        if (float.IsFinite(value))
            Store.SetFloat(key, Floats[key] = value);
        else
            Log.Warning($"[SaveManager] {key} keeps its value, since the new one is not a finite number");
    }

    private bool Has(string key) =>
        Ints.ContainsKey(key) || Floats.ContainsKey(key) || Texts.ContainsKey(key) || Store.Has(key);

    private void Remove(string key)
    {
        if (!Ints.Remove(key) && !Floats.Remove(key))
            Texts.Remove(key);
        Store.Delete(key);
    }

    /// <summary>The save record; its JSON form is the save file. One that was just parsed may lack any of its maps.</summary>
    public sealed class MyData
    {
        public Dictionary<string, int>? IntData { get; set; }

        public Dictionary<string, string?>? StringData { get; set; }

        public Dictionary<string, float>? FloatData { get; set; }
    }
}
