/*
 * Turns the text of option values into typed values. The public methods serve as custom parsers:
 * they test the text that Token gives them, and return either the value or the result of Refuse,
 * which records an error and returns the type's default. That default does not reach an action,
 * because CommandLine.Run throws on a parse error before it invokes one.
 */
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tebrovan.Desktop;

/// <summary>Reads the values of options; each refusal names the option and says what it takes.</summary>
internal static class Parsers
{
    /// <summary>
    /// Both bounds are inclusive, and the refusal text of Size quotes them.
    /// </summary>
    private const int SmallestWindow = 160;
    private const int LargestWindow = 8192;

    /// <summary>The codes of the files in content/languages.</summary>
    public static readonly string[] Languages =
    [
        "en",
        "fr",
        "de",
        "es",
        "it",
        "pt",
        "id",
        "ru",
        "ja",
        "ko",
        "zh-Hans",
        "zh-Hant",
    ];

    public static string? Text(ArgumentResult result) =>
        Token(result).Length > 0 ? Token(result) : Refuse<string>(result, "a value");

    /// <summary>
    /// Case is ignored, but the list's own spelling is returned: ZH-hans gives zh-Hans.
    /// </summary>
    public static string? Language(ArgumentResult result) =>
        Languages.FirstOrDefault(code => code.Equals(Token(result), StringComparison.OrdinalIgnoreCase))
        ?? Refuse<string>(result, "one of " + string.Join(", ", Languages));

    /// <summary>
    /// The names are compared first because Enum.Parse alone would also accept numbers, such as 1,
    /// and lists joined by commas.
    /// </summary>
    public static T Name<T>(ArgumentResult result)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Token(result), StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(Token(result), ignoreCase: true)
            : Refuse<T>(result, "one of " + string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant());

    public static int? Count(ArgumentResult result) =>
        int.TryParse(Token(result), out var count) && count >= 0
            ? count
            : Refuse<int?>(result, "a whole number, 0 or more");

    public static int? Seed(ArgumentResult result) =>
        int.TryParse(Token(result), CultureInfo.InvariantCulture, out var seed)
            ? seed
            : Refuse<int?>(result, $"a whole number from {int.MinValue} to {int.MaxValue}");

    /// <summary>
    /// The range test also keeps out NaN and infinity, which TryParse can return as numbers.
    /// </summary>
    public static float Speed(ArgumentResult result) =>
        float.TryParse(Token(result), CultureInfo.InvariantCulture, out var speed) && speed is > 0 and <= 100
            ? speed
            : Refuse<float>(result, "a number above 0, up to 100");

    /// <summary>
    /// Needs exactly two parts around a small x: 540x960 gives (540, 960), while 540X960 has one
    /// part and 100x960 a side below the minimum, so both are refused.
    /// </summary>
    public static (int, int)? Size(ArgumentResult result) =>
        Token(result).Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? (x, y)
            : Refuse<(int, int)?>(
                result,
                $"a size such as 540x960, with sides from {SmallestWindow} to {LargestWindow}"
            );

    /// <summary>
    /// The format "s" takes a date and time to the second, without an offset. The years 1970 to
    /// 8999 pass.
    /// </summary>
    public static DateTime? LocalTime(ArgumentResult result) =>
        DateTime.TryParseExact(Token(result), "s", CultureInfo.InvariantCulture, default, out var time)
        && time.Year is >= 1970 and < 9000
            ? time
            : Refuse<DateTime?>(result, "a time such as 2027-01-04T10:00:00");

    /// <summary>
    /// Leaves exactly one slash at the end, since resolving a relative address against a Uri drops
    /// what follows the last slash. The scheme test matters because a bare path can also parse as
    /// an absolute file address.
    /// </summary>
    public static Uri? WebAddress(ArgumentResult result) =>
        Uri.TryCreate(Token(result).TrimEnd('/') + "/", UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
            ? address
            : Refuse<Uri>(result, "an http or https address");

    public static Dictionary<string, string>? Switches(ArgumentResult result)
    {
        Dictionary<string, string> switches = [];
        foreach (var token in result.Tokens)
        {
            // Exactly one equals sign is allowed: A= sets an empty value, and A=b=c is refused.
            if (token.Value.Split('=') is not [var name, var value])
                return Refuse<Dictionary<string, string>>(
                    result,
                    "NAME=VALUE, such as BattlePassSystem.enableSystem=true"
                );
            // A name given twice keeps its last value.
            switches[name] = value;
        }
        return switches;
    }

    /// <summary>
    /// Needs at least one token, as ^1 throws on an empty list.
    /// </summary>
    private static string Token(ArgumentResult result) => result.Tokens[^1].Value;

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestWindow and <= LargestWindow ? side : null;

    private static T? Refuse<T>(ArgumentResult result, string expected)
    {
        // The parent is an option for an option's value, but the command for a positional
        // argument, so a wrong demo name is reported as "demo takes one of ...".
        var name = result.Parent is OptionResult option
            ? option.Option.Name
            : (result.Parent as CommandResult)?.Command.Name;
        result.AddError($"{name} takes {expected}, not \"{Token(result)}\".");
        return default;
    }
}
