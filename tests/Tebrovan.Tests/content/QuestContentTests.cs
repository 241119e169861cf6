/*
 * Checks that the quest content can fill its draws and that the quests can be completed and
 * described, for each of two publishers. The game starts from a save with the battle pass switched
 * on, and the quests are then read from the stage and built from the pools. A second test checks
 * the battle pass levels.
 */
using static Tebrovan.Tests.Errands;

namespace Tebrovan.Tests;

public class QuestContentTests
{
    [Theory]
    [InlineData(PublisherKind.Desktop)]
    [InlineData(PublisherKind.Sandbox)]
    public void PoolsCoverTheirDrawsWithQuestsThatCanBeDone(PublisherKind publisher)
    {
        using var game = new TestGame { Publisher = publisher }.Saved("Battle", 30).Switched("BattlePassSystem.enableSystem").Start();
        var quests = Stage.FindAll<Quest>();
        var (daily, weekly) = (Quests.m_DailyQuests.ConvertAll(quest => quest.Build()), Quests.m_WeeklyQuests.ConvertAll(quest => quest.Build()));

        Assert.Distinct(quests.Select(quest => quest.Name));
        // Quests with m_ClaimByRV are not counted, so the others alone must be enough for a full
        // draw.
        Assert.InRange(Quests.m_DailyQuestCount, 1, daily.Count(quest => !quest.m_ClaimByRV));
        Assert.InRange(Quests.m_WeeklyQuestCount, 1, weekly.Count(quest => !quest.m_ClaimByRV));
        Assert.InRange(Pass.m_QuestCount, 1, Pass.m_Quests.Count);
        // A soft currency quest may have no fixed goal, provided that its multiplier is positive.
        Assert.All(quests, quest => Assert.True(quest.Goal > 0 || quest is DailyQuest_EarnXSoftCurrency { m_SCGoalMult: > 0 }));
        Assert.All(
            daily.Concat(weekly),
            quest =>
            {
                Assert.NotEqual("Undefined", quest.FormatQuestText(null));
                // A goal of 1 is worded without a number; any other goal needs the placeholder, or
                // the player would not see how much to do.
                Assert.Equal(quest.Goal != 1, quest.FormatQuestText(null).Contains("{Value}"));
                Assert.True((quest.m_RewardType == GameCurrencyType.SC ? quest.m_SCRewardMult : quest.m_DefaultReward) > 0);
            }
        );
        Assert.All(quests.OfType<DailyQuest_FireWithPillXTimes>(), quest => Assert.NotNull(PillManager.Instance.GetPillData(quest.m_PillKey)));
        Assert.All(quests.OfType<DailyQuest_PickCardXTimes>(), quest => Assert.Contains(Assets.LoadAll<CardData>("Cards"), card => card.m_Key == quest.m_CardKey));

        // The sandbox must have a quest of each counting kind, while the desktop must have none
        // that NeedsVideoOrPurchase picks out.
        if (publisher == PublisherKind.Sandbox)
            Assert.Empty(QuestKindTests.CountingKinds.Except(quests.Select(quest => quest.GetType())));
        else
            Assert.DoesNotContain(quests, NeedsVideoOrPurchase);
    }

    [Fact]
    public void EveryPassLevelHasItsOwnNumberAndThreeRewards()
    {
        using var game = new TestGame().Launch();
        var levels = Assets.LoadAll<BattlePassLevelData>("BattlePass/Levels");

        // Sorted, the indices must be exactly 1 up to the number of levels, which rules out gaps
        // and repeats alike.
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.m_LevelIndex).Order());
        Assert.All(levels, level => Assert.Equal(3, level.m_RewardsByClass.Count));
    }

    private static bool NeedsVideoOrPurchase(Quest quest) =>
        quest
            is DailyQuest { m_ClaimByRV: true }
                or BattlePassQuest { m_Class: not BattlePassClass.NORMAL }
                or BattlePassQuest_WatchXRV
                or BattlePassQuest_GetXEquipments;
}
