using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class AutoTestTests
{
    [Fact]
    public void ItPlaysTheSameBattlesFromTheSameSeed()
    {
        var first = Play(new TestGame(), battles: 2, Constants.c_PillLaserKey);
        var second = Play(new TestGame(), battles: 2, Constants.c_PillLaserKey);

        Assert.Equal(first.Select(battle => battle.Line), second.Select(battle => battle.Line));
        Assert.Matches(@"^\[AutoTest\] Battle 0 : (WIN|LOST) (\S+ \| )+$", first[0].Line);
    }

    [Fact]
    public void ItSpendsUpgradesAndGetsPastTheOfferAfterALoss()
    {
        var game = Game(battle: 12).Saved("HardCurrency", 250);
        game.Content["scene/InvocationManager.json"] =
            """{ "m_BigPillInvokePrice": 100, "m_BigPillInvokeAmount": 80, "m_SmallPillInvokePrice": 40 }""";

        // Its cards bring no pill, so every battle is lost.
        var battles = Play(
            game,
            battles: 2,
            check: () =>
            {
                Assert.Equal(10, Balance(GameCurrencyType.HC));
                Assert.Contains(PillManager.Instance.GetPills(), pill => pill.GetLevel() > 1);
            }
        );

        Assert.Equal([(12, false), (12, false)], battles.Select(battle => (battle.BattleIndex, battle.Won)));
    }

    [Fact]
    public void ItGetsPastTheOfferAndTheRankingAfterAWin()
    {
        var game = Game(12, PillCard("Add", "_Add", Constants.c_PillLaserKey))
            .Saved("1_LaserPill_Level", 500)
            .Switched("EndCurrencyRVPopup.variant", "0")
            .Switched("FinalBossStats.enableSystem", "false");

        var battles = Play(game, battles: 2);

        Assert.Equal([(12, true), (13, true)], battles.Select(battle => (battle.BattleIndex, battle.Won)));
        Assert.Contains("ranking", game.Log.Lines);
    }

    private static List<AutoTestBattle> Play(TestGame game, int battles, string preferred = "", Action? check = null)
    {
        List<AutoTestBattle> played = [];
        var run = new AutoTestRun { m_TimeScale = 8, m_PreferredPillKey = preferred };
        run.BattleEnded += played.Add;
        game.Configure = options => options with { Tool = () => new AutoTest(run) };
        using (game.Start())
        {
            LeagueRankScrollingPopup.onShow += () => Log.Info("ranking");
            game.RunUntil(() => run.BattlesPlayed == battles, limitSeconds: 300);
            Assert.Single(Stage.FindAll<AutoTest>(), tool => !tool.Node.IsDoomed);
            check?.Invoke();
        }
        return played;
    }
}
