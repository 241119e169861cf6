namespace Tebrovan.Tests;

/// <summary>Keeps the log for a test to read.</summary>
public sealed class RecordedLog : ILogSink
{
    public List<string> Lines { get; } = [];

    /// <summary>A test that expects an exception clears this; any that is left fails the test.</summary>
    public List<string> Exceptions { get; } = [];

    public void Write(LogLevel level, string message) =>
        (level == LogLevel.Exception ? Exceptions : Lines).Add(message);

    public void AssertNoExceptions()
    {
        if (Exceptions is not [var first, ..])
            return;

        Exceptions.Clear();
        Assert.Fail($"The game logged an exception: {first}");
    }

    public void Dispose() { }
}
