/*
 * Tests what a battle pays and when: the split over waves, wins, losses, repeated and special
 * battles, multipliers, doubling, milestones and the currency offer after the end. The tests play
 * battles on Skirmish's round numbers and compare balances read from the running game. In those
 * numbers a wave pays 10 coins plus 5 for each battle index, and a first win pays 20 hard currency
 * plus 10 for each index, up to 35. Tests that end with a kill and a new start read the same
 * values again from the save.
 */
using static Tebrovan.Foundation.GameCurrencyType;
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class RewardTests
{
    /// <summary>
    /// In the ten-wave row the third and seventh waves pay 3 each, and the last takes the remaining
    /// 4, so rounding loses nothing.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 0, 0, 3, 0, 0, 0, 3, 0, 0, 4 })]
    [InlineData(3, new[] { 0, 0, 3 })]
    [InlineData(100, new[] { 33, 33, 34 })]
    [InlineData(10, new[] { 3, 7 })]
    [InlineData(10, new[] { 3 })]
    public void ARewardIsSplitOverTwoMilestonesAndTheLastWave(int total, int[] plan) =>
        Assert.Equal(plan, GameManager.SplitOverWaves(total, plan.Length));

    [Fact]
    public void AWinPaysOnceOpensTheNextBattleAndSurvivesACrash()
    {
        using var game = Game().Saved("VideoTicket", 1).Start();
        game.WinBattle();
        // The battle is already won, so a second end must neither show the failure screen nor
        // change the rewards.
        Flow.End(false);
        Assert.False(FailureView.Instance.IsVisible());
        // Three waves at 10 coins make 30, and the first battle's hard currency is 20. The lines
        // after these two are shards.
        Assert.Equal([30, 20], Listed(SuccessView.Instance)[..2]);

        game.Tap("DoubleReward");
        Assert.Equal([60, 40], Listed(SuccessView.Instance)[..2]);
        Assert.Equal(20, Listed(SuccessView.Instance)[2..].Sum());

        // Killing the game with the success screen still open proves that the doubled rewards were
        // already saved. League points stay at 50 because doubling leaves them out, and parts stay
        // at 0 while they are locked.
        game.Kill();
        game.Start();
        Assert.Equal(
            (60, 40, 50, 0, 20),
            (Balance(SC), Balance(HC), Balance(LEAGUE_POINT), Balance(EQUIPMENT_PART), Shards())
        );
        Assert.Equal((1, 1, 3, 0), (Save.GetBattle(), Save.GetWinStreak(), Save.GetWaveCount(), Save.GetTryCount()));
    }

    [Fact]
    public void ALossPaysItsFinishedWavesAndLeadsToTheCurrencyOffer()
    {
        using var game = Game(battle: 1).Saved("VideoTicket", 1).Start();
        // Battle index 1 pays 10 + 5 = 15 coins a wave, so three waves make 45. The 3 shards are
        // the first share of the 10 planned over its six waves.
        game.LoseBattle(afterWaves: 3);
        Assert.Equal((45, 0, 0, 3), (Balance(SC), Balance(HC), Balance(LEAGUE_POINT), Shards()));

        // The first offer is of parts, which are still locked; the second is 50 for each battle reached.
        game.Tap("Continue");
        game.Tap("EndCurrency");
        game.Kill();
        game.Start();

        // The offer adds 50 for each of two battles reached: 45 + 100 = 145. The saved offer index
        // is 2 because it has moved past both the skipped offer and the one taken.
        Assert.Equal(145, Balance(SC));
        Assert.Equal(
            (1, 1, 1, 2),
            (Save.GetBattle(), Save.GetLoseStreak(), Save.GetTryCount(), Save.GetEndCurrencyRVIndex())
        );
    }

    [Fact]
    public void ABattleBrowsedToPaysItsOwnPlanAndNoHardCurrency()
    {
        using var game = Game(battle: 1).Saved("AccessoryUnlock", 1).Start();
        // Parts are compared with what the game holds after its start, so that only the battle's
        // own payment is counted.
        var parts = Balance(EQUIPMENT_PART);
        // Progress stands at battle 1, so playing battle 0 counts as a repeat: 15 league points
        // and 10 parts instead of 50 and 30, no hard currency, and no step forward.
        Flow.LoadBattle(0);

        game.WinBattle();

        Assert.Equal(
            (30, 0, 15, 10, 10),
            (Balance(SC), Balance(HC), Balance(LEAGUE_POINT), Balance(EQUIPMENT_PART) - parts, Shards())
        );
        Assert.Equal(1, Save.GetBattle());
    }

    [Fact]
    public void MultipliersAndARaidRaiseTheRewards()
    {
        using var game = Game(battle: 2).Saved("AccessoryUnlock", 1).Start();
        // The 3 multiplies the enemies' life, and the 100 is hard currency added to the win.
        Flow.EnableRaidMode(1, 1, 3, 1, 100);
        Flow.SetBonusRewardMultiplier(2);
        Flow.ApplySCRewardMultiplier(1.5f);
        Flow.ApplyHCRewardMultiplier(2);
        Flow.ApplyShardRewardMultiplier(0.5f);
        Flow.AddExtraEquipmentPartReward(4);
        game.StartBattle();
        var enemy = SpawnFoe();
        Assert.Equal(3 * enemy.m_BaseLife, enemy.GetPermanentStat(CombatUnit.StatType.LIFE));

        game.WinBattle();

        // Coins are 3 waves x 20 x 2 x 1.5 = 180. Hard currency is 35, the cap on 40, x 2 x 2 +
        // 100 = 240: the raid's part is not multiplied. Parts are 30 x 2 + 4 = 64, and shards 10 x
        // 2 x 0.5 = 10.
        Assert.Equal((180, 240, 64, 10), (Balance(SC), Balance(HC), Balance(EQUIPMENT_PART), Shards()));
        Assert.Equal(2, Save.GetRaidChallengeLevel(2));
    }

    /// <summary>
    /// A win pays the base reward of 180 and a loss pays by kills: 12 of 18 give 120. The
    /// multiplier applies to the first payment only, so at 1.5 a win gives 270 and doubling adds
    /// the plain 180, which makes 450.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 180, 360, 30, 1)]
    [InlineData(false, 1, 120, 240, 10, 0)]
    [InlineData(true, 1.5f, 270, 450, 30, 1)]
    [InlineData(false, 1.5f, 180, 300, 10, 0)]
    public void ASpecialBattleLongerThanThePlanPaysItsGoalAndDoublingPaysItAgainWithoutTheBonus(
        bool won,
        float multiplier,
        int goal,
        int doubled,
        int points,
        int level
    )
    {
        using var game = Game().Start();
        var special = LongSpecialBattle();
        var kills = 0;
        Flow.onEnemyDied += _ => kills++;
        Flow.LoadSpecialBattle(special);
        Flow.SetBonusRewardMultiplier(multiplier);

        game.FightUntil(() => won ? Flow.IsBattleEnded() : kills == 12);
        // This foe dies after the battle has ended, and its kill must not add to the reward.
        var straggler = won ? null : SpawnFoe();
        Flow.End(false);
        straggler?.TakeDamage(1000);
        Assert.Equal(
            (goal, points, 0, level, 0),
            (Balance(HC), Balance(LEAGUE_POINT), Balance(SC), special.GetLevel(), Save.GetBattle())
        );

        Component screen = won ? SuccessView.Instance : FailureView.Instance;
        Assert.Equal([goal], Listed(screen));

        Flow.OnRVEndDoubleReward();
        Assert.Equal(doubled, Balance(HC));
        Assert.Equal([doubled], Listed(screen));
    }

    /// <summary>
    /// A loss before any finished wave pays nothing, so there is nothing to double; one wave is
    /// enough to bring the offer.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void DoublingIsOfferedOnlyWhenItPays(bool isSpecial, int waves, bool offered)
    {
        using var game = Game().Start();
        if (isSpecial)
            Flow.LoadSpecialBattle(LongSpecialBattle());

        game.LoseBattle(waves);

        // Without a ticket the button is greyed under the hint about tickets, but offered all the same.
        Assert.Equal(offered, TestGame.Shown<Button>().Exists(button => button.Name == "DoubleReward"));
    }

    [Theory]
    [InlineData("0", 0, true, true)]
    [InlineData("0", 0, false, false)]
    [InlineData("1", 0, true, false)]
    [InlineData("2", 3, true, true)]
    [InlineData("2", 4, false, false)]
    public void TheSwitchSelectsTheBattlesAfterWhichCurrencyIsOffered(string variant, int count, bool won, bool offered)
    {
        using var game = Game()
            .Switched("EndCurrencyRVPopup.variant", variant)
            .Saved("EndCurrencyGameCount", count)
            .Fighting();
        Flow.End(won);

        game.Tap("Continue");

        Assert.Equal(offered, EndCurrencyRVPopup.Instance.IsVisible());
        // The offer keeps the game in the END phase until it is answered; without it, the tap on
        // Continue goes straight back to the menu.
        Assert.Equal(offered ? GamePhase.END : GamePhase.PREPARATION, FSMManager.Instance.CurrentPhase);
    }

    [Fact]
    public void MilestonesReplaceTheWinsHardCurrencyAndRunOut()
    {
        using var game = Game().Switched("HCRewardDuringBattle.enableSystem").Start();
        Assert.Equal(0, Claim());

        // The first battle's second and third waves are marked with 7 each. Two finished waves
        // reach the first mark, and claiming again adds nothing.
        game.LoseBattle(afterWaves: 2);
        game.ReturnToMenu();
        Assert.Equal([7, 7], [Claim(), Claim()]);

        game.WinBattle();
        game.ReturnToMenu();
        // The win reaches the second mark, for 7 + 7 = 14. Its usual 20 hard currency is missing
        // from the balance because the switch puts the milestones in its place.
        Assert.Equal([14, 14], [Claim(), Claim()]);

        // Returns the whole balance after the claim and not the amount claimed, so a claim without
        // effect repeats the number before it.
        static int Claim()
        {
            Flow.ClaimHCReward(default);
            return Balance(HC);
        }
    }

    [Fact]
    public void TheMilestoneNamesItsBattleInEnglishWithinTheTranslatedGoal()
    {
        // The first battle's last wave is the next milestone.
        using var game = Game().Saved("BattleHCReward_Wave", 1).Switched("HCRewardDuringBattle.enableSystem");
        // The language is set before Start so that the texts are built in German.
        game.Platform.Language = "de";
        game.Start();

        Assert.Contains("Gewinne<br>Battle 1", TestGame.Texts());
    }

    [Fact]
    public void ACancelledBattlePaysNothing()
    {
        using var game = Game().Start();
        // By now two waves are finished, so the zeros below show that leaving gives up coins
        // already earned. It does not count as a loss either.
        game.FightUntil(() => Flow.GetWaveIndex() == 2);
        game.Tap("Return");
        game.Tap("Stay");
        Assert.Null(TestGame.FindButton("Leave"));

        game.Tap("Return");
        game.Tap("Leave");

        Assert.Equal(GamePhase.PREPARATION, FSMManager.Instance.CurrentPhase);
        Assert.Equal((0, 0, 0), (Balance(SC), Shards(), Save.GetLoseStreak()));
    }

    /// <summary>
    /// The wild number is used as the battle, the offer index and the milestone state at once.
    /// Adding 1 to int.MaxValue without a guard would turn the battle negative, which the last
    /// check would catch.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void AWildSaveStillPlaysAndLosesNothing(int wild)
    {
        using var game = Game(wild)
            .Saved("EndCurrencyRVIndex", wild)
            .Saved("BattleHCReward", wild)
            .Saved("BattleHCReward_Wave", wild)
            .Switched("HCRewardDuringBattle.enableSystem")
            .Start();

        game.LoseBattle(afterWaves: 2);
        game.ReturnToMenu();
        game.WinBattle();
        game.ReturnToMenu();

        Assert.True(Balance(SC) > 0);
        Assert.True(Save.GetBattle() > 0);
    }

    [Fact]
    public void TheMenuWaitsBehindAMessageUntilTheNetworkIsBack()
    {
        using var game = Game(battle: 1);
        game.Platform.IsNetworkReachable = false;
        game.Start().ClosePopups();
        game.RunUntil(InfoPopup.Instance.IsVisible, 2);
        // Still offline, so confirming only brings the message back within 2 seconds.
        game.Tap("OK");
        game.RunUntil(InfoPopup.Instance.IsVisible, 2);

        game.Platform.IsNetworkReachable = true;
        game.Tap("OK");
        // With the network back, the loading screen covers the menu for a moment, and both it and
        // the message are gone 2 seconds later.
        Assert.True(LoadingView.Instance.IsVisible());
        game.Run(2);
        Assert.False(InfoPopup.Instance.IsVisible() || LoadingView.Instance.IsVisible());
    }

    /// <summary>
    /// Borrows the six-wave battle of Skirmish, whose waves of 3 foes make the 18 of m_EnemyCount,
    /// so a kill is worth 180 / 18 = 10. It reads GameManager, so the game must have started before
    /// the call.
    /// </summary>
    private static SpecialBattleData LongSpecialBattle() =>
        new()
        {
            m_Key = "Test",
            m_BattleData = Flow.GetBattleData(1),
            m_GoalCurrencyType = HC,
            m_BaseReward = 180,
            m_EnemyCount = 18,
        };
}
