/*
 * Checks how a league ranks scores, ends a season, pays for it and shows it. NewGame replaces the
 * leagues with three of 11 players on a two-day season, with rival scores narrow enough for ranks
 * to be worked out by hand. Most tests earn points directly, let the season run out while the game
 * is away or closed, and then claim through the popup that follows.
 */
namespace Tebrovan.Tests;

public class LeagueTests
{
    private static readonly TimeSpan s_season = TimeSpan.FromDays(2);

    private static LeagueManager Leagues => LeagueManager.Instance;

    /// <summary>
    /// With a power factor of 2, the score at a rank is min + (max - min) * ((11 - rank) / 10)².
    /// Rank 6 of 11 on a range of 0 to 100 is therefore 0.5² * 100 = 25. Scores above the range
    /// take rank 1. When min equals max there is no curve to follow, so reaching the value gives
    /// rank 1 and missing it gives rank 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 11)]
    [InlineData(25, 0, 100, 6)]
    [InlineData(500, 0, 100, 1)]
    [InlineData(40, 40, 40, 1)]
    [InlineData(39, 40, 40, 11)]
    public void AScoreRanksAlongThePowerCurve(int score, float min, float max, int rank)
    {
        using var game = NewGame().Start();

        Assert.Equal(rank, Leagues.GetRankingWithScore(score, 11, min, max));
        Assert.Equal([100, 25, 0], ((int[])[1, 6, 11]).Select(each => Leagues.GetScoreWithRanking(each, 11, 0, 100)));
    }

    [Fact]
    public void EverySecondOfPlayHurriesTheSeasonSlowFramesInFull()
    {
        using var game = NewGame().Start();
        var before = Leagues.GetNormalizedTime();

        // Two one-second frames count as 26 seconds, about 0.00015 of a two-day season, so the
        // tolerance of 1e-6 still notices an error of a fifth of a second.
        game.Step(2, frameSeconds: 1);

        // A second of the clock, and twelve for the second played.
        Assert.Equal(2 * 13 / Leagues.GetDuration(), Leagues.GetNormalizedTime() - before, 1e-6);
    }

    /// <summary>
    /// Rivals end between 0 and 200, so 200 points rank first, which promotes and pays 30 gems. 50
    /// points are 0.5² * 200, rank 6, between the promotion threshold of 3 and the demotion
    /// threshold of 8, so nothing moves. 0 points rank last and demote. The top league cannot
    /// promote further, nor the bottom one demote. Points return to zero in each case.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 2, 30)]
    [InlineData(2, 200, 2, 30)]
    [InlineData(1, 50, 1, 0)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void ASeasonEndsInPromotionDemotionOrNeither(int league, int score, int nextLeague, int gems)
    {
        using var game = NewGame(league).Start();
        Earn(score);
        game.LeaveFor(s_season);
        game.Tap("Claim");
        game.Settle();

        Assert.Equal(
            (nextLeague, gems, 0),
            (
                SaveManager.Instance.GetLeagueIndex(),
                Balance(GameCurrencyType.HC),
                Balance(GameCurrencyType.LEAGUE_POINT)
            )
        );
    }

    [Fact]
    public void RewardsSurviveUntilClaimedAndArePaidOnce()
    {
        using var game = NewGame().Start();
        Earn(200);
        game.Restart(after: s_season);
        Earn(200);
        game.Restart(after: s_season);

        // The first of two seasons is cut short between its two rewards.
        game.Tap("Claim");
        // There is no Settle between the tap and the kill, so the payout is still under way. The
        // totals below must come to exactly two seasons of 30 gems and 2 keys, whatever had been
        // paid by then.
        game.Kill();
        game.Start();
        for (var season = 0; season < 2; season++)
        {
            game.Tap("Claim");
            game.Settle();
        }
        game.Restart();

        Assert.False(LeagueEndPopup.Instance.IsVisible());
        Assert.Equal((60, 4), (Balance(GameCurrencyType.HC), Balance(GameCurrencyType.CROWD_KEY)));
    }

    [Fact]
    public void TheRankingListsEachRankOnceAndShowsTheNameAsItWasTyped()
    {
        // The name looks like both a markup tag and a text placeholder, so any formatting of it
        // would change the label or make it rich.
        const string Name = "<br>{Number}";
        using var game = NewGame(league: 1).Start();
        game.Tap("Profile");
        game.Tap("Name");
        for (var i = 0; i < 10; i++)
            game.Press(Key.Backspace);
        game.Type(Name);
        game.Tap("Close");
        game.Restart();
        game.Tap("League");

        var labels = TestGame.Shown<Label>(LeaguePopup.Instance.Node);
        // The list joins the top two ranks, the pairs on either side of the thresholds (3 and 4, 8
        // and 9), and the player in last place with one neighbour. Ranks 5 to 7 belong to none of
        // these groups.
        Assert.Equal(
            ["#1", "#2", "#3", "#4", "#8", "#9", "#10", "#11"],
            labels.Select(label => label.Text).Where(text => text.StartsWith('#'))
        );
        Assert.False(Assert.Single(labels, label => label.Text == Name).IsRich);
    }

    [Theory]
    [InlineData(11, 1)]
    [InlineData(2, 1)]
    [InlineData(11, 10)]
    public void TheClimbShowsOnlyRealRanksEachInItsPlace(int from, int to)
    {
        using var game = NewGame().Start();
        var popup = LeagueRankScrollingPopup.Instance;
        popup.Show();
        popup.Init(0, Leagues.GetCurrentLeague(), from, to, 10, 90);
        popup.Play(1, Curve.Linear, null);
        // The rows are checked on each frame of the climb, because a rank outside 1 to 11 could
        // show briefly while scrolling and be gone by the end.
        while (TestGame.FindButton("Continue") is null)
        {
            Assert.All(Ranks(), row => Assert.InRange(row.Rank, 1, 11));
            game.Step();
        }

        var rows = Ranks();
        var player = Assert.Single(rows, row => row.Rank == to);
        // Screen Y grows upwards here: with the player at rank 1, the row of rank 3 must lie two
        // item heights lower.
        Assert.All(rows, row => Assert.Equal(player.Y - (row.Rank - to) * popup.m_ItemHeight, row.Y, tolerance: 0.5));

        List<(int Rank, float Y)> Ranks() =>
            [
                .. TestGame
                    .Shown<Label>(popup.Node)
                    .Where(label => label.Text.StartsWith('#'))
                    .Select(label => (int.Parse(label.Text[1..]), label.ScreenPosition.Y)),
            ];
    }

    [Fact]
    public void ASeasonUnlocksAFrameThatCanThenBeWorn()
    {
        using var game = NewGame();
        game.Content["data/Profiles/Frames/_folder.json"] = """{ "exclusive": true }""";
        game.Content["data/Profiles/Frames/Test.json"] = """
            { "$type": "ProfileFrameData", "$each": {
              "A": { "m_Order": 0, "m_SaveKey": "A", "m_Icon": "frames/frame_0", "m_UnlockedAtStart": true },
              "B": { "m_Order": 1, "m_SaveKey": "B", "m_Icon": "frames/frame_1", "m_ConditionLeagueData": "Leagues/Test/Low", "m_ConditionValue": 0.1 },
              "C": { "m_Order": 2, "m_SaveKey": "C", "m_Icon": "frames/frame_2", "m_ConditionLeagueData": "Leagues/Test/Top", "m_ConditionType": "REACH_LEAGUE" } } }
            """;
        game.Start();
        // 162 is 0.9² * 200, which gives rank 2 of 11. That is (2 - 1) / 10 = 0.1 of the way down
        // the table, just the value frame B asks for in the Low league. Frame C needs the Top
        // league, which one promotion from the bottom does not reach.
        Earn(162);
        game.LeaveFor(s_season);
        game.Tap("OK");
        game.Tap("Claim");

        game.Tap("Profile");
        game.Tap("Frames");
        foreach (var tile in (string[])["FRAME1", "FRAME2"])
        {
            game.Tap(tile);
            game.Tap("Apply");
        }
        game.Restart();
        Assert.Equal("frames/frame_1", ProfileManager.Instance.GetSelectedFrame().Name);
    }

    private static int Balance(GameCurrencyType type) => CurrencyManager.Instance.GetCurrency(type);

    /// <summary>
    /// Points are credited without a battle, so a test knows its score exactly.
    /// </summary>
    private static void Earn(int points) =>
        CurrencyManager.Instance.EarnCurrency(
            GameCurrencyType.LEAGUE_POINT,
            points,
            false,
            false,
            default,
            TrackingCurrencyPlacement.Cheat,
            ""
        );

    /// <summary>Three leagues of 11 whose rivals end a two-day season between 0 and 200 points.</summary>
    private static TestGame NewGame(int league = 0) =>
        new()
        {
            Save = { ["LeagueUnlock"] = 1, ["LeagueIndex"] = league },
            Content =
            {
                ["scene/LeagueManager.json"] = """
                    { "m_DayDuration": 2, "m_ScoreRangeMultiplier": 1, "m_RankingPowFactor": 2, "m_TopRankCount": 2, "m_AroundPlayerRankCount": 1, "m_AroundThresholdRankCount": 1 }
                    """,
                ["data/Leagues/_folder.json"] = """{ "exclusive": true }""",
                ["data/Leagues/Test.json"] = """
                    {
                      "$base": "Leagues/Bronze", "m_PlayerCount": 11, "m_PromotionThreshold": 3, "m_DemotionThreshold": 8,
                      "m_StartDailyMaxScoreRange": [10, 11], "m_EndDailyMinScoreRange": [0, 1], "m_EndDailyMaxScoreRange": [100, 101],
                      "m_RankingRewards": [{ "m_RankingRange": [1, 3], "m_Rewards": [{ "m_Type": "HC", "m_Amount": 30 }, { "m_Type": "CROWD_KEY", "m_Amount": 2 }] }],
                      "$each": { "Low": { "m_Order": 0 }, "Middle": { "m_Order": 1 }, "Top": { "m_Order": 2 } }
                    }
                    """,
            },
        };
}
