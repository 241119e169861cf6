using System.Diagnostics;
using System.Text.Json;

namespace Tebrovan.Tests;

/// <summary>Kills the real game again and again, while it plays itself on one folder.</summary>
public sealed class KillTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public static TheoryData<int> Seeds => Endurance.Seeds(brief: 1, full: 10);

    private string[] AutoTest => ["autotest", "--headless", "--data-dir", _folder.Path];

    private string SavePath => _folder["gamedata.json"];

    private string StorePath => _folder[KeyValueStore.FileName];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoKillCostsAFinishedBattle(int seed)
    {
        var dice = new Random(seed);
        var kills = Endurance.Length(brief: 4, full: 20);
        var (before, battles, cutWrites) = (Progress(), 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var launched = DateTime.UtcNow;
            var finished = PlayUntilKilled(dice, duringAWrite: kill % 2 == 1);
            var after = Progress();

            Assert.Empty(Directory.GetFiles(_folder.Path, "*.unreadable*"));
            if (finished is [var first, ..])
                Assert.StartsWith($"[AutoTest] Battle {before.Battle} : ", first);
            // A battle is saved before its line is printed, so one more may have been won.
            var won = before.Battle + finished.Count(line => line.Contains(" : WIN "));
            Assert.InRange(after.Battle, won, won + 1);
            Assert.InRange(after.Waves, before.Waves + finished.Length, int.MaxValue);

            (before, battles) = (after, battles + finished.Length);
            cutWrites += IsWriting(since: launched) ? 1 : 0;
        }

        var last = Executable.Run([.. AutoTest, "--battles", "1"]);
        Assert.Equal(0, last.ExitCode);
        Assert.StartsWith($"[AutoTest] Battle {before.Battle} : ", last.Output.Single());
        Endurance.Count("kills", kills);
        Endurance.Count("kills that left half a write behind", cutWrites);
        Endurance.Count("battles finished between kills", battles);
    }

    public void Dispose() => _folder.Dispose();

    /// <returns>The lines of the battles that it finished.</returns>
    private string[] PlayUntilKilled(Random dice, bool duringAWrite)
    {
        var launched = DateTime.UtcNow;
        var game = new Executable([.. AutoTest, "--speed", "4", "--seed", $"{dice.Next()}"]);
        using (game)
        {
            // Most kills wait for a battle, so that a slow machine does not take them all while the game loads.
            if (!dice.OneIn(4))
                game.WaitUntil(() => !game.Output.IsEmpty);
            Thread.Sleep(dice.Next(game.Output.IsEmpty ? 1500 : 500));

            // A write is over in a millisecond or so, which chance alone would seldom hit.
            var watch = Stopwatch.StartNew();
            while (duringAWrite && !IsWriting(since: launched) && watch.Elapsed.TotalSeconds < 2)
                Thread.Yield();
        }
        Assert.Empty(game.Errors);
        return [.. game.Output];
    }

    /// <summary>An older temporary file is what an earlier kill left.</summary>
    private bool IsWriting(DateTime since) =>
        File.GetLastWriteTimeUtc(SavePath + ".tmp") > since || File.GetLastWriteTimeUtc(StorePath + ".tmp") > since;

    /// <summary>Reading throws if either file is not whole.</summary>
    private (int Battle, int Waves) Progress()
    {
        if (File.Exists(StorePath))
            JsonDocument.Parse(File.ReadAllText(StorePath)).Dispose();

        var ints = File.Exists(SavePath) ? SavedValues.Parse(File.ReadAllText(SavePath)).IntData : [];
        return (ints.GetValueOrDefault("Battle"), ints.GetValueOrDefault("WaveCount"));
    }
}
