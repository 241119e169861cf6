/*
 * Feeds the game saves that are cut short, garbled, extreme or randomly spoilt and checks that it
 * still plays. A long game, played once and shared by all tests, supplies the good values; each
 * test writes its damaged version into the data folder before starting its own game.
 * AssertPlayable then fights, tours the menu, plays at random and restarts. Randomness comes from
 * seeds, so a failing case can be repeated.
 */
namespace Tebrovan.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const string SaveFile = "gamedata.json";
    private const int BattlesWon = 25;

    /// <summary>
    /// Costly to play, so it is made at first use and kept for the whole run. The tests derive
    /// damaged versions from it and must leave the shared values alone.
    /// </summary>
    private static readonly Lazy<SavedValues> s_lateSave = new(PlayALateSave);

    private readonly TestGame _game = NewGame();

    public static TheoryData<int> Seeds => Endurance.Seeds(brief: 3, full: 120);

    [Theory]
    [InlineData(true, SaveFile)]
    [InlineData(false, KeyValueStore.FileName)]
    [InlineData(false, SaveFile, KeyValueStore.FileName)]
    public void AFileThatIsTruncatedOrGarbageIsKeptAndTheOtherStandsIn(bool truncated, params string[] names)
    {
        var dice = new Random(Endurance.FirstSeed);
        var late = s_lateSave.Value;
        Write(SaveFile, late.AsSaveFile());
        Write(KeyValueStore.FileName, late.AsStoreFile());
        // Read into memory at once, before anything is overwritten. The entries are later replaced
        // by the damaged bytes, against which the copies put aside are compared.
        var damaged = names.Select(PathOf).ToDictionary(path => path, File.ReadAllBytes);
        foreach (var (path, bytes) in damaged)
        {
            if (!truncated)
                dice.NextBytes(bytes);
            // At least 1 byte stays and at least 1 is lost, so garbage is shortened as well as a
            // truncated file.
            File.WriteAllBytes(path, damaged[path] = bytes[..dice.Next(1, bytes.Length)]);
        }

        _game.Start();

        // With one file damaged the other still supplies the battle reached; with both damaged the
        // game begins anew at 0.
        Assert.Equal(names.Length == 1 ? late.IntData["Battle"] : 0, SaveManager.Instance.GetBattle());
        AssertPlayable(dice);
        Assert.All(damaged, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key + ".unreadable")));
    }

    [Theory]
    [InlineData(int.MaxValue, "8999-12-31T23:59:59")]
    [InlineData(int.MinValue, "0001-01-01T00:00:00")]
    public void ASaveWithEveryValueAtAnExtremePlays(int number, string date)
    {
        Write(SaveFile, s_lateSave.Value.AtExtreme(number, date).AsSaveFile());

        _game.Start();

        AssertPlayable(new Random(Endurance.FirstSeed));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ASaveOrAStoreWithWildValuesPlays(int seed)
    {
        var dice = new Random(seed);
        var wild = s_lateSave.Value.Spoilt(dice, oneIn: dice.Pick(1, 2, 4));
        // Only one of the two files is written, so no intact one can stand in: seeds 0 and 1 spoil
        // the save, seed 2 the store, and so on.
        if (seed % 3 == 2)
            Write(KeyValueStore.FileName, wild.AsStoreFile());
        else
            Write(SaveFile, wild.AsSaveFile());

        _game.Start();

        AssertPlayable(dice);
        // Wild values still make a well-formed file, so it must be read and not put aside.
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*.unreadable"));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The late save and the games that load damaged ones share these settings, so the optional
    /// systems are on both when values are saved and when they are read.
    /// </summary>
    private static TestGame NewGame() =>
        new()
        {
            Publisher = PublisherKind.Sandbox,
            Switches =
            {
                ["BattlePassSystem.enableSystem"] = "true",
                ["HCRewardDuringBattle.enableSystem"] = "true",
                ["PillAndEquipmentIAPS.enableSystem"] = "true",
            },
        };

    /// <summary>A rich player's, who has been everywhere; so a feature's new keys are spoilt without being listed here.</summary>
    private static SavedValues PlayALateSave()
    {
        using var game = NewGame();
        game.FastForward(BattlesWon).Start();
        foreach (var currency in Enum.GetValues<GameCurrencyType>())
            CurrencyManager.Instance.EarnCurrency(currency, 50_000, TrackingCurrencyPlacement.Cheat);

        var monkey = new Monkey(game, new Random(0));
        monkey.FightABattle();
        monkey.Play(Endurance.Length(brief: 400, full: 5000));
        // Taken while the game is still running, since it is disposed on return.
        var late = SavedValues.Current;
        Endurance.Count("keys in the late save", late.IntData.Count + late.StringData.Count + late.FloatData.Count);
        return late;
    }

    private void AssertPlayable(Random dice)
    {
        var monkey = new Monkey(_game, dice);
        monkey.FightABattle();
        monkey.TourTheMenu();
        monkey.Play(Endurance.Length(brief: 80, full: 400));
        // The restart makes the game load what it has just saved, so damage that play carried into
        // the new save shows up here.
        _game.Restart();
        Endurance.Count("damaged saves played", 1);
    }

    private string PathOf(string name) => Path.Combine(_game.DataFolder, name);

    private void Write(string name, string text)
    {
        // The game has not started yet, so its data folder may not exist.
        Directory.CreateDirectory(_game.DataFolder);
        File.WriteAllText(PathOf(name), text);
    }
}
