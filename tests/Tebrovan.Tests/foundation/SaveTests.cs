/*
 * Checks what the save file holds, which source a value is read from, and what is left on disk
 * after a failed write or a damaged file. SaveManager keeps its values in a record of three maps,
 * written to the save file, and also in a KeyValueStore that stands in when the record lacks a
 * key. Tests therefore change values in a running game, save, quit or restart, and then look at
 * one or both files. The date test needs no running game.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tebrovan.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, as xUnit builds a new instance, and disposed with it.
    /// </summary>
    private readonly TestGame _game = new();

    private static SaveManager Save => SaveManager.Instance;

    private string StorePath => Path.Combine(_game.DataFolder, KeyValueStore.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFileHoldsTheThreeMapsUnderTheKeysThatOlderSavesUse()
    {
        _game.Start();
        // The quest keys are built from the name of the node, "Kill", and not from the component.
        var quest = new Node("Kill").Attach(new Quest());
        Save.SetBattlePassRewardClaimed(3, 2);
        Save.SetDailyQuestInt(quest, "Count", 4);
        Save.SetTimedBonusRVCount("Up", 5);
        Save.SetEquipmentOfferGuaranteeCount("Chest", 6);
        Save.SetPillEquipment("Laser", 1, "Шлем");
        Save.SetWeeklyQuest(9, quest);
        Save.SetLeaguePseudo(null);
        Save.SetAdaptativeDiffLevel(-1, 0.1f);
        _game.Quit();

        // The file starts with a UTF-8 byte order mark. Below it, Cyrillic text is written
        // unescaped and a null string is kept as an entry.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(_game.SavePath)[..3]);
        var text = File.ReadAllText(_game.SavePath);
        Assert.Equal(["IntData", "StringData", "FloatData"], JsonNode.Parse(text)!.AsObject().Select(map => map.Key));
        Assert.All(
            [
                "\"BattlePassReward_3_2\": 1",
                "\"DailyQuest_Kill_Count\": 4",
                "\"TimedBonus_RVCount_Up\": 5",
                "\"Equipment_Chest_GuaranteeCount\": 6",
                "\"Laser_Equipment_1\": \"Шлем\"",
                "\"WeeklyQuest_9\": \"Kill\"",
                "\"LeaguePseudo\": null",
                "\"AdaptativeDiffLevel_-1\": 0.1",
            ],
            entry => Assert.Contains(entry, text)
        );
    }

    [Fact]
    public void AValueComesFromTheRecordThenTheStoreThenItsDefault()
    {
        _game.Start();
        Save.SetWinStreak(1);
        Save.SetLoseStreak(2);
        Save.SetBattlePassLevel(9);
        Save.ResetBattlePassLevel();
        Save.SetAdaptativeDiffLevel(3);

        // Replaces the int map as a whole. WinStreak now reads 7 from the record, LoseStreak is
        // gone from it and reads 2 from the store, and the reset battle pass level is in neither
        // and gives its default, 1. The current difficulty, which the text does not name, stays in
        // the record.
        Save.SetGameData("""{ "IntData": { "WinStreak": 7, "ShopUnlock": 2 }, "FloatData": null }""");

        Assert.Equal((7, 2, 1), (Save.GetWinStreak(), Save.GetLoseStreak(), Save.GetBattlePassLevel()));
        // ShopUnlock is 2 in the record, and that does not count as unlocked.
        Assert.False(Save.IsShopUnlocked());
        // Reading a value from the store does not copy it into the record.
        Assert.DoesNotContain("LoseStreak", Save.ToJsonString());
        Assert.Contains("AdaptativeDiffLevel_Current", Save.ToJsonString());
    }

    [Fact]
    public void ASaveCutShortAtAnyStepLeavesTheOldStateOrTheNewAndTheNextOneSucceeds()
    {
        _game.Start();
        foreach (var cut in Enum.GetValues<WriteStep>())
        {
            var old = Save.GetWinStreak();
            Save.SetWinStreak(old + 1);
            // Throws right after the chosen step, as a full disk might, in the save made by
            // ForceSave, which logs the failure and does not pass it on.
            AtomicFile.AfterStep = (_, step) =>
            {
                if (step == cut)
                    throw new IOException("The disk is full.");
            };
            _game.Log.Lines.Clear();

            Save.ForceSave();
            Assert.Contains(_game.Log.Lines, line => line.StartsWith("保存数据失败"));
            // Up to the rename the old content stays in place; once renamed, the new one counts
            // even though the save reports a failure. Both files have to agree, so a failure in
            // one must not keep the other from being written.
            Assert.Equal(Enumerable.Repeat(cut == WriteStep.Renamed ? old + 1 : old, 2), StreaksOnDisk());

            AtomicFile.AfterStep = null;
            Save.ForceSave();
            Assert.Equal([old + 1, old + 1], StreaksOnDisk());
        }
    }

    /// <summary>
    /// JSON cut short, a fraction in the int map, and valid JSON that holds no object are all
    /// treated as unreadable.
    /// </summary>
    [Theory]
    [InlineData("{ \"IntData\": { \"WinStr")]
    [InlineData("""{ "IntData": { "WinStreak": 1.5 } }""")]
    [InlineData("null")]
    public void AnUnreadableSaveIsKeptNeverOverAnEarlierOneAndTheStoreStandsIn(string text)
    {
        _game.Start();
        Save.SetWinStreak(4);
        _game.Quit();
        File.WriteAllText(_game.SavePath, text);
        File.WriteAllText(_game.SavePath + ".unreadable", "earlier");

        _game.Start();
        Save.ForceSave();

        Assert.True(Save.IsLoadLocalData);
        // The 4 comes from the store, which was written when the first game quit and was not
        // damaged.
        Assert.Equal(4, Save.GetWinStreak());
        Assert.Equal("earlier", File.ReadAllText(_game.SavePath + ".unreadable"));
        Assert.Equal(text, File.ReadAllText(_game.SavePath + ".unreadable.2"));
    }

    [Fact]
    public void QuittingBeforeTheLoadWritesNoEmptySave()
    {
        // One step is not enough for the load to finish, and a save written now would hold nothing
        // and could later pass for a real one.
        _game.Launch().Step();
        _game.Quit();

        Assert.False(File.Exists(_game.SavePath));
    }

    [Fact]
    public void NumbersThatAreNotFiniteNeverReachTheFile()
    {
        _game.Start();
        // 1e60 is too large for a float and "NaN" is no number, so levels 1 and 2 read 0 after the
        // restart.
        Save.SetGameData("""{ "FloatData": { "AdaptativeDiffLevel_1": 1e60, "AdaptativeDiffLevel_2": "NaN" } }""");
        Save.SetAdaptativeDiffLevel(3, 0.5f);
        // This value and the next are ignored, which leaves level 3 at 0.5.
        Save.SetAdaptativeDiffLevel(3, float.NaN);
        Save.SetAdaptativeDiffLevel(3, float.NegativeInfinity);

        _game.Restart();

        Assert.Equal([0, 0, 0.5f], Enumerable.Range(1, 3).Select(Save.GetAdaptativeDiffLevel));
        Assert.DoesNotMatch("NaN|Infinity", File.ReadAllText(_game.SavePath));
    }

    /// <summary>
    /// The fixed form is read alike under any of these cultures, even Thai with its Buddhist years,
    /// and local forms are accepted as well. A time without a date, null and the last second of the
    /// year 9999 give no date.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "2027-02-03T04:05:06", true)]
    [InlineData("th-TH", "2027-02-03T04:05:06", true)]
    [InlineData("de-DE", "03.02.2027 04:05:06", true)]
    [InlineData("en-US", "2/3/2027 4:05:06 AM", true)]
    [InlineData("en-US", "9999-12-31T23:59:59", false)]
    [InlineData("en-US", "04:05", false)]
    [InlineData("en-US", null, false)]
    public void ADateIsWrittenOneWayAndReadInTheLocalWayToo(string culture, string? text, bool isDate)
    {
        var (before, date) = (CultureInfo.CurrentCulture, new DateTime(2027, 2, 3, 4, 5, 6));
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var (read, written) = (SavedDate.Read(text), SavedDate.Write(date));
        // Put back before the assertions, so that a failing one does not leave the foreign culture
        // set.
        CultureInfo.CurrentCulture = before;

        Assert.Equal(isDate ? date : null, read);
        Assert.Equal("2027-02-03T04:05:06", written);
    }

    /// <summary>
    /// Gives the streak from the save file first and from a freshly opened store second, with 0
    /// where the key is missing.
    /// </summary>
    private int[] StreaksOnDisk() =>
        [
            (int?)JsonNode.Parse(File.ReadAllText(_game.SavePath))!["IntData"]!["WinStreak"] ?? 0,
            new KeyValueStore(StorePath).GetInt("WinStreak"),
        ];

    private sealed class Quest : Component;
}
