namespace Tebrovan.Desktop;

/// <summary>What the process tells its caller.</summary>
internal static class ExitCode
{
    public const int Success = 0;

    /// <summary>A developer tool ran, and the game logged an exception.</summary>
    public const int ExceptionLogged = 1;

    /// <summary>An option, the content, the data folder or the display is unusable.</summary>
    public const int CannotStart = 2;
}
