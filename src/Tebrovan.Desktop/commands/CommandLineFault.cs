using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tebrovan.Desktop;

/// <summary>Tells in one line what is wrong with a command line, naming the option or word at fault.</summary>
internal static class CommandLineFault
{
    /// <returns>Null if the command line is sound.</returns>
    public static string? Describe(ParseResult parsed)
    {
        if (parsed.Errors.Count == 0)
            return null;
        if (WithoutValue(parsed.CommandResult) is { } option)
            return $"{option.Name} needs a value, as in {option.Name} {Placeholder(option)}.";
        var command = CommandPath(parsed.CommandResult);
        if (parsed.UnmatchedTokens is [var token, ..])
        {
            var what = token.StartsWith('-') ? $"{token} is not an option" : $"\"{token}\" is not a command or option";
            return $"{what} of {command}; \"{command} --help\" lists them.";
        }
        if (parsed.CommandResult.Command.Options.FirstOrDefault(option => IsMissing(parsed, option)) is { } needed)
            return $"{command} needs {needed.Name} {Placeholder(needed)}.";
        return parsed.Errors[0].Message;
    }

    /// <summary>An option that was given no value, or took the next option for its value, as the parser lets it.</summary>
    private static Option? WithoutValue(CommandResult command)
    {
        for (SymbolResult? level = command; level is CommandResult result; level = level.Parent)
        {
            foreach (var option in result.Children.OfType<OptionResult>())
            {
                if (
                    !option.Implicit
                    && option.Option.Arity.MinimumNumberOfValues > 0
                    && option.Tokens is [] or [{ Value: ['-', '-', ..] }, ..]
                )
                    return option.Option;
            }
        }
        return null;
    }

    private static bool IsMissing(ParseResult parsed, Option option) =>
        option.Required && parsed.GetResult(option) is not { Implicit: false };

    private static string Placeholder(Option option) => option.HelpName ?? "VALUE";

    private static string CommandPath(CommandResult command) =>
        command.Parent is CommandResult parent ? $"{CommandPath(parent)} {command.Command.Name}" : "tebrovan";
}
