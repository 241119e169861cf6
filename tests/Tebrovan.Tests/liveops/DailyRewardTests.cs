/*
 * Plays daily gifts against a test clock and reads the soft-currency balance before and after to
 * learn what a claim paid. NewGame sets up a schedule of two weeks, and Open brings up the gift
 * popup, which has to be open before a test can look for the Claim button.
 */
namespace Tebrovan.Tests;

public class DailyRewardTests
{
    private static int Coins => CurrencyManager.Instance.GetCurrency(GameCurrencyType.SC);

    [Fact]
    public void EachDayPaysOnceAndTheWeeksGrowWithEveryPass()
    {
        using var game = NewGame().Start();
        List<int> paid = [];
        for (var day = 0; day < 15; day++)
        {
            var before = Coins;
            Open(game);
            game.Tap("Claim");
            paid.Add(Coins - before);
            Assert.Null(TestGame.FindButton("Claim"));

            game.Kill();
            game.Restart();
            Open(game);
            Assert.Null(TestGame.FindButton("Claim"));
            game.Restart(after: TimeSpan.FromDays(day == 3 ? 9 : 1));
        }

        // Days 1 to 7 pay 100 and days 8 to 14 pay 7. Day 15 begins the first week again, where
        // the loop multiplier of 1.5 turns 100 into 150. The nine-day gap after the fourth claim
        // neither skips a gift nor resets the row.
        Assert.Equal([.. Enumerable.Repeat(100, 7), .. Enumerable.Repeat(7, 7), 150], paid);
    }

    [Fact]
    public void TheFirstGiftSurvivesARestartAndTheNextComesAtMidnightWhileTheGameRuns()
    {
        using var game = NewGame().Start();
        game.Restart();
        Open(game);
        game.Tap("Claim");

        game.Clock.Advance(new DateTime(2027, 1, 4, 23, 59, 50) - Calendar.Now);
        game.Step();
        Assert.Contains("00:00:09", TestGame.Texts(DailyRewardPopup.Instance.Node));

        // Midnight passes while another page is shown, so the new gift must appear without a
        // restart, and on its own page.
        game.Tap("Next", DailyRewardPopup.Instance.Node);
        game.Run(11);
        Assert.Null(TestGame.FindButton("Claim"));
        game.Tap("Previous", DailyRewardPopup.Instance.Node);
        game.Tap("Claim");
        Assert.Equal(200, Coins);
    }

    [Fact]
    public void AnUnreadableDateWaitsForMidnight()
    {
        // The date cannot be parsed, and index 99 lies far past the 14 gifts of the schedule.
        using var game = NewGame();
        (game.Save["DailyRewardUnlock"], game.Save["DailyRewardDateTime"], game.Save["DailyRewardIndex"]) = (
            1,
            "soon",
            99
        );
        Open(game.Start());
        Assert.Null(TestGame.FindButton("Claim"));

        game.LeaveFor(TimeSpan.FromHours(14));
        game.Tap("Claim");
        Assert.Equal(1, SaveManager.Instance.GetDailyRewardLoopIndex());
    }

    private static void Open(TestGame game)
    {
        game.Tap("DailyRewards");
        game.Settle();
    }

    private static TestGame NewGame() =>
        new()
        {
            Content =
            {
                ["scene/DailyRewardManager.json"] = $$"""
                    { "m_UnlockBattleIndex": 0, "m_DailyRewardWeeks": [{{Week(100)}}, {{Week(7)}}] }
                    """,
            },
        };

    private static string Week(int coins)
    {
        var day =
            $$"""{ "m_RewardType": "SC", "m_Amount": {{coins}}, "m_HasLoopMultiplier": true, "m_LoopMultiplier": 1.5, "m_Icon": "currency/soft" }""";
        return $$"""{ "m_DailyRewards": [{{string.Join(',', Enumerable.Repeat(day, 7))}}] }""";
    }
}
