/*
 * Checks, in one started game, that the content for daily rewards, timed bonuses, leagues and
 * profiles agrees with the counts and lookups in the code.
 */
namespace Tebrovan.Tests;

public class LiveOpsContentTests
{
    [Fact]
    public void WeeksBonusesLeaguesAndProfilesKeepTheirRules()
    {
        using var game = new TestGame().Start();

        Assert.All(DailyRewardManager.Instance.m_DailyRewardWeeks, week => Assert.Equal(DailyRewardPopup.c_DayCount, week.m_DailyRewards.Count));
        Assert.InRange(TimedBonusManager.Instance.m_IncrementalTimedBonusDatas.Count, 1, TimedBonusButton.c_SpotCount);
        Assert.All(
            Assets.LoadAll<LeagueData>("Leagues"),
            league =>
            {
                // Requires promotion threshold <= demotion threshold <= player count, so that the
                // two zones do not cross: 5 and 20 among 30 players would pass.
                Assert.InRange(league.m_DemotionThreshold, league.m_PromotionThreshold, league.m_PlayerCount);
                Assert.All(Enumerable.Range(1, league.m_PlayerCount), rank => Assert.NotEmpty(league.GetRewards(rank)));
            }
        );
        // The first item by order in each folder must be unlocked from the start.
        foreach (var folder in (string[])["Profiles/Avatars", "Profiles/Frames"])
            Assert.True(Assets.LoadAll<ProfileData>(folder).MinBy(item => item.m_Order)!.m_UnlockedAtStart);

        var items = Assets.LoadAll<ProfileData>("Profiles");
        Assert.Distinct(items.Select(item => item.m_SaveKey));
        Assert.All(items, item => Assert.DoesNotContain("Undefined", item.GetUnlockDesc()));
        // An empty key means that no pill is asked for, so these avatars are left out of the
        // lookup.
        Assert.All(
            items.OfType<ProfileAvatarData>().Where(avatar => avatar.m_ConditionPillKey.Length > 0),
            avatar => Assert.NotNull(PillManager.Instance.GetPillData(avatar.m_ConditionPillKey))
        );
    }
}
