namespace Tebrovan.Tests;

public class BadStartTests
{
    [Theory]
    [InlineData("--colour", "--colour")]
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

    internal static void AssertRefused(Executable.Outcome outcome, string named)
    {
        Assert.Contains(named, Assert.Single(outcome.Errors));
        Assert.Equal(2, outcome.ExitCode);
    }
}
