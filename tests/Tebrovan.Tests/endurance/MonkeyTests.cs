using RemoteClasses;

namespace Tebrovan.Tests;

public class MonkeyTests
{
    /// <summary>On either side of the unlocks, and past the last battle.</summary>
    private static readonly int[] s_battlesWon = [0, 12, 3, 45, 8, 20, 1];

    private static readonly GameCurrencyType[] s_currencies = Enum.GetValues<GameCurrencyType>();

    public static TheoryData<int> Seeds => Endurance.Seeds(brief: 4, full: 100);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingThatAPlayerDoesThrowsOverdrawsOrTraps(int seed)
    {
        var dice = new Random(seed);
        using var game = new TestGame { Seed = seed, Publisher = (PublisherKind)(seed % 2) };
        SetSwitches(game, dice, seed);
        if (s_battlesWon[seed % s_battlesWon.Length] is > 0 and var won)
            GiveAPast(game, dice, won);

        var actions = Endurance.Length(brief: 600, full: 2000);
        new Monkey(game.Start(), dice) { Check = AssertNoDebt }.Play(actions);

        // Only the league's day has a reason to be negative: a clock that was set back.
        Assert.DoesNotContain(SavedValues.Current.IntData, entry => entry is { Value: < 0, Key: not "LeagueDayIndex" });
        Endurance.Count("random actions", actions);
    }

    /// <summary>Any four seeds in a row turn every flag on and off under both publishers.</summary>
    private static void SetSwitches(TestGame game, Random dice, int seed)
    {
        var flags = new Random(seed / 4);
        foreach (var (name, field) in SwitchOverrides.Fields)
        {
            if (field.FieldType == typeof(bool))
                game.Switches[name] = $"{flags.OneIn(2) ^ (seed / 2 % 2 == 0)}";
            else if (field.FieldType == typeof(int))
                game.Switches[name] = $"{dice.Next(-1, 4)}";
            else if (dice.OneIn(10))
                game.Switches[name] = $"{dice.Pick(0, 1, 50)}";
        }
    }

    /// <summary>Each purse ends up empty, thin or full.</summary>
    private static void GiveAPast(TestGame game, Random dice, int battlesWon)
    {
        game.FastForward(battlesWon).Start();
        foreach (var currency in s_currencies)
            SaveManager.Instance.SetCurrency(
                CurrencyManager.Instance.GetSaveKey(currency),
                dice.Pick(0, 2, 150, 3000, 500_000)
            );
        game.Quit();
    }

    private static void AssertNoDebt()
    {
        Assert.DoesNotContain(s_currencies, currency => CurrencyManager.Instance.GetCurrency(currency) < 0);
        Assert.DoesNotContain(PillManager.Instance.GetPills(), pill => pill.GetShardCount() < 0);
    }
}
