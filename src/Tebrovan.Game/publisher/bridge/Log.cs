namespace Nomvara.Platform;

/// <summary>Marks the log lines of the publisher's services as theirs.</summary>
internal static class Log
{
    private const string Prefix = "KestoSDK: ";

    public static void Info(string message) => Tebrovan.Engine.Log.Info(Prefix + message);

    public static void Error(string message) => Tebrovan.Engine.Log.Error(Prefix + message);
}
