using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Nomvara.Analytics;
using Nomvara.Api;

namespace Nomvara.Platform;

/// <summary>The cloud save: what it knows of the app, the device and its last upload.</summary>
public sealed partial class NomvaraForCommon
{
    public const string FieldNameHaveIap = "have_iap";

    private const string LastPushTimeKey = "ks_last_push_data_ts";
    private const string LastPushDigestKey = "ks_last_push_data_md5";

    private static NomvaraForCommon? instance;

    static NomvaraForCommon() => Statics.OnReset(() => instance = null);

    public string platform => "android";

    /// <summary>The player has paid for something. It cannot be taken back.</summary>
    public bool userHavePay
    {
        get => Device.Store.GetString(FieldNameHaveIap) == "true";
        set
        {
            if (!value)
                return;

            Device.Store.SetString(FieldNameHaveIap, "true");
            mustPushDataDelay();
        }
    }

    /// <summary>When the last upload was sent, as <see cref="CurrentTs"/> gives it.</summary>
    public long lastPushDataTs
    {
        get =>
            long.TryParse(Device.Store.GetString(LastPushTimeKey), CultureInfo.InvariantCulture, out var time)
                ? time
                : 0;
        set => Keep(LastPushTimeKey, CurrentTs().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The digest of the last save that the cloud accepted.</summary>
    public string lastPushDataMd5
    {
        get => Device.Store.GetString(LastPushDigestKey) ?? "";
        set => Keep(LastPushDigestKey, value);
    }

    /// <summary>The device id.</summary>
    public string? ksdid => NomvaraAdvert.GetDeviceInfo().GetValueOrDefault("did");

    public static NomvaraForCommon getInstance() => instance ??= new NomvaraForCommon();

    /// <summary>Tells one save from another; it protects nothing.</summary>
    public static string GetMD5WithString(string text)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(text));
        Log.Info($"data length: {digest.Length}");
        return Convert.ToHexStringLower(digest);
    }

    public byte[] CompressStringToGzip(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    public string DecompressGzipToString(byte[] bytes)
    {
        Tebrovan.Engine.Log.Info($"DecompressGzipToString: {bytes.Length}");
        using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    public string GetCloudConfig(string key, string def) => NomvaraAnalytics.ConfigValueForKey(key, def);

    public string GetAppKey() => NomvaraConfig.getGameConfig("mKSAppKey");

    public int LaunchTimes() => NomvaraForAndroid.getInstance().launchTimes();

    /// <summary>Universal time in milliseconds since 1970.</summary>
    public long CurrentTs() => Tebrovan.Engine.Timing.Calendar.UnixMilliseconds;

    public void ValidContent(string? content, Action<string> callback)
    {
        Log.Info("validContent: " + content);
        new NetManager().CheckContent(content, callback);
    }

    /// <summary>A remote value that should be a whole number; any other text counts as not set.</summary>
    internal int GetCloudNumber(string key, int fallback) =>
        int.TryParse(GetCloudConfig(key, ""), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>A last upload that lies in the future, after the clock was put back, holds nothing up.</summary>
    internal bool HasPushedWithin(int seconds) =>
        CurrentTs() - lastPushDataTs is >= 0 and var age && age < seconds * 1000L;

    private static void Keep(string key, string value)
    {
        Device.Store.SetString(key, value);
        Device.Store.Flush();
    }
}
