/*
 * Checks what a shop offer's rewards do once they are given, apart from the shop's panel and
 * prices. Give wraps one reward in a free offer and calls GiveRewards, and the tests then read the
 * balances, levels, skill steps or unlocked equipment from the managers. The last two tests cover
 * how an amount is drawn from a range and how a chest counts up to a guaranteed rarity.
 */
using static Tebrovan.Progression.ShopOfferData;
using static Tebrovan.Tests.ShopPlay;

namespace Tebrovan.Tests;

public sealed class OfferRewardTests
{
    [Fact]
    public void EveryKindOfRewardReachesThePlayer()
    {
        using var game = new TestGame().Start();
        // Each name exists in both RewardType and GameCurrencyType, so one string gives the reward
        // and the balance to check. A mismatch in spelling would make Enum.Parse throw.
        string[] currencies =
        [
            "EQUIPMENT_PART",
            "HC",
            "SC",
            "MITOSIS_KEY",
            "BOSS_RUSH_KEY",
            "SKILL_CHOICE",
            "VIDEO_TICKET",
        ];
        foreach (var name in currencies)
        {
            Give(new() { m_RewardType = Enum.Parse<RewardType>(name), m_Amount = 7 });
            Assert.Equal(7, Balance(Enum.Parse<GameCurrencyType>(name)));
        }

        var pills = PillManager.Instance.GetPills();
        Give(new() { m_RewardType = RewardType.PILL_SHARD, m_Amount = 6 });
        // Summed over the pills, because the test does not depend on which of them receives the
        // shards.
        Assert.Equal(6, pills.Sum(pill => pill.GetShardCount()));

        // Levels ignore a range, and a skill ignores the amount.
        Give(
            new()
            {
                m_RewardType = RewardType.PILL_LEVEL,
                m_PillKey = pills[0].m_Key,
                m_Amount = 2,
                m_HasAmountRange = true,
                m_AmountRange = new(5, 9),
            }
        );
        var skill = SkillManager.Instance.GetSkill("Skill_Attack")!;
        Give(
            new()
            {
                m_RewardType = RewardType.SKILL,
                m_SkillData = skill,
                m_Amount = 4,
            }
        );
        // Level 2 comes from the amount, as the range would have given at least 5. The skill moves
        // one step although the amount is 4.
        Assert.Equal((2, 1), (pills[0].GetLevel(), skill.GetStep()));

        List<EquipmentData> items = [];
        EquipmentManager.Instance.onEquipmentUnlocked += (item, _) => items.Add(item);
        // Gives one item for each kind of offer. Both must heed the rarity, but only the second is
        // checked for its type.
        foreach (var kind in Enum.GetValues<EquipmentOffer>())
            Give(
                new()
                {
                    m_RewardType = RewardType.EQUIPMENT,
                    m_EquipmentOffer = kind,
                    m_EquipmentRarity = EquipmentRarity.RARE,
                    m_EquipmentType = EquipmentType.SHELL,
                }
            );
        Assert.Equal([EquipmentRarity.RARE, EquipmentRarity.RARE], items.Select(item => item.m_EquipmentRarity));
        Assert.Equal(EquipmentType.SHELL, items[1].m_EquipmentType);
    }

    /// <summary>
    /// The text shows both ends as 5-8, while the draw excludes the upper one and yields 5, 6 or 7.
    /// With 100 draws the chance of missing one of the three is negligible.
    /// </summary>
    [Fact]
    public void ARangeShowsItsUpperEndButNeverGivesIt()
    {
        using var game = new TestGame().Launch();
        var reward = new ShopOfferReward
        {
            m_RewardType = RewardType.SC,
            m_HasAmountRange = true,
            m_AmountRange = new(5, 8),
        };

        Assert.Equal("5-8", reward.GetRewardStr());
        Assert.Equal([5, 6, 7], Enumerable.Range(0, 100).Select(_ => reward.DrawAmount()).Distinct().Order());
    }

    [Fact]
    public void AChestCountsItsMissesAndThenForcesItsRarity()
    {
        // A single probability of 1 makes each chance draw NORMAL, so an EPIC can only come from
        // the guarantee.
        using var game = new TestGame
        {
            Content = { ["scene/EquipmentManager.json"] = """{ "m_RegularChestProbas": [1] }""" },
        }.Start();
        var chest = new ShopOfferData_EquipmentChest
        {
            m_OfferKey = "Chest",
            m_Rewards = [new() { m_RewardType = RewardType.EQUIPMENT }],
            m_MaxGuaranteeCount = 3,
            m_GuaranteedRarity = EquipmentRarity.EPIC,
        };
        // Starts at a rarity that is not expected below, so a first chest that gives nothing fails
        // the test.
        var rarity = EquipmentRarity.LEGENDARY;
        EquipmentManager.Instance.onEquipmentUnlocked += (item, _) => rarity = item.m_EquipmentRarity;

        // With a limit of 3, two misses raise the count to 1 and 2. The third chest is forced to
        // EPIC and sets the count back to 0.
        foreach (
            var expected in ((EquipmentRarity, int)[])
                [(EquipmentRarity.NORMAL, 1), (EquipmentRarity.NORMAL, 2), (EquipmentRarity.EPIC, 0)]
        )
        {
            chest.GiveRewards(default, TrackingCurrencyPlacement.ShopEquipmentChest, false);
            game.Run(3);
            Assert.Equal(expected, (rarity, chest.GetGuaranteeCount()));
        }
    }

    /// <summary>
    /// The offer is built anew for each call, so nothing carries over from one reward to the next
    /// through the offer object.
    /// </summary>
    private static void Give(ShopOfferReward reward) =>
        new ShopOfferData_DailyFree { m_OfferKey = "Test", m_Rewards = [reward] }.GiveRewards(
            default,
            TrackingCurrencyPlacement.ShopOffer,
            false
        );
}
