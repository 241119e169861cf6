/*
 * Tests GameSimulator, the tool that plays through battles without a player and leaves a save
 * behind. Simulate runs it in one launch and then starts the game normally, so the checks read
 * what was written to disk and loaded again. One test looks at the shape of a save after twenty
 * battles, and another follows each grant with small numbers.
 */
namespace Tebrovan.Tests;

public class SimulatorTests
{
    /// <summary>
    /// Adds up the steps of all skills, for comparison with PriceStep, which rises with each draw
    /// paid for.
    /// </summary>
    private static int SkillSteps => Assets.LoadAll<SkillData>("Skills").Sum(skill => skill.GetStep());

    /// <summary>
    /// With 12 waves a third is 4, so wave 7 has passed one and wave 8 two. With 18 waves a third
    /// is 6, and wave 5 has passed none.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 0)]
    [InlineData(12, 5, 1)]
    [InlineData(12, 7, 1)]
    [InlineData(12, 8, 2)]
    [InlineData(18, 5, 0)]
    public void ALossPaysTheThirdsThatItPassed(int waveCount, int wave, int thirds) =>
        Assert.Equal(thirds, GameSimulator.ThirdsReached(wave, waveCount));

    [Fact]
    public void TwentyBattlesLeaveAGrownSaveAtBattleTwentyOne()
    {
        using var game = new TestGame();
        Simulate(game, 20);

        Assert.Contains("Battle 21", TestGame.Texts(PreparationView.Instance.m_CombatPanel.Node));
        Assert.True(PillManager.Instance.GetPills().Count(pill => pill.GetLevel() > 0) >= 5);
        // A draw may come up empty, so the steps gained can fall behind the draws paid for.
        Assert.InRange(SkillSteps, 10, SkillManager.PriceStep);
    }

    [Fact]
    public void EveryGrantIsAccountedForAndThoseWithNoTakerAreSkipped()
    {
        using var game = new TestGame
        {
            Save = { ["Skill_StartingChoice"] = 1 },
            Content =
            {
                ["scene/GameManager.json"] = """{ "m_SCBase": 4, "m_SCOffset": 2, "m_EquipmentFirstWinBase": 9 }""",
                ["scene/EquipmentManager.json"] = """{ "m_UnlockBattleIndex": 1 }""",
                ["scene/SkillManager.json"] =
                    """{ "m_BasePrice": 100, "m_PriceOffset": 25, "m_ProbaSets": [{ "m_Probas": [] }] }""",
                ["scene/GameSimulator.json"] = """
                    { "m_SCPercentBonus": 0.5, "m_RetryCounts": [], "m_ForcedSkills": ["Skills/Life", "Skills/StartingChoice"] }
                    """,
            },
        };
        Simulate(game, 2);

        // Each battle pays 15 waves and half of the next price but one, and then buys one empty draw.
        const int Coins = 60 + 62 - 100 + 90 + 75 - 125;
        // The first battle leaves 60 + 62 - 100 = 22, where 62 is half of 125 rounded down. The
        // second adds 90 + 75 - 125 = 40, for 62 in all.
        Assert.Equal(Coins, CurrencyManager.Instance.GetCurrency(GameCurrencyType.SC));
        // Parts unlock at battle index 1, so only the second of the two wins pays its 9.
        Assert.Equal(9, CurrencyManager.Instance.GetCurrency(GameCurrencyType.EQUIPMENT_PART));
        Assert.Equal((2, 2), (SkillManager.PriceStep, SkillSteps));

        var pills = PillManager.Instance.GetPills();
        var shards = pills.Sum(pill => pill.GetShardCount());
        // At battle -1 no pill takes the shards, so the call must leave the total as it was.
        GameSimulator.GivePillShards(battle: -1, count: 5);
        Assert.Equal(shards, pills.Sum(pill => pill.GetShardCount()));
    }

    /// <summary>Runs the tool, and opens the game on what it left on the disk.</summary>
    private static void Simulate(TestGame game, int battles)
    {
        // The tool is set only for this launch. Configure has to be put back before Start, or the
        // second launch would run the simulation again instead of the game.
        var simulation = new Simulation(battles);
        game.Configure = options => options with { Tool = () => new GameSimulator(simulation) };
        game.Launch().RunUntil(() => simulation.IsDone);
        Assert.Null(simulation.Refusal);
        game.Kill();
        game.Configure = options => options;
        game.Start();
    }
}
