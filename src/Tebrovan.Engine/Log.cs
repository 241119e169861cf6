namespace Tebrovan.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Where the lines of the log go.</summary>
public interface ILogSink : IDisposable
{
    void Write(LogLevel level, string message);
}

/// <summary>The application's log.</summary>
public static class Log
{
    private static ILogSink? s_sink;

    static Log() => Statics.OnReset(() => Open(null));

    public static void Info(string message) => s_sink?.Write(LogLevel.Info, message);

    public static void Warning(string message) => s_sink?.Write(LogLevel.Warning, message);

    public static void Error(string message) => s_sink?.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => s_sink?.Write(LogLevel.Exception, exception.ToString());

    internal static void Open(ILogSink? sink)
    {
        s_sink?.Dispose();
        s_sink = sink;
    }
}
