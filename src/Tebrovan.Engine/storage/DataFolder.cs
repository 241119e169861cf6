namespace Tebrovan.Engine.Storage;

/// <summary>The folder of the player's files, locked so that two copies of the game cannot overwrite each other.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
            throw new StartupException("The data folder has no name.");

        Path = System.IO.Path.GetFullPath(path);
        var lockPath = System.IO.Path.Combine(Path, ".lock");
        try
        {
            Directory.CreateDirectory(Path);
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new StartupException($"The data folder {Path} is in use by another copy of the game.");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new StartupException($"The data folder {Path} cannot be written: {exception.Message}");
        }
    }

    public string Path { get; }

    public void Dispose() => _lock.Dispose();

    /// <summary>The codes are those of Linux, macOS and Windows for a file that someone else holds.</summary>
    private static bool IsSharingViolation(IOException exception) =>
        exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
