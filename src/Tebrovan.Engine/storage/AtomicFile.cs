namespace Tebrovan.Engine.Storage;

/// <summary>The points at which the replacing of a file can be cut short.</summary>
internal enum WriteStep
{
    Created,
    Written,
    Flushed,
    Renamed,
}

/// <summary>Writes files so that a crash or a full disk leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    static AtomicFile() => Statics.OnReset(() => AfterStep = null);

    /// <summary>Lets a test interrupt a write.</summary>
    internal static Action<string, WriteStep>? AfterStep { get; set; }

    /// <summary>Replaces the file, unless it already holds these bytes.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (
            new FileInfo(path) is { Exists: true } file
            && file.Length == bytes.Length
            && bytes.SequenceEqual(File.ReadAllBytes(path))
        )
            return;

        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            AfterStep?.Invoke(path, WriteStep.Created);
            stream.Write(bytes);
            AfterStep?.Invoke(path, WriteStep.Written);
            stream.Flush(flushToDisk: true);
        }
        AfterStep?.Invoke(path, WriteStep.Flushed);
        File.Move(temporary, path, overwrite: true);
        AfterStep?.Invoke(path, WriteStep.Renamed);
    }

    /// <summary>Moves a file that cannot be read out of the next write's way, never over one that was kept before.</summary>
    public static void KeepUnreadable(string path)
    {
        var kept = UnusedPath(path + ".unreadable");
        try
        {
            // Renaming needs no free space, which a copy would.
            File.Move(path, kept);
            Log.Error($"{Path.GetFileName(path)} could not be read and was kept as {kept}");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"{path} could neither be read nor kept: {exception.Message}");
        }
    }

    /// <summary>The path itself or, if something is there, the first free one with a number after it.</summary>
    public static string UnusedPath(string path)
    {
        var unused = path;
        for (var number = 2; Path.Exists(unused); number++)
            unused = $"{path}.{number}";
        return unused;
    }

    /// <summary>Whether the exception is the file system refusing, rather than a mistake in the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
