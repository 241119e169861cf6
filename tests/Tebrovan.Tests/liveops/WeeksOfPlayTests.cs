/*
 * Walks one game through a diary of local times and, after each visit, compares what was paid with
 * what a separate ledger says is owed. Arrive moves the clock and brings the player back in the
 * way the entry names, TakeEverything claims whatever is on offer, and Paid reads the balances.
 * Ledger works from the diary times and never asks the game, so a reward that is lost, doubled or
 * given on the wrong day shows up as a difference at that entry.
 */
using System.Globalization;
using static Tebrovan.Foundation.GameCurrencyType;
using static Tebrovan.Tests.Errands;
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

/// <summary>Six weeks of a player who takes all that is offered. Each feature pays its own currency, so a balance counts its rewards.</summary>
public class WeeksOfPlayTests
{
    /// <summary>
    /// Has to equal the m_PassDayCount that Errands.WithPass writes into the game's content.
    /// LeagueDays needs no such care, since NewGame inserts it into the content itself.
    /// </summary>
    private const int PassDays = 10;
    private const int LeagueDays = 5;

    /// <summary>Local times, with their offsets. Summer time skips the midnight of 28 March and repeats that of 11 April.</summary>
    private static readonly (string When, Way Way)[] s_diary =
    [
        ("03-15 10:00 +1", Way.Restart),
        ("03-15 23:50 +1", Way.Focus),
        ("03-16 00:05 +1", Way.StayIn),
        ("03-17 08:00 +1", Way.Crash),
        ("03-18 21:00 +1", Way.Focus),
        ("03-18 22:00 +1", Way.OtherLocale),
        ("03-21 23:50 +1", Way.Restart),
        ("03-22 00:05 +1", Way.Focus),
        ("03-23 09:00 +1", Way.StayIn),
        // The clock is set back by days, into the last week, and then put right.
        ("03-20 09:00 +1", Way.Focus),
        ("03-21 09:00 +1", Way.Restart),
        ("03-23 11:00 +1", Way.StayIn),
        ("03-25 07:00 +1", Way.Focus),
        ("03-27 23:30 +1", Way.Restart),
        ("03-28 01:10 +2", Way.StayIn),
        ("03-28 23:30 +2", Way.Crash),
        ("03-29 00:10 +2", Way.Restart),
        // Nothing is played for longer than a week, a season and a league.
        ("04-09 18:00 +2", Way.Restart),
        ("04-10 23:40 +2", Way.OtherLocale),
        ("04-11 00:40 +2", Way.Focus),
        ("04-11 00:10 +1", Way.Restart),
        ("04-11 23:30 +1", Way.Focus),
        ("04-12 00:20 +1", Way.Crash),
        ("04-16 12:00 +1", Way.StayIn),
        ("04-19 12:00 +1", Way.StayIn),
        ("04-25 12:00 +1", Way.Focus),
    ];

    private enum Way
    {
        Restart,
        Crash,
        Focus,

        /// <summary>The time passes with the game in front, and then a battle is fought.</summary>
        StayIn,
        OtherLocale,
    }

    [Fact]
    public void EveryRewardComesOnceAndNoneIsLost()
    {
        var culture = CultureInfo.CurrentCulture;
        using var game = NewGame().Start();
        var ledger = new Ledger();
        try
        {
            foreach (var (when, way) in s_diary)
            {
                // The offset tells the two midnights of 11 April apart: 00:40 +2 is 22:40 UTC and
                // the later entry 00:10 +1 is 23:10 UTC, half an hour on although the wall clock
                // reads earlier.
                var moment = DateTimeOffset.ParseExact(
                    "2027-" + when,
                    "yyyy-MM-dd HH:mm z",
                    CultureInfo.InvariantCulture
                );
                // The difference is negative for the entry that sets the clock back, from 23 to 20
                // March.
                Arrive(game, moment - game.Clock.GetUtcNow(), way);
                Assert.InRange(game.Clock.GetLocalNow().DateTime, moment.DateTime, moment.DateTime.AddMinutes(1));
                ledger.Visit(moment.DateTime);

                // An open menu keeps its shop, so the gifts may have to wait for the next start.
                TakeEverything(game);
                // The diary entry is part of both tuples so that a failure names the visit it
                // happened on.
                Assert.Equal((when, ledger.Owed with { ShopGifts = 0 }), (when, Paid() with { ShopGifts = 0 }));

                // A crash with no time passed must neither undo a claim nor offer it again, and it
                // is the new start that brings any shop gifts still waiting.
                Arrive(game, TimeSpan.Zero, Way.Crash);
                TakeEverything(game);
                Assert.Equal((when, ledger.Owed), (when, Paid()));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static void Arrive(TestGame game, TimeSpan after, Way way)
    {
        switch (way)
        {
            case Way.Focus:
                game.LeaveFor(after);
                break;
            case Way.StayIn:
                game.Clock.Advance(after);
                game.LoseBattle();
                game.ReturnToMenu();
                break;
            case Way.Crash:
                game.Kill();
                game.Restart(after);
                break;
            case Way.OtherLocale:
                // The game quits before the locale changes, so its dates are saved under the old
                // format and read back under the new one.
                game.Quit();
                SwapLocale(game);
                game.Restart(after);
                break;
            default:
                game.Restart(after);
                break;
        }
    }

    /// <summary>The two read the same digits as different days.</summary>
    private static void SwapLocale(TestGame game)
    {
        var toGerman = game.Platform.Language != "de";
        // The invariant culture is read-only, so its date pattern can only be changed on a clone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = toGerman ? "dd.MM.yyyy" : "MM/dd/yyyy";
        (CultureInfo.CurrentCulture, game.Platform.Language) = (culture, toGerman ? "de" : "en");
    }

    private static void TakeEverything(TestGame game)
    {
        while (PopupManager.Instance.CloseCurrentPopup())
            game.Settle();
        game.TapAll("Claim", LeagueEndPopup.Instance.Node);
        // One summon completes both the daily quest and the pass quest. The claims that follow
        // depend on their order: daily quests come before the weekly one, which counts them, and
        // pass quests before the pass rewards, which their points unlock.
        Summon();
        game.Settle();

        game.Open("DailyRewards").TapAll("Claim");
        game.Open("SpecialBattles").TapAll("Claim");
        game.Open("Quests").TapAll("Claim");
        game.Tap("Weekly");
        game.TapAll("Claim");
        game.Open("BattlePass", "Quests").TapAll("Claim");
        game.Tap("Rewards");
        game.TapAll(nameof(BattlePassRewardUI));

        var shop = game.OpenShop().Node;
        game.TapAll("Take", shop.Find("FreeCoins")!);
        game.TapAll("Take", shop.Find("FreeGems")!);
        PreparationView.Instance.OnCombatButton();
        game.Settle();
    }

    /// <summary>
    /// Rewards are paid in units of one, so a balance is a count. The other two tracks of the pass
    /// pay 10 and 100, and a payment from either would stand out.
    /// </summary>
    private static Rewards Paid() =>
        new(
            DailyQuests: Balance(RAID_TICKET),
            WeeklyQuests: Balance(SKILL_CHOICE),
            PassLevels: Balance(BOSS_RUSH_KEY),
            DailyGifts: Balance(HC),
            Leagues: Balance(CROWD_KEY),
            ShopGifts: Balance(VIDEO_TICKET),
            SpecialKeys: Balance(MITOSIS_KEY)
        );

    private static TestGame NewGame()
    {
        var game = Game(2)
            .WithQuests(
                [Errand("Day", "InvokeXTimes", "\"m_InvokeGoal\": 1")],
                [Errand("Week", "FinishXDailyQuests", "\"m_QuestGoal\": 2", pays: "SKILL_CHOICE")]
            )
            .WithPass([PassErrand("Level", "SummonXShards", "\"m_ShardGoal\": 1")])
            .Saved("SkillSystemEnabled", 1);
        game.Clock = new SteppedClock(new DateTime(2027, 3, 15, 9, 0, 0), ZoneWithSummerTime());

        // One week of equal gifts without a loop multiplier, so that a gift is worth 1 however
        // often the week repeats.
        var gifts = Enumerable.Repeat("""{ "m_RewardType": "HC", "m_Amount": 1, "m_Icon": "currency/hard" }""", 7);
        game.Content["scene/DailyRewardManager.json"] = $$"""
            { "m_UnlockBattleIndex": 0, "m_DailyRewardWeeks": [{ "m_DailyRewards": [{{string.Join(',', gifts)}}] }] }
            """;
        game.Content["scene/SpecialBattleManager.json"] = """{ "m_UnlockBattleIndex": 0 }""";
        game.Content["data/SpecialBattles/Mitosis.json"] = """{ "m_UnlockedAtStart": true }""";
        game.Content["scene/LeagueManager.json"] =
            $$"""{ "m_UnlockBattleIndex": 0, "m_DayDuration": {{LeagueDays}} }""";
        game.Content["data/Leagues/_folder.json"] = """{ "exclusive": true }""";
        game.Content["data/Leagues/Only.json"] = """
            { "$base": "Leagues/Bronze", "m_RankingRewards": [{ "m_RankingRange": [1, 9999], "m_Rewards": [{ "m_Type": "CROWD_KEY", "m_Amount": 1 }] }] }
            """;
        // Both shop offers pay the same currency, which is why the ledger owes two for each day.
        foreach (var gift in (string[])["IAPSCOffers/FreeCoins", "IAPHCOffers/FreeGems"])
            game.Content[$"data/Shop/{gift}.json"] =
                """{ "m_Rewards": [{ "m_RewardType": "VIDEO_TICKET", "m_Amount": 1 }] }""";
        return game;
    }

    private static TimeZoneInfo ZoneWithSummerTime()
    {
        var hour = TimeSpan.FromHours(1);
        // The start rule is in winter time and the end rule in summer time. At 00:00 on 28 March
        // the clock jumps to 01:00, and at 01:00 on 11 April it falls back to 00:00.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2027, 1, 1),
            new DateTime(2027, 12, 31),
            hour,
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue, 3, 28),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue + hour, 4, 11)
        );
        return TimeZoneInfo.CreateCustomTimeZone("Test", hour, "Test", "Winter", "Summer", [summer]);
    }

    private sealed record Rewards(
        int DailyQuests,
        int WeeklyQuests,
        int PassLevels,
        int DailyGifts,
        int Leagues,
        int ShopGifts,
        int SpecialKeys
    );

    /// <summary>What the player is owed, worked out from the diary alone.</summary>
    private sealed class Ledger
    {
        /// <summary>
        /// The end times start at DateTime.MinValue, so the first visit opens a week, a season and
        /// a league.
        /// </summary>
        private DateTime _latestDay,
            _weekEnd,
            _seasonEnd,
            _leagueEnd;
        private int _days,
            _daysThisWeek,
            _fullWeeks,
            _seasons,
            _leaguesBegun;

        /// <summary>A season opens with one reward of its own; the first special key comes with the unlock, in place of that day's gift.</summary>
        public Rewards Owed => new(_days, _fullWeeks, _seasons + _days, _days, _leaguesBegun - 1, 2 * _days, _days);

        public void Visit(DateTime now)
        {
            // A league runs from the moment of the visit, while seasons and weeks run from that
            // day's midnight. Begun on 15 March at 10:00, the first ends on the 20th at 10:00.
            // Only the next visit after an end opens another, so a long absence adds one, and Owed
            // leaves out the league still running.
            if (now >= _leagueEnd)
                (_leagueEnd, _leaguesBegun) = (now.AddDays(LeagueDays), _leaguesBegun + 1);
            if (now >= _seasonEnd)
                (_seasonEnd, _seasons) = (now.Date.AddDays(PassDays), _seasons + 1);
            if (now >= _weekEnd)
                (_weekEnd, _daysThisWeek) = (now.Date.AddDays(7), 0);
            // A day counts once, and only if it is later than any counted before, so the visits
            // with the clock set back add nothing.
            if (now.Date <= _latestDay)
                return;

            (_latestDay, _days) = (now.Date, _days + 1);
            // The weekly quest asks for two daily quests, so it is owed on the second day played
            // in a week and not again. The week begun on 29 March sees one day of play and adds
            // none.
            if (++_daysThisWeek == 2)
                _fullWeeks++;
        }
    }
}
