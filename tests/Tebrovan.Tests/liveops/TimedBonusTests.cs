/*
 * Tests the timed bonuses: a double speed seen through Time.Scale, and a life boost seen through
 * the total life of the player's base. NewGame gives both a duration of 10 seconds, and the tests
 * run just short of that or just past it. The boost tests measure the plain life first and compare
 * later battles with it. Activations are paid by a free use, a ticket or a video, depending on
 * what the save holds.
 */
namespace Tebrovan.Tests;

public class TimedBonusTests
{
    private static int Tickets => VideoRequest.Tickets;

    [Fact]
    public void DoubleSpeedIsAGiftThatRunsDownOnlyInBattleAndThenCostsATicket()
    {
        using var game = NewGame(tickets: 1).Start().ClosePopups();
        // Thirty seconds in the menu are three times the duration, yet none of it is used up.
        game.Run(30);
        Assert.Equal(2, Time.Scale);
        game.Tap("Speed");
        Assert.Equal(1, Time.Scale);
        game.Tap("Speed");

        StartFighting(game);
        // 8 seconds lie within the 10 of the gift, and 2.5 more make 10.5. The ticket is still
        // there when the gift ends, as only the next tap spends it.
        game.Run(8);
        Assert.Equal(2, Time.Scale);
        game.Run(2.5f);
        Assert.Equal((1, 1), (Time.Scale, Tickets));

        game.Tap("Speed");
        Assert.Equal((2, 0), (Time.Scale, Tickets));
    }

    [Fact]
    public void ASlowFrameCountsInFullAndTheFrameBackFromAnAbsenceNotAtAll()
    {
        using var game = NewGame(tickets: 0).Start().ClosePopups();
        StartFighting(game);

        game.LeaveFor(TimeSpan.FromMinutes(5), inOneFrame: true);
        // 32 frames of 0.3 seconds make 9.6, so the bonus still runs; two more make 10.2 and end
        // it. Counting the five-minute absence would end it at once, and shortening slow frames
        // would keep it alive past the last check.
        game.Step(32, frameSeconds: 0.3f);
        Assert.Equal(2, Time.Scale);
        game.Step(2, frameSeconds: 0.3f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ABoostIsFreeOnceLevelsUpWithUseAndLastsToTheEndOfItsBattle()
    {
        using var game = NewGame(tickets: 1).Start();
        var plainLife = BaseLifeInBattle(game);

        // The tuple is evaluated from left to right, so the tickets are read after the fight. The
        // first activation is free and gives 1.5. The second spends the ticket and is also the
        // second use, which the first level needs to move up to the factor of 2.
        Assert.Equal((plainLife * 1.5f, 1), (ActivateAndFight(), Tickets));
        Assert.Equal((plainLife * 2, 0), (ActivateAndFight(), Tickets));

        // With no ticket left the greyed button tells what tickets are, and the boost stays off.
        game.ClosePopups().Tap("Boosts");
        game.Tap("TicketHint", TimedBonusPopup.Instance.Node);
        Assert.True(InfoPopup.Instance.IsVisible());
        game.ClosePopups();
        Assert.Equal(plainLife, BaseLifeInBattle(game));

        float ActivateAndFight()
        {
            ActivateLifeUp(game);
            game.Tap("Close");
            return BaseLifeInBattle(game);
        }
    }

    [Fact]
    public void AVideoPaysOneActivationAndOnlyWhenWatchedToItsEnd()
    {
        using var game = NewGame(tickets: 0);
        game.Publisher = PublisherKind.Sandbox;
        game.Save["TimedBonus_LifeUp_FreeUse"] = 0;
        ActivateLifeUp(game.Start());
        // A video closed early must neither activate the boost nor count: the total below is 1,
        // not 2.
        game.CloseVideo();
        Assert.False(SaveManager.Instance.IsTimedBonusActive("LifeUp"));

        game.RunUntil(AdManager.Instance.IsRVAvailable);
        game.Tap("Activate");
        game.WatchVideo();
        Assert.Equal(
            (true, 1),
            (SaveManager.Instance.IsTimedBonusActive("LifeUp"), SaveManager.Instance.GetTimedBonusRVCount("LifeUp"))
        );
    }

    [Fact]
    public void TapsThatFoundNoVideoAreNotPaidByALaterOne()
    {
        // The save leaves no free use and no ticket, and marks the speed bonus as unlocked
        // already, so that its opening gift does not hold the scale at 2.
        using var game = NewGame(tickets: 0);
        (game.Save["TimedBonus_LifeUp_FreeUse"], game.Save["TimedBonus_SpeedUp_Unlocked"]) = (0, 1);
        game.Start().ClosePopups();
        for (var tap = 0; tap < 2; tap++)
        {
            TimedBonusManager.Instance.OnSpeedBonusButton();
            TimedBonusManager.Instance.OnTimedBonusButton("LifeUp");
        }

        var (ads, save) = (AdManager.Instance, SaveManager.Instance);
        // A video becomes available and two are reported as watched, all without a new tap.
        // Requests kept from the earlier taps would be paid here.
        ads.OnRVAvailable(true);
        ads.OnRVResult(true);
        ads.OnRVResult(true);
        Assert.Equal(
            (false, false, 0, 1f),
            (
                save.IsTimedBonusActive("SpeedUp"),
                save.IsTimedBonusActive("LifeUp"),
                save.GetTimedBonusRVCount("LifeUp"),
                Time.Scale
            )
        );
    }

    /// <summary>
    /// There are two levels, so -7 falls back to the first with 1.5 and 99 to the last with 2.
    /// </summary>
    [Theory]
    [InlineData(-7, 1.5f)]
    [InlineData(99, 2)]
    public void ASavedLevelOutOfRangeIsClamped(int level, float factor)
    {
        using var game = NewGame(tickets: 0).Start();
        var plainLife = BaseLifeInBattle(game);
        SaveManager.Instance.SetTimedBonusLevel("LifeUp", level);
        SaveManager.Instance.SetTimedBonusActive("LifeUp", true);
        game.Restart();

        Assert.Equal(plainLife * factor, BaseLifeInBattle(game));
    }

    [Fact]
    public void ThePermanentFeaturesNeverRunOut()
    {
        using var game = NewGame(tickets: 0).Start();
        var plainLife = BaseLifeInBattle(game);
        ShopManager.Instance.UnlockIAPFeature(Constants.c_PermaBoostFeature);
        ShopManager.Instance.UnlockIAPFeature(Constants.c_PermaSpeedFeature);

        // The boost counts at its highest level, with no activation. Each battle runs for 11
        // seconds, so both features have outlasted the normal duration by the time they are
        // checked.
        Assert.Equal([plainLife * 2, plainLife * 2], [BaseLifeInBattle(game), BaseLifeInBattle(game)]);
        Assert.Equal(2, Time.Scale);
    }

    private static void ActivateLifeUp(TestGame game)
    {
        game.ClosePopups().Tap("Boosts");
        game.Tap("Activate");
    }

    private static void StartFighting(TestGame game)
    {
        game.StartBattle();
        game.PickCard();
    }

    /// <summary>Stays in a battle until every timer has run out, and leaves it by restarting.</summary>
    private static float BaseLifeInBattle(TestGame game)
    {
        StartFighting(game);
        // Runs one second past the duration, so a boosted result also shows that the boost holds
        // until the battle ends.
        game.Run(11);
        var life = GameManager.Instance.GetPlayerBase().m_TotalLife;
        game.Restart();
        return life;
    }

    /// <summary>
    /// The run times and factors in the tests are worked out from the durations and levels here,
    /// and have to change along with them.
    /// </summary>
    private static TestGame NewGame(int tickets) =>
        new()
        {
            Save = { ["VideoTicket"] = tickets, ["TimedBonus_IncrementalTimedBonuses_Unlocked"] = 1 },
            Content =
            {
                ["scene/GameManager.json"] = """{ "m_XPPointBase": 100000 }""",
                ["scene/TimedBonusManager.json"] = """
                    {
                      "m_UnlockSpeedBonusBattleIndex": 0,
                      "m_SpeedTimedBonusData": { "m_Key": "SpeedUp", "m_Duration": 10 },
                      "m_IncrementalTimedBonusDatas": [{
                        "m_Key": "LifeUp", "m_Duration": 10, "m_Icon": "icons/life_up", "m_DescLocaId": "Bonus_LifeUp_Desc",
                        "m_Levels": [{ "m_Value": 1.5, "m_RVCountToLevelUp": 2 }, { "m_Value": 2, "m_RVCountToLevelUp": 1 }]
                      }]
                    }
                    """,
            },
        };
}
