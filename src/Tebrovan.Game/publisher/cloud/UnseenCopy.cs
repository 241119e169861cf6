using System.Text;

namespace Nomvara.Platform;

/// <summary>Guards the cloud's copy from a game that began blank without having seen it: uploads wait for an answer.</summary>
internal static class UnseenCopy
{
    /// <summary>Where the copy is kept, in the data folder, when it turns up after the blank game has become the save.</summary>
    private const string FileName = "gamedata.json.cloud";

    private const string StoreKey = "cloud_copy_unseen";

    /// <summary>It outlives the run, since the cloud may be down for several.</summary>
    public static bool MayExist
    {
        get => Device.Store.GetInt(StoreKey) == 1;
        set
        {
            Device.Store.SetInt(StoreKey, value ? 1 : 0);
            Device.Store.Flush();
        }
    }

    /// <summary>Lets uploads begin, once the copy that they will replace is safe on disk.</summary>
    /// <param name="copy">None if the cloud has none, or if it became the save.</param>
    public static void Settle(string? copy)
    {
        if (MayExist && (copy is null || TryKeep(copy)))
            MayExist = false;
    }

    private static bool TryKeep(string copy)
    {
        var path = AtomicFile.UnusedPath(Path.Combine(Device.DataPath, FileName));
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(copy));
            Log.Error($"The cloud holds another save than the one in play. It was kept as {path}");
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"{path} could not be written: {exception.Message}");
            return false;
        }
    }
}
