/*
 * Starts the executable with arguments or surroundings it cannot work with and checks how it gives
 * up. AssertRefused holds the common rule, which the tool and window tests share: exactly one line
 * on the error stream and exit code 2. Where a data folder is named, it lies inside a temporary
 * folder and does not exist beforehand, so its absence afterwards shows that nothing was written.
 * Two more tests compare the error stream rule and the language list with what they must follow.
 */
using System.Diagnostics;

namespace Tebrovan.Tests;

public class BadStartTests
{
    [Theory]
    [InlineData("--colour", "--colour is not an option of tebrovan; \"tebrovan --help\"")]
    [InlineData("autotest --colour", "\"tebrovan autotest --help\"")]
    [InlineData("frob", "\"frob\" is not a command or option of tebrovan; \"tebrovan --help\"")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("autotest --battles", "--battles needs a value")]
    [InlineData("--device-id --seed 1", "--device-id needs a value")]
    [InlineData("--language xx", "--language takes one of en, fr,")]
    [InlineData("simulate", "simulate needs --battles")]
    [InlineData("--size 12", "--size")]
    [InlineData("--seed many", "--seed takes a whole number")]
    [InlineData("--now tomorrow", "--now")]
    [InlineData("--publisher 7", "--publisher")]
    [InlineData("--cloud-url file:///etc", "--cloud-url")]
    [InlineData("--switch BattlePassSystem", "--switch")]
    [InlineData("demo nothing", "demo")]
    public void ABadStartGivesOneLineAndLeavesTheFolderAlone(string arguments, string named)
    {
        using var folder = new TemporaryFolder();

        // The data folder comes last, so after \"--seed\" the next argument is \"--data-dir\",
        // which must not be swallowed as the missing value.
        AssertRefused(Executable.Run([.. arguments.Split(' '), "--data-dir", folder["data"]]), named);
        Assert.False(Directory.Exists(folder["data"]));
    }

    [Fact]
    public void NoDisplayGivesOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there can a process be left without a display.");
        using var folder = new TemporaryFolder();

        AssertRefused(Executable.Run("--data-dir", folder["data"]), "no display");
    }

    /// <summary>
    /// The targets have the form in which Linux names what a descriptor is open on; null stands for
    /// a target that is not known.
    /// </summary>
    [Theory]
    [InlineData("/dev/pts/3", true)]
    [InlineData("pipe:[81723]", true)]
    [InlineData("/home/player/.xsession-errors", true)]
    [InlineData("/dev/null", false)]
    [InlineData("socket:[81723]", false)]
    [InlineData(null, false)]
    public void AFaultAtStartIsShownInABoxOnlyWhereTheErrorStreamReachesNobody(string? target, bool isRead)
    {
        Assert.Equal(isRead, Desktop.ErrorStream.IsReadThrough(target));
    }

    [Fact]
    public void ABadStartWithItsErrorStreamClosedStillExitsWithTwo()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The shell that closes the stream is Linux's.");
        var game = Path.Combine(AppContext.BaseDirectory, "tebrovan.dll");
        // The argument after the script becomes $0, which spares quoting the path. The second exec
        // replaces the shell, so the exit code read below is the game's own.
        using var shell = Process.Start("sh", ["-c", "exec 2>&-; exec dotnet \"$0\" --colour", game])!;

        Assert.True(shell.WaitForExit(TimeSpan.FromMinutes(1)));
        // The runtime's own files take the stream's number; a line written there once ended the game with an abort.
        Assert.Equal(2, shell.ExitCode);
    }

    [Fact]
    public void LanguageTakesTheCodeOfEachLanguageFile()
    {
        var files = Directory.GetFiles(Path.Combine(Repository.Content, "languages"), "*.xml");

        // Languages are compared both ways: a file without a code fails, and so does a code
        // without a file.
        Assert.Equal(files.Select(Path.GetFileNameWithoutExtension).Order(), Desktop.Parsers.Languages.Order());
    }

    internal static void AssertRefused(Executable.Outcome outcome, string named)
    {
        // Single fails on no line as well as on two, and returns the one line for the search.
        Assert.Contains(named, Assert.Single(outcome.Errors));
        Assert.Equal(2, outcome.ExitCode);
    }
}
