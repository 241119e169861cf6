/*
 * Plays battles while the save folder has no room left, and checks that the game goes on and
 * earlier files stay intact. SmallDisk supplies the shortage and is set up before anything is
 * written, since a mount would hide files already in the folder.
 */
namespace Tebrovan.Tests;

public class FullDiskTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void TheGamePlaysOnKeepsTheOldSaveAndCatchesUpOnceThereIsRoom(int battlesWon)
    {
        using var game = new TestGame();
        using var disk = new SmallDisk(game.DataFolder);
        if (battlesWon > 0)
            game.FastForward(battlesWon);
        // Null where no save exists yet; the later comparison then demands that none has appeared.
        var old = OnDisk(game);
        disk.Fill();

        game.Start().WinBattle();
        new Monkey(game, new Random(Endurance.FirstSeed)).TourTheMenu();
        Assert.Equal(old, OnDisk(game));

        disk.Free();
        game.Restart();
        // With 12 battles won before, this must be 13: the win made while nothing could be written
        // counts too.
        Assert.Equal(battlesWon + 1, SaveManager.Instance.GetBattle());
        Endurance.Count(disk.IsReal ? "real full disks" : "imitated full disks", 1);
    }

    [Fact]
    public void TheExecutablePlaysWithNoRoomForItsLogAndKeepsAnUnreadableSave()
    {
        using var folder = new TemporaryFolder();
        using var disk = new SmallDisk(folder.Path);
        // The imitation is a static hook in this process, which a separately launched executable
        // would not notice.
        Assert.SkipUnless(disk.IsReal, "This user may not mount a disk.");
        folder.Write("gamedata.json", "garbage");
        disk.Fill();

        var outcome = Executable.Run("autotest", "--headless", "--battles", "2", "--data-dir", folder.Path);

        Assert.Equal((0, 2), (outcome.ExitCode, outcome.Output.Length));
        Assert.Contains(outcome.Errors, line => line.StartsWith("保存数据失败"));
        Assert.Equal("garbage", File.ReadAllText(folder["gamedata.json.unreadable"]));
        Endurance.Count("real full disks", 1);
    }

    private static string? OnDisk(TestGame game) => File.Exists(game.SavePath) ? File.ReadAllText(game.SavePath) : null;
}
