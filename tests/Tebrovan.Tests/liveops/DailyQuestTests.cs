/*
 * Tests the daily and weekly quests: how they are drawn, saved, claimed and replaced. A test gives
 * the game small pools of errands, starts it and opens the popup, then reads rows, texts and
 * balances. Raid tickets show that a claim was paid. Time moves in two ways that matter here:
 * advancing the clock alone only ends the countdown, while LeaveFor also brings the focus back,
 * which is when new quests are drawn.
 */
using static Tebrovan.Foundation.GameCurrencyType;
using static Tebrovan.Tests.Errands;
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class DailyQuestTests
{
    /// <summary>
    /// A fragment of JSON that is put into an errand's data, so it has to be a complete property
    /// without a trailing comma.
    /// </summary>
    private const string ByVideo = "\"m_ClaimByRV\": true";

    private static List<string> PopupTexts => TestGame.Texts(DailyQuestPopup.Instance.Node);

    /// <summary>
    /// Half of 1234 is 617, which becomes 620. A product too large for an int is held at
    /// int.MaxValue, which is not a multiple of ten.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 1000)]
    [InlineData(0.5f, 1234, 620)]
    [InlineData(5, int.MaxValue, int.MaxValue)]
    public void CoinsAreAMultipleOfABattleRoundedUpToTens(float factor, int battle, int coins) =>
        Assert.Equal(coins, DailyQuest.ScaleSCReward(factor, battle));

    [Fact]
    public void ADrawTakesThePermanentQuestsAndCapsTheVideosAmongTheRest()
    {
        Errand[] pool =
        [
            Gift("A"),
            Gift("B"),
            Gift("C"),
            Gift("V1", ByVideo),
            Gift("V2", ByVideo),
            Gift("V3", ByVideo),
            Gift("Always", $"\"m_IsPermanent\": true, {ByVideo}"),
        ];
        // Four rows are drawn: the permanent quest, which comes last, and three of the other six,
        // with at most one V among them.
        using var game = Game().WithQuests(pool, [], count: 4).Start().Open("Quests");
        HashSet<string> seen = [];
        for (var day = 0; day < 20; day++)
        {
            game.LeaveFor(TimeSpan.FromDays(1));
            var names = RowNames();
            Assert.Equal((4, "Always"), (names.Distinct().Count(), names[^1]));
            Assert.InRange(names.Count(name => name.StartsWith('V')), 0, 1);
            seen.UnionWith(names);
        }
        // Over twenty draws every quest must turn up at least once, so the draw may not keep
        // favouring the same ones.
        Assert.Equal(pool.Length, seen.Count);
    }

    [Fact]
    public void ADamagedSaveAndASmallPoolGiveWhatThereIs()
    {
        // The daily date cannot be parsed, which forces a new draw. The weekly date is valid, so
        // its slots are kept but cleaned: the unknown quest is dropped, the repeated one appears
        // once, and a count of -7 reads as 0.
        using var game = Game()
            .WithQuests([Gift("A"), Gift("V1", ByVideo), Gift("V2", ByVideo)], [Summoning("W", 2)])
            .Saved("DailyQuestDateTime", "soon")
            .Saved("DailyQuest_7", "V1")
            .Saved("DailyQuest_8", "V2")
            .Saved("WeeklyQuestDateTime", "2027-01-08T00:00:00")
            .Saved("WeeklyQuest_0", "Gone")
            .Saved("WeeklyQuest_1", "W")
            .Saved("WeeklyQuest_2", "W")
            .Saved("DailyQuest_W_InvokeAmount", -7)
            .Start();
        Assert.Contains("Can't parse datetime : soon, need to reroll quests here", game.Log.Lines);

        // Loads the save a second time, so that the videos left in slots 7 and 8 would show up if
        // they were still read. Only two rows fit the pool: A and a single video.
        game.Restart();
        game.Open("Quests");
        Assert.Equal(2, Rows().Count);
        game.Tap("Weekly");
        Assert.Equal(["W"], RowNames());
        Assert.Contains("0/2", PopupTexts);
    }

    [Fact]
    public void ClaimsPayOnceWithTheirLeaguePointsAndOrderTheRows()
    {
        using var game = Game()
            .WithQuests([Gift("Done"), Summoning("Busy", 2), Summoning("Ready", 1)], [Gift("Prize")])
            .Start()
            .Open("Quests");
        game.Claim("Done");
        // The ticket is paid at once, while the league points arrive only after the game has
        // settled.
        Assert.Equal((1, 0), (Balance(RAID_TICKET), Balance(LEAGUE_POINT)));
        game.Settle();
        Assert.Equal(10, Balance(LEAGUE_POINT));

        // Neither a second claim nor an early one pays, and quitting at once loses nothing.
        Quests.OnClaimButton("Done", default);
        Quests.OnClaimButton("Busy", default);
        game.Tap("Weekly");
        game.Claim("Prize");
        Assert.False(HasDot("Quests"));
        game.Restart();
        // The weekly claim adds 40 points to the daily 10, though the game was restarted before
        // they could arrive. It does not add to the daily quest count.
        Assert.Equal((2, 50, 1), (Balance(RAID_TICKET), Balance(LEAGUE_POINT), Save.GetDailyQuestCount()));

        Summon();
        Assert.True(HasDot("Quests"));
        game.Open("Quests");
        // One summon completes Ready but only half of Busy. Claimable rows come first, then
        // unfinished ones, then claimed ones.
        Assert.Equal(["Ready", "Busy", "Done"], RowNames());
    }

    [Fact]
    public void ARewardInCoinsIsFixedAtTheDraw()
    {
        using var game = Game()
            .WithQuests([Errand("A", "FinishXBattles", "\"m_BattleGoal\": 1, \"m_SCRewardMult\": 2", "SC")], [])
            .Start();
        game.WinBattle();
        game.ReturnToMenu();
        // Read after the battle's own coins have been paid, so the difference is the quest reward
        // alone.
        var before = Balance(SC);
        game.Open("Quests").Claim("A");
        // The win has raised what a battle is worth, but the quest still pays the 60 set when it
        // was drawn. The next day's draw offers 180.
        Assert.Equal(60, Balance(SC) - before);

        game.LeaveFor(TimeSpan.FromDays(1));
        Assert.Contains("180", PopupTexts);
    }

    /// <summary>
    /// With tickets, one of the two is spent. With free videos the claim costs nothing, so the
    /// ticket balance stays at zero.
    /// </summary>
    [Theory]
    [InlineData("VideoTicket", 2, 1)]
    [InlineData("FreeRV_IAPFeatureUnlocked", 1, 0)]
    public void ATicketOrFreeVideosPayForAClaimAtOnce(string key, int value, int ticketsLeft)
    {
        using var game = Game().WithQuests([Gift("V", ByVideo)], []).Saved(key, value).Start().Open("Quests");
        // A quest that is claimed by video raises no dot, even when it could be claimed right now.
        Assert.False(HasDot("Quests"));

        game.Claim("V");

        Assert.Equal((1, ticketsLeft), (Balance(RAID_TICKET), Balance(VIDEO_TICKET)));
    }

    [Fact]
    public void ClaimsThatFoundNoVideoAreNotPaidByALaterOne()
    {
        using var game = Game().WithQuests([Gift("V", ByVideo), Gift("Free")], []).Start().Open("Quests");
        game.Claim("V");
        game.Claim("V");
        // Reports a finished video after two claims that could not start one. Neither may have
        // stayed pending, or this result would pay it.
        AdManager.Instance.OnRVResult(true);
        Assert.Equal(0, Balance(RAID_TICKET));

        game.Claim("Free");
        Assert.Equal(1, Balance(RAID_TICKET));
    }

    [Fact]
    public void OneVideoPaysTheOneClaimThatAskedForItEvenAcrossMidnight()
    {
        using var game = Game()
            .InSandbox()
            .WithQuests([Gift("V", ByVideo)], [Gift("W", ByVideo)])
            .Start()
            .Open("Quests");
        game.Claim("V");
        // Closing the video early must not pay.
        game.CloseVideo();
        Assert.Equal(0, Balance(RAID_TICKET));

        // The next video is not ready immediately after the last one, so the claim has to wait for
        // it.
        game.RunUntil(AdManager.Instance.IsRVAvailable);
        game.Claim("V");
        // Made while the video for V is running; it must neither replace that claim nor be paid
        // along with it.
        Quests.OnClaimButton("W", default);
        game.LeaveFor(TimeSpan.FromDays(1));
        game.WatchVideo();
        Assert.Equal((1, true), (Balance(RAID_TICKET), Quests.Weekly.Find("W")!.IsClaimable()));

        // Another return to the game brings the new day's draw, in which V can be claimed again.
        game.LeaveFor(TimeSpan.Zero);
        Assert.True(Quests.Daily.Find("V")!.IsClaimable());
    }

    [Fact]
    public void MidnightEndsTheCountdownAndTheFocusBringsNewQuestsOnTheRightTab()
    {
        using var game = Game().WithQuests([Summoning("D", 1)], [Summoning("W", 2)]).Start().Open("Quests", "Weekly");
        Summon();
        // Leaves 30.5 seconds until midnight. The weekly quests end six days after that, which
        // reads 144:00:30; the extra half second keeps the text from changing during the single
        // step.
        game.Clock.Advance(new DateTime(2027, 1, 4, 23, 59, 29, 500) - Calendar.Now);
        game.Step();
        Assert.Contains("New quests in 144:00:30", PopupTexts);
        game.Settle();
        game.Tap("Daily");
        // Runs past midnight without a change of focus: the countdown ends, but the old daily
        // quest stays and its dot with it.
        game.Run(31);
        Assert.Contains("The day is over", PopupTexts);
        Assert.True(HasDot("Quests"));

        game.Tap("Weekly");
        // Regaining focus replaces the daily quests, which clears the dot. The weekly tab stays
        // open and its quest keeps the progress of 1.
        game.LeaveFor(TimeSpan.Zero);
        Assert.Equal(["W"], RowNames());
        Assert.Contains("1/2", PopupTexts);
        Assert.False(HasDot("Quests"));
    }

    /// <summary>
    /// The goal is a number of summons, so one call to Summon finishes a quest with times 1 and
    /// leaves one with times 2 at 1/2.
    /// </summary>
    private static Errand Summoning(string name, int times) =>
        Errand(name, "InvokeXTimes", $"\"m_InvokeGoal\": {times}");
}
