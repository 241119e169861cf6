/*
 * Covers how data gets to disk: the key-value store, the atomic file writer beneath the tests'
 * files, and the claim on a data folder at start. The store tests reopen the same path with a new
 * KeyValueStore, so they see what reached the file and not what was held in memory. The engine is
 * opened only in the tests that need it.
 */
namespace Tebrovan.Tests;

public class StorageTests : EngineTest
{
    private string StorePath => Folder[KeyValueStore.FileName];

    [Fact]
    public void TheStoreKeepsOneValueAKeyAndOnlyWhatWasFlushed()
    {
        var store = new KeyValueStore(StorePath);
        store.SetInt("changed", 1);
        // Setting a string under the key drops the int held there, so GetInt falls back to -1
        // below.
        store.SetString("changed", "текст");
        store.SetFloat("wild", float.NaN);
        store.SetInt("deleted", 1);
        store.Flush();
        // The first flush has already written this key, so the second one has to take it out of
        // the file.
        store.Delete("deleted");
        store.Flush();
        store.SetInt("unflushed", 1);

        store = new KeyValueStore(StorePath);

        Assert.Equal((-1, "текст"), (store.GetInt("changed", -1), store.GetString("changed")));
        Assert.Equal(float.NaN, store.GetFloat("wild"));
        Assert.False(store.Has("deleted") || store.Has("unflushed"));
    }

    [Theory]
    [InlineData("{ \"Ints\": { \"a\"")]
    [InlineData("null")]
    [InlineData("""{ "Ints": null, "Floats": {}, "Texts": {} }""")]
    public void AnUnreadableStoreIsKeptAndNeverOverAnEarlierOne(string text)
    {
        // The name for a set-aside file is already taken, so the new one must go to
        // ".unreadable.2". The three texts are JSON cut short, a bare null and a map that is null.
        File.WriteAllText(StorePath + ".unreadable", "earlier");
        File.WriteAllText(StorePath, text);

        var store = new KeyValueStore(StorePath);
        store.SetInt("a", 1);
        store.Flush();

        Assert.Equal("earlier", File.ReadAllText(StorePath + ".unreadable"));
        Assert.Equal(text, File.ReadAllText(StorePath + ".unreadable.2"));
        Assert.Equal(1, new KeyValueStore(StorePath).GetInt("a"));
    }

    [Fact]
    public void UnchangedBytesAreNotWrittenAgain()
    {
        Open();
        AtomicFile.Write(StorePath, "old"u8);
        // Hooked in after the first write, so that one leaves no notes. Writing equal bytes
        // reaches none of the steps, while different bytes pass through all four.
        AtomicFile.AfterStep = (_, step) => Note(step.ToString());

        AtomicFile.Write(StorePath, "old"u8);
        AssertCalls("");
        AtomicFile.Write(StorePath, "new"u8);
        AssertCalls("Created Written Flushed Renamed");
    }

    [Fact]
    public void AFolderThatIsInUseUnwritableOrNamelessStopsTheStart()
    {
        Folder.Write("file", "");
        // Holds the folder for the length of the test, which makes the first Open fail. The second
        // fails because its path runs through a plain file, and the third because the path is
        // empty.
        using var other = new DataFolder(Folder["data"]);

        Assert.Contains("in use", Assert.Throws<StartupException>(() => Open()).Message);
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => Open(Folder["file/data"])).Message);
        Assert.Throws<StartupException>(() => Open(""));
    }
}
