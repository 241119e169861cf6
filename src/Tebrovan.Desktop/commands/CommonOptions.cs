/*
 * Declares the options that the root command shares with its subcommands, and turns a parse result
 * into a Launch. AddTo hangs the option objects on the root; the action of the chosen command then
 * calls Read, which looks values up by those same objects. The Parsers methods check the text of a
 * value during parsing, so Read makes no checks of its own. An option that was not given comes out
 * as its type's default, and the fallback is left to Launch and the hosts.
 */
using System.CommandLine;

namespace Tebrovan.Desktop;

/// <summary>The options that hold for every command.</summary>
internal sealed class CommonOptions
{
    private readonly Option<string> _dataDir = new("--data-dir")
    {
        Description = "Where the save and the log are kept.",
        HelpName = "DIR",
        CustomParser = Parsers.Text,
    };
    private readonly Option<string> _contentDir = new("--content-dir")
    {
        Description = "Where the game's content is.",
        HelpName = "DIR",
        CustomParser = Parsers.Text,
    };
    private readonly Option<string> _language = new("--language")
    {
        Description = $"One of {string.Join(", ", Parsers.Languages)}, in place of the system's language.",
        HelpName = "CODE",
        CustomParser = Parsers.Language,
    };
    private readonly Option<(int, int)?> _size = new("--size")
    {
        Description = "The window's size.",
        HelpName = "WxH",
        CustomParser = Parsers.Size,
    };
    private readonly Option<bool> _showFps = new("--show-fps") { Description = "Show the frame rate." };
    private readonly Option<bool> _verbose = new("--verbose")
    {
        Description = "Show the whole log in the terminal, not only errors.",
    };
    /// <summary>
    /// Nullable, so that an absent seed, which Launch replaces with a random one, differs from
    /// --seed 0.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed")
    {
        Description = "The seed of all chance.",
        HelpName = "N",
        CustomParser = Parsers.Seed,
    };
    private readonly Option<DateTime?> _now = new("--now")
    {
        Description = "The local time at the start, as 2027-01-04T10:00:00.",
        HelpName = "TIME",
        CustomParser = Parsers.LocalTime,
    };
    /// <summary>
    /// The arity lets the option gather several values: --switch A=1 --switch B=2 reaches the
    /// parser as one result with two tokens.
    /// </summary>
    private readonly Option<Dictionary<string, string>> _switches = new("--switch")
    {
        Description = "Set a remote switch, as BattlePassSystem.enableSystem=true. Repeatable.",
        HelpName = "NAME=VALUE",
        Arity = ArgumentArity.OneOrMore,
        CustomParser = Parsers.Switches,
    };
    private readonly Option<PublisherKind> _publisher = new("--publisher")
    {
        Description = "The sandbox adds test advertisements and test offers.",
        HelpName = "desktop|sandbox",
        CustomParser = Parsers.Name<PublisherKind>,
    };
    private readonly Option<Uri> _cloudUrl = new("--cloud-url")
    {
        Description = "The address of a cloud-save service.",
        HelpName = "URL/",
        CustomParser = Parsers.WebAddress,
    };
    private readonly Option<string> _deviceId = new("--device-id")
    {
        Description = "The id under which the cloud keeps the save.",
        HelpName = "ID",
        CustomParser = Parsers.Text,
    };

    public void AddTo(Command root)
    {
        // An option declared above must also stand here. Left out, it would be refused on the
        // command line, while Read would quietly return its default.
        Option[] all =
        [
            _dataDir,
            _contentDir,
            _language,
            _size,
            _showFps,
            _verbose,
            _seed,
            _now,
            _switches,
            _publisher,
            _cloudUrl,
            _deviceId,
        ];
        foreach (var option in all)
        {
            // Makes the option known to the subcommands too, so that it can follow their name, as
            // in autotest --seed 5.
            option.Recursive = true;
            root.Add(option);
        }
    }

    /// <summary>
    /// Each call makes a new LogFile with its own exception count, so an action calls this once and
    /// keeps the result.
    /// </summary>
    public Launch Read(ParseResult result) =>
        new()
        {
            DataFolder = result.GetValue(_dataDir),
            ContentFolder = result.GetValue(_contentDir),
            Language = result.GetValue(_language),
            WindowSize = result.GetValue(_size),
            ShowFps = result.GetValue(_showFps),
            Log = new LogFile(result.GetValue(_verbose)),
            Seed = result.GetValue(_seed),
            Now = result.GetValue(_now),
            Switches = result.GetValue(_switches) ?? [],
            Publisher = result.GetValue(_publisher),
            CloudUrl = result.GetValue(_cloudUrl),
            DeviceId = result.GetValue(_deviceId),
        };
}
