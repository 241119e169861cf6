/*
 * Runs the command line; a StartupException ends it with 2, others propagate.
 */
using Tebrovan.Desktop;

if (OperatingSystem.IsWindows())
    ErrorStream.IsRead = ParentConsole.Join();

try
{
    return CommandLine.Run(args);
}
catch (StartupException exception)
{
    // Line breaks become spaces, so the message stays one line.
    ErrorStream.WriteLine($"tebrovan: {exception.Message.ReplaceLineEndings(" ")}");
    return ExitCode.CannotStart;
}
