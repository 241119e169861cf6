/*
 * Runs the autotest and simulate commands as real processes and judges them by exit code, output
 * and the save they leave. Most runs get a folder of their own below one temporary folder, which
 * Dispose removes. Where a save must be looked into, it is either opened by a headless TestGame in
 * the same data folder or read as JSON. Refusals are checked through BadStartTests.AssertRefused.
 */
namespace Tebrovan.Tests;

public sealed class ToolCommandTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    [Fact]
    public void TheSameSeedPlaysTheSameBattles()
    {
        // Each run has a fresh folder, so that only the seed decides the outcome and no run
        // continues another's save.
        var first = AutoTest("a", "--battles", "3", "--seed", "1");

        Assert.Equal((0, 3), (first.ExitCode, first.Output.Length));
        Assert.Empty(first.Errors);
        Assert.StartsWith("[AutoTest] Battle 0 : ", first.Output[0]);
        Assert.Equal(first.Output, AutoTest("b", "--battles", "3", "--seed", "1").Output);
        Assert.NotEqual(first.Output[0], AutoTest("c", "--battles", "1", "--seed", "2").Output[0]);
    }

    [Fact]
    public void ASimulatedSaveOpensAtTheNextBattleWithGrownPillsAndSkills()
    {
        using var game = new TestGame();
        // The process uses the test game's folder before that game starts, so the game later opens
        // the very save simulated.
        var simulated = Executable.Run("simulate", "--battles", "20", "--data-dir", game.DataFolder);
        Assert.Equal(0, simulated.ExitCode);
        // At least one loss is demanded too, since the count must begin with a digit from 1 to 9.
        Assert.Matches(
            "^Won 20 battles and lost [1-9][0-9]*; the newest battle reached is Battle 21\\.$",
            simulated.Output[0]
        );
        Assert.Equal($"The save is {Path.Combine(game.DataFolder, "gamedata.json")}", simulated.Output[1]);

        game.Start();
        Assert.Contains("Battle 21", TestGame.Texts(PreparationView.Instance.Node));
        Assert.Contains(PillManager.Instance.GetPills(), pill => pill.GetLevel() > 0);
        Assert.Contains(Assets.LoadAll<SkillData>("Skills"), skill => skill.GetStep() > 0);
    }

    [Fact]
    public void ASaveThatHasPassedTheBattlesAskedIsNotSimulatedAgain()
    {
        Assert.Equal(0, Executable.Run("simulate", "--battles", "3", "--data-dir", _folder["data"]).ExitCode);
        var save = Progress();

        // After 3 battles won the save stands at Battle 4, so requests for 2 and 3 are already
        // met, while 4 still leaves one to fight.
        foreach (var battles in new[] { "2", "3" })
        {
            var refused = Executable.Run("simulate", "--battles", battles, "--data-dir", _folder["data"]);
            BadStartTests.AssertRefused(refused, $"already stands at Battle 4, past battles 1 to {battles}:");
            Assert.Equal(save, Progress());
        }
        Assert.Equal(0, Executable.Run("simulate", "--battles", "4", "--data-dir", _folder["data"]).ExitCode);
        Assert.NotEqual(save, Progress());

        // Every start of the game begins the league's day on the clock, whatever it goes on to do.
        string Progress()
        {
            // The league's day is taken out before comparing, since even a refused run may change
            // it; all else must be equal.
            var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(_folder["data/gamedata.json"]))!;
            json["IntData"]!.AsObject().Remove("LeagueDayIndex");
            return json.ToJsonString();
        }
    }

    [Theory]
    [InlineData("--prefer", "Aspirin")]
    [InlineData("--switch", "BattlePassSystem.enabled=true")]
    [InlineData("--switch", "BattlePassSystem.enableSystem=maybe")]
    [InlineData("--speed", "0")]
    public void AValueThatTheGameDoesNotKnowIsRefused(string option, string value)
    {
        // Only the part before the equals sign must be named: \"BattlePassSystem.enabled=true\" is
        // looked for as \"BattlePassSystem.enabled\".
        BadStartTests.AssertRefused(AutoTest("data", "--battles", "1", option, value), value.Split('=')[0]);
        Assert.False(File.Exists(_folder["data/gamedata.json"]));
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotBeWrittenIsRefused()
    {
        // This game keeps running during the test, and so holds its data folder when the command
        // asks for it.
        using var game = new TestGame().Start();
        // A plain file stands where a parent folder is needed, so \"file/data\" cannot be created,
        // whatever the user's rights.
        _folder.Write("file", "");

        BadStartTests.AssertRefused(AutoTest(game.DataFolder), "in use");
        BadStartTests.AssertRefused(AutoTest("file/data"), "cannot be written");
    }

    [Fact]
    public void ARecordThatDoesNotLoadIsNamedWithItsField()
    {
        // Colour is the field the loader must reject, and the error has to name it together with
        // the file.
        _folder.Write("content/data/Broken.json", """{ "$type": "Font", "Files": [], "Colour": 1 }""");

        BadStartTests.AssertRefused(AutoTest("data", "--content-dir", _folder["content"]), "Broken.json: Colour");
        Assert.False(Directory.Exists(_folder["data"]));
    }

    public void Dispose() => _folder.Dispose();

    private Executable.Outcome AutoTest(string dataFolder, params string[] arguments) =>
        Executable.Run(["autotest", "--headless", "--data-dir", _folder[dataFolder], .. arguments]);
}
