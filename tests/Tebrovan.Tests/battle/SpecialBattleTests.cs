/*
 * Tests the special battle modes: when they open, how their keys are given, bought and spent, and
 * what a fight pays. At builds a game whose three modes open at battle indexes 2, 4 and 6, Open
 * brings up their popup from the menu, and Card finds one mode's part of it. Keys are read as
 * balances, often after a restart, to show that they were saved and not given twice.
 */
using static Tebrovan.Foundation.GameCurrencyType;

namespace Tebrovan.Tests;

public class SpecialBattleTests
{
    /// <summary>
    /// The order is Mitosis, Boss Rush, Crowd, as in the expected tuples below.
    /// </summary>
    private static (int, int, int) Keys => (Balance(MITOSIS_KEY), Balance(BOSS_RUSH_KEY), Balance(CROWD_KEY));

    /// <summary>
    /// At battle 1 the whole feature is still closed, although Mitosis is marked as unlocked from
    /// the start. From 2 on, each open mode holds a single key.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(2, 1, 0, 0)]
    [InlineData(4, 1, 1, 0)]
    [InlineData(40, 1, 1, 1)]
    public void EveryModeThatOpensGivesOneKeyOnce(int battle, int mitosis, int bossRush, int crowd)
    {
        using var game = At(battle).Start().ClosePopups();
        Assert.Equal(mitosis > 0, TestGame.FindButton("SpecialBattles") is not null);

        // A restart must neither hand out the opening keys again nor repeat the announcement.
        game.Restart();
        Assert.Equal((mitosis, bossRush, crowd), Keys);
        Assert.False(UnlockPopup.Instance.IsVisible());
    }

    [Fact]
    public void TheGiftComesOnceAfterEachMidnightForTheOpenModes()
    {
        using var game = At(4);
        // A date that can't be read must not break the start, nor make the gift available at once.
        game.Save["SpecialBattleRewardDateTime"] = "soon";
        Open(game.Start());
        // The mode opens at index 6, which players see as battle 7.
        Assert.Contains("Battle 7", TestGame.Texts(Card("Crowd")));
        Assert.Null(TestGame.FindButton("Fight", Card("Crowd")));

        // Moves the clock to 1:02:03.5 before midnight; the half second leaves room for the step
        // while the display still reads 01:02:03.
        game.Clock.Advance(SavedDate.NextMidnight() - Calendar.Now - new TimeSpan(0, 1, 2, 3, 500));
        game.Step();
        Assert.Contains("01:02:03", TestGame.Texts());
        Assert.Null(TestGame.FindButton("Claim"));

        game.LeaveFor(TimeSpan.FromHours(2));
        game.Tap("Claim", SpecialBattlePopup.Instance.Node);
        // The keys arrive one after the other: the first is counted at once, the second after its
        // flight. Crowd is closed and gets none.
        Assert.Equal((2, 1, 0), Keys);
        game.Settle();
        Assert.Equal((2, 2, 0), Keys);

        // It is now shortly before one in the morning, so 20 hours later is still the same day and
        // no new gift is due.
        game.Restart(TimeSpan.FromHours(20));
        Open(game);
        Assert.Null(TestGame.FindButton("Claim"));

        // Closing the game before the second key has flown loses nothing.
        game.Restart(TimeSpan.FromDays(3));
        Open(game).Tap("Claim");
        game.Restart();
        // Three midnights have passed but only one gift is given, so both keys go from 2 to 3.
        Assert.Equal((3, 3, 0), Keys);
        Open(game);
        Assert.Null(TestGame.FindButton("Claim"));
    }

    [Fact]
    public void AVideoTicketBuysTheMissingKey()
    {
        using var game = At(4);
        (game.Save["SpecialBattle_BossRush_Unlocked"], game.Save["BossRushKey"], game.Save["VideoTicket"]) = (1, 0, 1);
        // Raises the entry price to 2 keys, so that the card stands at 1/2 and cannot be played
        // until the ticket brings the second.
        game.Content["data/SpecialBattles/BossRush.json"] = """{ "m_EnterCurrencyAmount": 2 }""";
        Open(game.Start());
        Assert.Contains("1/2", TestGame.Texts(Card("BossRush")));
        Assert.Null(TestGame.FindButton("Fight", Card("BossRush")));

        game.Tap("Get key", Card("BossRush"));
        Assert.Equal((2, 0), (Balance(BOSS_RUSH_KEY), Balance(VIDEO_TICKET)));
        Assert.NotNull(TestGame.FindButton("Fight", Card("BossRush")));
        Assert.Null(TestGame.FindButton("Get key", Card("BossRush")));
    }

    [Theory]
    [InlineData("Mitosis")]
    [InlineData("BossRush")]
    [InlineData("Crowd")]
    public void AWinPaysInFullAndRaisesTheLevelAndALossPaysItsKills(string key)
    {
        using var game = At(6).Start();
        var mode = Assets.Load<SpecialBattleData>($"SpecialBattles/{key}");
        var held = Balance(mode.m_GoalCurrencyType);
        // Adds a key to the one from opening the mode, enough for the win and the loss; the last
        // check finds 0 left.
        CurrencyManager.Instance.EarnCurrency(mode.m_EnterCurrencyType, 1, TrackingCurrencyPlacement.Cheat);

        Open(game).Tap("Fight", Card(key));
        game.WinBattle();
        Assert.Equal((held + mode.m_BaseReward, 1), (Balance(mode.m_GoalCurrencyType), mode.GetLevel()));

        game.ReturnToMenu();
        // Taken again after the win, so that the range below measures the loss alone: more than
        // nothing, less than the full reward.
        held = Balance(mode.m_GoalCurrencyType);
        Open(game).Tap("Fight", Card(key));
        game.LoseBattle(afterWaves: 5);
        Assert.InRange(Balance(mode.m_GoalCurrencyType) - held, 1, mode.m_BaseReward - 1);
        // The loss keeps the level at 1, and neither fight moves the campaign on from battle 6.
        Assert.Equal((1, 0, 6), (mode.GetLevel(), Balance(mode.m_EnterCurrencyType), SaveManager.Instance.GetBattle()));
    }

    private static TestGame At(int battle) =>
        new()
        {
            Save = { ["Battle"] = battle },
            Content =
            {
                ["scene/SpecialBattleManager.json"] = """{ "m_UnlockBattleIndex": 2 }""",
                ["data/SpecialBattles/Mitosis.json"] = """{ "m_UnlockedAtStart": true }""",
                ["data/SpecialBattles/BossRush.json"] = """{ "m_UnlockBattleIndex": 4 }""",
                ["data/SpecialBattles/Crowd.json"] = """{ "m_UnlockBattleIndex": 6 }""",
            },
        };

    private static TestGame Open(TestGame game)
    {
        // Popups from the start are closed first, since they would lie over the menu's button.
        game.ClosePopups().Tap("SpecialBattles");
        game.Settle();
        return game;
    }

    /// <summary>
    /// A key without a node gives null in spite of the mark, and the test then fails where the
    /// result is used.
    /// </summary>
    private static Node Card(string key) => SpecialBattlePopup.Instance.Node.Find(key)!;

    private static int Balance(GameCurrencyType currency) => CurrencyManager.Instance.GetCurrency(currency);
}
