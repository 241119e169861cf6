/*
 * Lets the automatic player fight whole battles in a test game and compares what it reports with
 * what the save, the cards and the waves should lead to. A test prepares a TestGame, whose saves
 * and content must be set beforehand because the Play helper starts it. Play runs until enough
 * battles are over, disposes of the game and returns the battle records. Whatever has to be asked
 * of the live game therefore goes into the callbacks check and ended.
 */
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class AutoTestTests
{
    [Fact]
    public void ItPlaysTheSameBattlesFromTheSameSeed()
    {
        // Each run gets a game of its own, so that nothing saved by the first can change the
        // second.
        var first = Play(new TestGame(), battles: 2, Constants.c_PillLaserKey);
        var second = Play(new TestGame(), battles: 2, Constants.c_PillLaserKey);

        Assert.Equal(first.Select(battle => battle.Line), second.Select(battle => battle.Line));
        // The outcome must be followed by at least one field, and each field is free of spaces and
        // closed by a bar.
        Assert.Matches(@"^\[AutoTest\] Battle 0 : (WIN|LOST) (\S+ \| )+$", first[0].Line);
    }

    [Fact]
    public void ItSpendsUpgradesAndGetsPastTheOfferAfterALoss()
    {
        // Two big invocations and a small one cost 240, and so do six small ones; either way 10 is
        // left, too little for another.
        var game = Game(battle: 12).Saved("HardCurrency", 250);
        game.Content["scene/InvocationManager.json"] =
            """{ "m_BigPillInvokePrice": 100, "m_BigPillInvokeAmount": 80, "m_SmallPillInvokePrice": 40 }""";

        // Its cards bring no pill, so every battle is lost.
        var battles = Play(
            game,
            battles: 2,
            check: () =>
            {
                // The level shows that the currency went into upgrades and did not merely vanish.
                Assert.Equal(10, Balance(GameCurrencyType.HC));
                Assert.Contains(PillManager.Instance.GetPills(), pill => pill.GetLevel() > 1);
            }
        );

        // A loss does not advance the campaign, so battle 12 is played twice.
        Assert.Equal([(12, false), (12, false)], battles.Select(battle => (battle.BattleIndex, battle.Won)));
    }

    [Fact]
    public void ItGetsPastTheOfferAndTheRankingAfterAWin()
    {
        // The only card brings the laser, and its saved level of 500 is there to make both battles
        // winnable.
        var game = Game(12, PillCard("Add", "_Add", Constants.c_PillLaserKey))
            .Saved("1_LaserPill_Level", 500)
            .Switched("EndCurrencyRVPopup.variant", "0")
            .Switched("FinalBossStats.enableSystem", "false");

        var battles = Play(game, battles: 2);

        Assert.Equal([(12, true), (13, true)], battles.Select(battle => (battle.BattleIndex, battle.Won)));
        // The line is written by the handler that Play adds to the ranking's onShow, so it proves
        // that the ranking was really shown and then left behind.
        Assert.Contains("ranking", game.Log.Lines);
    }

    [Fact]
    public void TheSensiblePlayerPlacesAPillStrengthensItBuysSkillsAndStartsTheFreeBonuses()
    {
        const string Up =
            """ "m_Modifiers": [{ "m_StatKey": "Damage", "m_ModifierType": "MULTIPLIER", "m_Value": 1.2 }] """;
        // More damage for a longer cooldown: 1.5 / 1.3 is about 1.15 in damage over time, less
        // than the 1.2 of the plain card, though the number on the card is larger.
        const string Trade = """
            "m_Modifiers": [
              { "m_StatKey": "Damage", "m_ModifierType": "MULTIPLIER", "m_Value": 1.5 },
              { "m_StatKey": "Cooldown", "m_ModifierType": "MULTIPLIER", "m_Value": 1.3 },
            ]
            """;
        var game = Game(
                12,
                Card("Life"),
                PillCard("Laser_Add", "_Add", Constants.c_PillLaserKey),
                PillCard("Globule_Add", "_Add", Constants.c_PillGlobuleLauncherKey, canBeFirst: false),
                PillCard("Laser_Up", "_ModifyStats", Constants.c_PillLaserKey, Up),
                PillCard("Laser_Trade", "_ModifyStats", Constants.c_PillLaserKey, Trade)
            )
            .Saved("SoftCurrency", 3000)
            .Saved("1_LaserPill_Level", 500);
        const string Wave = """{ "m_Duration": 8, "m_Enemies": ["3 x TestFoes/OnKill"] }""";
        game.Content["data/Battles/Test.json"] = $$"""
            {
              "m_Enviro": "Enviros/Gut",
              "$each": { "Only": { "m_Order": 1, "m_IsLoopable": true, "m_Waves": [{{Wave}}, {{Wave}}, {{Wave}}] } },
            }
            """;

        var battles = Play(
            game,
            battles: 1,
            player: AutoTestPlayer.Sensible,
            check: () =>
            {
                // The steps are added up over all skills, since the test does not care which ones
                // were bought.
                var learnt = Assets.LoadAll<SkillData>("Skills").Sum(skill => skill.GetStep());
                Assert.InRange(learnt, 2, int.MaxValue);
                // The price rises by one step with each purchase of any skill, so it must equal
                // the sum.
                Assert.Equal(SkillManager.PriceStep, learnt);
                Assert.All(
                    TimedBonusManager.Instance.IncrementalTimedBonuses,
                    bonus => Assert.False(bonus.IsFreeUseEnabled())
                );
            }
        );

        // The first choice can show only the laser's new pill and the card for the battle; the rest show three of the
        // others, and the second, on this seed, the globules' new pill beside the laser's strengthening card.
        var picks = battles[0].PickedCardKeys;
        // With fewer than four picks, the list below would hold fewer than two strengthening cards
        // and say little about the preference for them.
        Assert.InRange(picks.Count, 4, int.MaxValue);
        // Four picks, for example, must read Laser_Add, Globule_Add, Laser_Up, Laser_Up; one Life
        // or Laser_Trade fails the test.
        Assert.Equal(["Laser_Add", "Globule_Add", .. Enumerable.Repeat("Laser_Up", picks.Count - 2)], picks);
    }

    [Fact]
    public void ItPlaysTheSpecialBattleItIsGivenEveryTimeAndTheCampaignStaysWhereItWas()
    {
        var game = Game(12, PillCard("Add", "_Add", Constants.c_PillLaserKey)).Saved("1_LaserPill_Level", 500);
        const string Wave = """{ "m_Duration": 6, "m_Enemies": ["2 x TestFoes/OnKill"] }""";
        game.Content["data/SpecialBattles/Mitosis.json"] = $$"""
            { "m_UnlockBattleIndex": 0, "m_BattleData": { "m_Enviro": "Enviros/Gut", "m_Waves": [{{Wave}}, {{Wave}}] } }
            """;
        // Filled at the end of each battle, because the manager can be asked only while the game
        // runs.
        List<bool> special = [];

        var battles = Play(
            game,
            battles: 2,
            special: "Mitosis",
            ended: () => special.Add(GameManager.Instance.IsSpecialBattle())
        );

        Assert.Equal([true, true], special);
        // The index stays at 12 although both battles are won, where a campaign win would lead to
        // 13. Wave index 1 is the second of the two waves, counted from zero.
        Assert.Equal(
            [(12, true, 1), (12, true, 1)],
            battles.Select(battle => (battle.BattleIndex, battle.Won, battle.WaveIndex))
        );
    }

    /// <summary>
    /// Plays until the given number of battles is over and returns their records in order. The
    /// callback ended runs after each battle, and check once at the end, before the game is
    /// disposed of; an assertion on a manager belongs in one of them.
    /// </summary>
    private static List<AutoTestBattle> Play(
        TestGame game,
        int battles,
        string preferred = "",
        Action? check = null,
        AutoTestPlayer player = AutoTestPlayer.Random,
        string special = "",
        Action? ended = null
    )
    {
        List<AutoTestBattle> played = [];
        var run = new AutoTestRun
        {
            m_TimeScale = 8,
            m_PreferredPillKey = preferred,
            m_Player = player,
            m_SpecialBattleKey = special,
        };
        // Subscribed before the caller's callback, so that the record of a battle is already in
        // the list when ended runs.
        run.BattleEnded += played.Add;
        run.BattleEnded += _ => ended?.Invoke();
        // The game creates the tool itself from this factory, so it has to be set before Start.
        game.Configure = options => options with { Tool = () => new AutoTest(run) };
        using (game.Start())
        {
            // Turns a passing popup into a log line, which a test can still look up after the game
            // is gone.
            LeagueRankScrollingPopup.onShow += () => Log.Info("ranking");
            game.RunUntil(() => run.BattlesPlayed == battles, limitSeconds: 300);
            // Exactly one tool must have lived through the changes of battle, neither lost nor
            // doubled.
            Assert.Single(Stage.FindAll<AutoTest>(), tool => !tool.Node.IsDoomed);
            check?.Invoke();
        }
        return played;
    }
}
