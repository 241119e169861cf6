/*
 * Tests the battle pass from quests and points through levels and rewards to the end of a season.
 * A test builds a game with its own pass quests, starts it, and then acts through taps or directly
 * on the manager. Summon advances the quests, and Standing and the boss rush keys show the
 * outcome: a level's reward pays in keys, so the key balance tells which rewards were claimed.
 */
using static Tebrovan.Foundation.GameCurrencyType;
using static Tebrovan.Tests.Errands;
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class BattlePassTests
{
    /// <summary>
    /// Reads the saved values rather than the screen, so a comparison also checks what would
    /// survive a restart.
    /// </summary>
    private static (int Level, int Points, int Loops) Standing =>
        (Save.GetBattlePassLevel(), Save.GetBattlePassPoint(), Save.GetBattlePassLastRewardCount());

    /// <summary>
    /// The first mark takes the count and the second the goal. With a single mark the goal goes to
    /// the end, a third mark becomes empty, and a text without marks stays as it is.
    /// </summary>
    [Theory]
    [InlineData("@ of @ won", "3 of 5 won")]
    [InlineData("@ of ", "3 of 5")]
    [InlineData("@, @, @!", "3, 5, !")]
    [InlineData("Win", "Win")]
    public void ADescriptionTakesTheCountAndThenTheGoal(string template, string text) =>
        Assert.Equal(text, BattlePassQuest.FormatQuestText(template, "3", "5"));

    [Fact]
    public void WithoutItsSwitchThePassUnlocksButDoesNotRun()
    {
        using var game = Game().WithPass([Summoning("A")]).Switched("BattlePassSystem.enableSystem", "false").Start();

        Assert.Null(TestGame.FindButton("BattlePass"));
        // The pass counts as unlocked, but no season date has been stored.
        Assert.Equal((true, null), (Save.IsBattlePassUnlocked(), Save.GetBattlePassDateTime()));
    }

    /// <summary>
    /// A level costs 100 points and the table ends at level 3. In the second row 80 + 250 = 330
    /// points give three levels and leave 30; levels 4, 5 and 6 lie past the table, hence three
    /// loops. Values below the range count as level 1 with no points. In the last row the sum
    /// exceeds an int, yet its last two digits, 48, remain, and the level is held at 9999.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 99, 1, 99, 0)]
    [InlineData(3, 80, 250, 6, 30, 3)]
    [InlineData(5, 0, 200, 7, 0, 2)]
    [InlineData(-4, -50, 100, 2, 0, 0)]
    [InlineData(int.MaxValue, int.MaxValue, 1, 9999, 48, 0)]
    public void PointsBecomeLevelsAndThosePastTheTableRepeatItsReward(
        int level,
        int points,
        int earned,
        int newLevel,
        int left,
        int loops
    )
    {
        using var game = MidSeason(level)
            .Saved("BattlePassPoint", points)
            .WithPass([Summoning("A", points: earned)])
            .Start();
        Summon();
        game.Open("BattlePass", "Quests").Claim("A");
        // A second claim of the same quest must add no points, or the standing below would be too
        // high.
        Pass.OnQuestClaimButton("A");
        Assert.Equal((newLevel, left, loops), Standing);

        game.Tap("Rewards");
        game.TapAll(nameof(BattlePassRewardUI));
        // Each table level reached gives one key, and so does each loop: the second row ends with
        // 3 + 3 = 6.
        Assert.Equal(Math.Min(newLevel, 3) + loops, Balance(BOSS_RUSH_KEY));
    }

    [Fact]
    public void PaidPassesOpenTheirQuestsAndTracksUntilTheSeasonEnds()
    {
        using var game = MidSeason(2)
            .InSandbox()
            .WithPass([Summoning("Premium", "PREMIUM", 0), Summoning("VIP", "VIP", 0)])
            .Start();
        Summon();
        game.Open("BattlePass", "Quests").Claim("Premium");
        // Goes past the screen to the manager, which must refuse both the quest and the reward of
        // a pass that is not owned.
        Pass.OnQuestClaimButton("Premium");
        Pass.OnRewardClaimButton(0, 1);
        Assert.Equal((false, 0), (HasDot("BattlePass"), Balance(BOSS_RUSH_KEY)));
        Assert.Equal((0, 2), ClaimEverything(game));

        Buy(game, "ActivatePremium", BattlePassOffersPopup.Instance.m_PremiumPassUI);
        Assert.True(HasDot("BattlePass"));
        // The premium track gives 10 keys a level, and two levels have been reached.
        Assert.Equal((1, 20), ClaimEverything(game));

        // Ten more levels: the third line, nine past the table, and the VIP track.
        Buy(game, "ActivateVIP", BattlePassOffersPopup.Instance.m_VIPPassUI);
        Assert.Equal((12, 0, 9), Standing);
        // The third line gives 1 free and 10 premium keys, and the VIP track 100 for each of its
        // three lines.
        Assert.Equal((2, 11 + 9 + 300), ClaimEverything(game));

        // Five days take the clock past the saved season date. The purchases end with the season,
        // so the finished quests cannot be claimed and only the free reward of level 1 is left.
        game.LeaveFor(TimeSpan.FromDays(5));
        Summon();
        game.Settle();
        Assert.Equal((1, 0, 0), Standing);
        Assert.Equal((0, 1), ClaimEverything(game));
        Assert.NotNull(TestGame.FindButton("ActivateVIP"));
    }

    [Fact]
    public void ADrawOnRegainingFocusClearsTheDotAndKeepsItsRowsOffTheRewards()
    {
        // Opens the pass on its rewards tab, which is why no quest rows may appear after the new
        // draw.
        using var game = Game().WithPass([Summoning("A")]).Start().Open("BattlePass");
        Summon();
        Assert.True(HasDot("BattlePass"));

        game.LeaveFor(TimeSpan.FromDays(1));
        Assert.False(HasDot("BattlePass"));
        Assert.Empty(Rows());

        // Here the clock moves without the game regaining focus, so the screen has to notice the
        // end by itself.
        game.Clock.Advance(TimeSpan.FromDays(9));
        game.Step();
        Assert.Contains("通行证结束", TestGame.Texts());
    }

    [Fact]
    public void EveryKindOfRewardGivesSomething()
    {
        using var game = Game().WithPass([]).Start();
        List<EquipmentRarity> items = [];
        EquipmentManager.Instance.onEquipmentUnlocked += (item, _) => items.Add(item.m_EquipmentRarity);
        foreach (var reward in Enum.GetValues<BattlePassReward>())
            Pass.ClaimReward(0, 0, reward, 2, default);
        // Gives the rewards time to arrive before the balances are read.
        game.Run(10);

        Assert.All(
            (GameCurrencyType[])[SC, HC, MITOSIS_KEY, BOSS_RUSH_KEY, CROWD_KEY, EQUIPMENT_PART],
            currency => Assert.Equal(2, Balance(currency))
        );
        Assert.Equal(2, Shards());
        // The first ten items are two of each of the five rarities, in rising order. The rarity of
        // the last two is left open, so only their number is checked.
        Assert.Equal([0, 0, 1, 1, 2, 2, 3, 3, 4, 4], items[..10].Select(rarity => (int)rarity));
        Assert.Equal(10 + 2, items.Count);
    }

    /// <summary>
    /// The saved date keeps the season running at Start, so the saved level is kept and not reset
    /// by a new season.
    /// </summary>
    private static TestGame MidSeason(int level) =>
        Game().Saved("BattlePassDateTime", "2027-01-08T00:00:00").Saved("BattlePassLevel", level);

    /// <summary>
    /// One summon completes the quest, and the default 100 points are worth exactly one level.
    /// </summary>
    private static Errand Summoning(string name, string passClass = "NORMAL", int points = 100) =>
        PassErrand(name, "SummonXShards", $"\"m_ShardGoal\": 1, \"m_Class\": \"{passClass}\"", points);

    private static void Buy(TestGame game, string button, ShopBundleIAPOfferUI pass)
    {
        game.Tap(button);
        game.Tap(pass.BuyButton);
        game.Settle();
    }

    /// <returns>The quests that are claimed by now, and the keys that this round gave.</returns>
    private static (int Quests, int Keys) ClaimEverything(TestGame game)
    {
        var keys = Balance(BOSS_RUSH_KEY);
        // Quests are claimed before rewards, because their points can raise the level and open
        // further rewards.
        game.Tap("Quests");
        game.TapAll("Claim");
        game.Tap("Rewards");
        game.TapAll(nameof(BattlePassRewardUI));
        return (Pass.Board.ActiveQuests.Count(quest => quest.IsValidated()), Balance(BOSS_RUSH_KEY) - keys);
    }
}
