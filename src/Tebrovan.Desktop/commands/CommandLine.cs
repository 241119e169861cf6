using System.CommandLine;

namespace Tebrovan.Desktop;

/// <summary>The commands of the executable.</summary>
internal static class CommandLine
{
    /// <exception cref="StartupException">The arguments are wrong, or the game cannot start.</exception>
    public static int Run(string[] args)
    {
        var common = new CommonOptions();
        var root = new RootCommand("Tebrovan: pills hold the line against waves of germs.")
        {
            ToolCommands.AutoTest(common),
            ToolCommands.Simulate(common),
            DemoCommand(common),
        };
        common.AddTo(root);
        root.SetAction(result => Play(common.Read(result)));

        var parsed = root.Parse(args);
        if (CommandLineFault.Describe(parsed) is { } fault)
            throw new StartupException(fault);
        return parsed.Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
        );
    }

    private static Command DemoCommand(CommonOptions common)
    {
        var name = new Argument<Demo>("name") { CustomParser = Parsers.Name<Demo> };
        var command = new Command("demo", "Show one piece of the game alone.") { name };
        command.SetAction(result => Play(common.Read(result) with { Demo = result.GetValue(name) }));
        return command;
    }

    private static int Play(Launch launch)
    {
        try
        {
            WindowHost.Run(launch, isDone: () => false);
        }
        catch (StartupException exception) when (!ErrorStream.IsRead)
        {
            // The box waits for its button, so it is shown only where no program is there to wait on the game.
            GameWindow.ShowStartupFault(exception.Message);
            throw;
        }
        return ExitCode.Success;
    }
}
