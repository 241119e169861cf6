/*
 * Sends log messages to a file and the serious ones to the error stream, and counts exceptions for
 * the exit code. Open must come first for anything to reach the file; while _writer is null, Write
 * still counts and prints. Once _written passes MaxBytes, StartFile moves the file to .old,
 * replacing the one before, and begins anew.
 */
using System.Text;

namespace Tebrovan.Desktop;

/// <summary>Writes the log to the data folder, in at most two files of bounded size, and errors to the terminal too.</summary>
internal sealed class LogFile(bool verbose) : ILogSink
{
    public const string FileName = "tebrovan.log";
    /// <summary>
    /// 2,097,152 bytes, tested after a line is written, so a file can exceed it by that line.
    /// </summary>
    public const int MaxBytes = 2 << 20;

    private string _path = "";
    private StreamWriter? _writer;
    private long _written;

    public int ExceptionCount { get; private set; }

    /// <summary>Says which errors the terminal has already seen by another way.</summary>
    public Predicate<string> IsShownElsewhere { get; set; } = _ => false;

    public ILogSink Open(string folder)
    {
        _path = Path.Combine(folder, FileName);
        try
        {
            StartFile();
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be written: {exception.Message}");
        }
        catch (IOException)
        {
            // A full disk costs the log, not the game.
            _writer = null;
        }
        return this;
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            ExceptionCount++;
        if ((verbose || level >= LogLevel.Error) && !IsShownElsewhere(message))
            ErrorStream.WriteLine(message);

        Try(writer =>
        {
            writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level} {message}");
            // Lower levels wait in the writer's buffer and go out with the next error, when the
            // buffer fills or on closing.
            if (level >= LogLevel.Error)
                writer.Flush();
            // An estimate: the message's bytes plus an allowance for the time, level and line end,
            // so 100 bytes count as 124.
            if ((_written += Encoding.UTF8.GetByteCount(message) + 24) > MaxBytes)
                StartFile();
        });
    }

    public void Dispose()
    {
        Try(writer => writer.Dispose());
        _writer = null;
    }

    private void StartFile()
    {
        // Closing comes first because it writes out the buffer, and because Windows will not move
        // a file held open with this sharing mode.
        _writer?.Dispose();
        if (File.Exists(_path))
            File.Move(_path, _path + ".old", overwrite: true);
        _writer = new StreamWriter(
            new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)
        );
        _written = 0;
    }

    private void Try(Action<StreamWriter> write)
    {
        try
        {
            if (_writer is not null)
                write(_writer);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Gives the file up for good, so that a failed write or rotation is not tried again
            // with each message.
            _writer = null;
        }
    }
}
