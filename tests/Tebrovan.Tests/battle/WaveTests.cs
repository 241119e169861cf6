/*
 * Plays battles in simulated time and checks waves, bosses, difficulty, XP goals and the views
 * that show them. A test builds a game with the Game helper, adds its switches, saved values or
 * content, and then calls Start or Fighting, so the settings are in place before the battle
 * begins. Time moves through Run, RunUntil and the fighting helpers, while spawned foes and direct
 * Flow calls cause the events under test. Flow and the views are static, so the using declaration
 * ends their game with its scope.
 */
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class WaveTests
{
    [Fact]
    public void EnemiesAppearInTheirSlotsAndNeverTwiceInOneLane()
    {
        using var game = Game(battle: 1).Fighting();
        for (var wave = 0; wave < 5; wave++)
        {
            // Slots are seconds counted from the moment the wave index changes, not from the start
            // of the battle.
            game.RunUntil(() => Flow.GetWaveIndex() == wave);
            var start = Time.Now;
            List<bool> sides = [];
            foreach (var slot in (int[])[2, 4, 6])
            {
                game.RunUntil(() => TestGame.LivingEnemies().Count > 0);
                var enemy = Assert.Single(TestGame.LivingEnemies());
                Assert.InRange(Time.Now - start, slot - 1.05, slot + 1.05);
                sides.Add(enemy.Position.X > 0);
                // Without this kill the next RunUntil would return at once with the same enemy.
                TestGame.Slay(enemy);
            }
            Assert.Equal([sides[0], !sides[0], sides[0]], sides);
        }
    }

    [Fact]
    public void TheBossWaitsForTheLastEnemyAndItsDeathWins()
    {
        using var game = Game().Start();
        var (finishedWaves, deaths) = (0, 0);
        Flow.onWaveFinished += _ => finishedWaves++;
        game.FightUntil(() => Flow.GetWaveIndex() == 2);
        game.RunUntil(() => finishedWaves == 3);
        // Counting starts with the last enemy of wave three still alive. Two kills follow, yet one
        // report is expected.
        Flow.onEnemyDied += _ => deaths++;

        TestGame.Slay(Assert.Single(TestGame.LivingEnemies()));
        // No time passes after the kill, so the boss has to appear while that death is being
        // handled.
        var boss = Assert.Single(TestGame.LivingEnemies());
        Assert.Equal(1000, boss.GetPermanentStat(CombatUnit.StatType.LIFE));
        Assert.True(BossView.Instance.IsVisible());
        game.RunUntil(() => !BossView.Instance.IsVisible(), 5);
        Assert.False(Flow.IsBattleEnded());

        TestGame.Slay(boss);
        Assert.True(SuccessView.Instance.IsVisible());
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void WithoutFinalBossesTheWavesWin()
    {
        using var game = Game().Switched("FinalBossStats.enableSystem", "false").Start();
        var finishedWaves = 0;
        Flow.onWaveFinished += _ => finishedWaves++;

        game.FightUntil(() => finishedWaves == 3);

        Assert.True(Flow.IsBattleWon());
    }

    /// <summary>
    /// Battles 4 and 5 share loop 2 although their entries differ, so the loop does not rise with
    /// every battle. A loop adds 2 life: battle 5 expects m_BaseLife + 4.
    /// </summary>
    [Theory]
    [InlineData(2, "Last", 0)]
    [InlineData(3, "Last", 1)]
    [InlineData(4, "Long", 2)]
    [InlineData(5, "Last", 2)]
    public void BattlesPastTheListLoopFromTheSecondEntryAndGrowStronger(int index, string name, int loop)
    {
        using var game = Game(index).Fighting();
        var enemy = SpawnFoe();

        Assert.Equal(name, Flow.GetBattleData(index).Name);
        Assert.Equal(enemy.m_BaseLife + 2 * loop, enemy.GetPermanentStat(CombatUnit.StatType.LIFE));
    }

    [Theory]
    [InlineData("0", "25WavesBattles", "m_FirstVariantXPPointBase")]
    [InlineData("1", "35WavesBattles", "m_SecondVariantXPPointBase")]
    public void TheLengthSwitchChoosesTheBattlesAndTheirGoals(string variant, string folder, string goalField)
    {
        using var game = Game()
            .Switched("BattleLength.enableLongerBattles")
            .Switched("BattleLength.variantIndex", variant);
        game.Content[$"data/{folder}/_folder.json"] = """{ "type": "BattleData", "exclusive": true }""";
        game.Content[$"data/{folder}/Only.json"] = """{ "$base": "Battles/Test/Long" }""";
        game.Content["scene/GameManager.json"] = $$"""{ "{{goalField}}": 1000 }""";
        game.Fighting();

        // One point short of the goal of 1000. With the usual first goal of 10 the choice would be
        // open by now, so a closed view shows that the variant's own goal field was read.
        Flow.EarnXP(999);

        Assert.False(CardChoiceView.Instance.IsVisible());
        Assert.Equal("Only", Flow.GetBattleData(0).Name);
    }

    /// <summary>
    /// Battle 5 neither uses nor moves the saved level. In battle 6 a win lifts 2 to 2.5, a loss
    /// lowers it to 1.875, and -10 goes no lower. Level -10 counts as -3.3 loops for life: 2 * (3 -
    /// 3.3) is 0.6 below the base.
    /// </summary>
    [Theory]
    [InlineData(5, 2f, true, 2f, 0f)]
    [InlineData(6, 2f, true, 2.5f, 2f)]
    [InlineData(6, 2f, false, 1.875f, 2f)]
    [InlineData(6, -10f, false, -10f, -3.3f)]
    public void DifficultyFollowsTheNewestBattle(int battle, float level, bool won, float newLevel, float lifeLoops)
    {
        using var game = Game(battle).Saved("AdaptativeDiffLevel_Current", level).Fighting();
        var enemy = SpawnFoe();
        var loop = battle == 5 ? 2 : 3;
        Assert.Equal(
            enemy.m_BaseLife + 2 * (loop + lifeLoops),
            enemy.GetPermanentStat(CombatUnit.StatType.LIFE),
            0.001f
        );

        Flow.End(won);

        Assert.Equal(newLevel, Save.GetAdaptativeDiffLevel());
        // A won battle 6 keeps the level it was played at, 2, and not the new 2.5.
        Assert.Equal(won && battle == 6 ? level : 0, Save.GetAdaptativeDiffLevel(battle));
    }

    [Fact]
    public void AReplayUsesTheLevelOfItsWinAndMovesNothing()
    {
        using var game = Game(7).Saved("AdaptativeDiffLevel_Current", 9f).Saved("AdaptativeDiffLevel_0", 3f).Start();
        Flow.LoadBattle(0);
        game.StartBattle();
        var enemy = SpawnFoe();
        Flow.End(true);

        Assert.Equal(enemy.m_BaseLife + 2 * 3, enemy.GetPermanentStat(CombatUnit.StatType.LIFE));
        Assert.Equal(9, Save.GetAdaptativeDiffLevel());
    }

    [Fact]
    public void GoalsGrowByTheOffsetsAndEachCallBringsOneLevel()
    {
        using var game = Game().Fighting();
        // Testing one point below and then at the goal pins its exact value. XP must also restart
        // after a level, or 14 points on top of the first 10 would pass the goal of 15.
        foreach (var goal in (int[])[10, 15, 24, 37, 46])
        {
            Flow.EarnXP(goal - 1);
            Assert.False(CardChoiceView.Instance.IsVisible());
            Flow.EarnXP(1);
            game.PickCard();
        }

        Flow.ApplyXPRewardMultiplier(2);
        // Doubled to 120, this pays for more than one goal, but one call opens one choice. The
        // surplus is kept, so a call with 0 opens the next.
        Flow.EarnXP(60);
        game.PickCard();
        Assert.False(CardChoiceView.Instance.IsVisible());
        Flow.EarnXP(0);
        Assert.True(CardChoiceView.Instance.IsVisible());
    }

    [Theory]
    [InlineData("Plain", false, false, false)]
    [InlineData("OnKill", false, true, true)]
    [InlineData("OnDamage", true, true, true)]
    [InlineData("Elite", false, false, true)]
    public void EachExperienceModeOpensItsChoiceInItsOwnTime(string kind, bool atHalfLife, bool atDeath, bool later)
    {
        using var game = Game().Fighting();
        var enemy = SpawnFoe(kind);
        var half = enemy.GetPermanentStat(CombatUnit.StatType.LIFE) / 2;

        enemy.TakeDamage(half);
        Assert.Equal(atHalfLife, CardChoiceView.Instance.IsVisible());
        enemy.TakeDamage(half);
        Assert.Equal(atDeath, CardChoiceView.Instance.IsVisible());
        game.Run(1.1f);
        Assert.Equal(later, CardChoiceView.Instance.IsVisible());
    }

    [Fact]
    public void AHitEarnsItsShareOfTheEnemysWorthWithOverkillIncluded()
    {
        var one = ChoicesAfterAHit(lives: 1);
        Assert.True(ChoicesAfterAHit(lives: 20) > one + 2, "a hit of twenty lives earns twenty times the worth");

        static int ChoicesAfterAHit(float lives)
        {
            using var game = Game().Fighting();
            var enemy = SpawnFoe("OnDamage");
            enemy.TakeDamage(lives * enemy.GetPermanentStat(CombatUnit.StatType.LIFE));
            // Picked cards measure the XP earned: EarnXP(0) reopens the view as long as the
            // surplus covers another goal, and the loop ends when it does not.
            for (; CardChoiceView.Instance.IsVisible(); Flow.EarnXP(0))
                CardChoiceView.Instance.m_CardUIs[0].OnSelect();
            return CardManager.Instance.m_PickedCards.Count;
        }
    }

    [Fact]
    public void TheSlowDownReachesLaterEnemiesUntilItEnds()
    {
        using var game = Game().Fighting();
        var plainPace = Pace(SpawnFoe());
        var early = SpawnFoe();

        // The effect lasts 3 seconds. Two Pace calls take 1.5 and the run below 2 more, so the
        // last enemy is measured after its end.
        Cards.ApplyGeneric("GenericSlowDownEffect", [3, 0.5f]);

        Assert.Equal(plainPace / 2, Pace(early), 0.01f);
        Assert.Equal(plainPace / 2, Pace(SpawnFoe()), 0.01f);
        game.Run(2);
        Assert.Equal(plainPace, Pace(SpawnFoe()), 0.01f);

        float Pace(CombatUnit_Enemy enemy)
        {
            game.Run(0.25f);
            var from = enemy.Position.Z;
            game.Run(0.5f);
            return from - enemy.Position.Z;
        }
    }

    [Fact]
    public void AnEliteWaveIsAnnouncedAfterItsDelayAndEntersInTheMiddle()
    {
        using var game = Game();
        game.Content["data/Battles/Test.json"] = """
            {
              "m_Enviro": "Enviros/Gut", "m_IsLoopable": true,
              "m_Waves": [{ "m_IsBoss": true, "m_StartDelay": 2, "m_Duration": 4, "m_Enemies": ["3 x TestFoes/Plain"] }],
            }
            """;
        game.Fighting().Run(1.8f);
        Assert.False(BossView.Instance.IsVisible());
        Assert.Empty(TestGame.LivingEnemies());

        game.Run(0.4f);
        Assert.True(BossView.Instance.IsVisible());
        game.RunUntil(() => TestGame.LivingEnemies().Count == 3);
        Assert.All(TestGame.LivingEnemies(), enemy => Assert.Equal(0, enemy.Position.X, 0.01f));
        game.RunUntil(() => !BossView.Instance.IsVisible(), limitSeconds: 10);
    }

    [Fact]
    public void TheTopBarShowsTheBattleItsWaveAndItsTime()
    {
        using var game = Game().Fighting();
        ProgressionView.Instance.SetWaveIndex(2, 12);
        ProgressionView.Instance.SetWaveRemTime(75.4f);

        Assert.Superset(
            new HashSet<string> { "Battle 1", "Wave 3/12", "01:15" },
            TestGame.Texts(ProgressionView.Instance.Node).ToHashSet()
        );
    }

    [Theory]
    [InlineData(0, "onUserGuideStep(3_battle1_wave2) finishLevel(101)")]
    [InlineData(1, "finishLevel(102)")]
    public void EveryBattleReportsItsEndAndOnlyTheFirstItsWaves(int battle, string calls)
    {
        const string Prefix = "KestoSDK: analytics ";
        using var game = Game(battle).InSandbox().Fighting();
        // Start-up calls are dropped, so the comparison covers the number and order of the calls
        // made from here on.
        game.Log.Lines.Clear();

        game.WinBattle();

        Assert.Equal(
            calls.Split(' ').Select(call => Prefix + call),
            game.Log.Lines.Where(line => line.StartsWith(Prefix))
        );
    }
}
