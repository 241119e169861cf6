/*
 * Checks the shop's offers: their keys and prices, the texts and amounts on their tiles, and the
 * references to them from elsewhere. What is loaded depends on the publisher, so each test starts
 * a game for the one it is about. Gives lists the amounts of one reward type in an offer, and
 * Promise works out the text that a tile has to show for a reward.
 */
using static Tebrovan.Progression.ShopOfferData;

namespace Tebrovan.Tests;

public sealed class ShopContentTests
{
    [Theory]
    [InlineData(PublisherKind.Desktop)]
    [InlineData(PublisherKind.Sandbox)]
    public void OffersHaveTheirOwnKeysPricesAndWordsAndShowWhatTheyGive(PublisherKind publisher)
    {
        using var game = new TestGame { Publisher = publisher }.Start();
        var offers = Assets.LoadAll<ShopOfferData>("Shop");
        var priced = offers.OfType<ShopOfferData_DailyCurrency>().ToList();

        Assert.Distinct(offers.Select(offer => offer.m_OfferKey));
        Assert.All(priced, offer => Assert.True(offer.m_PriceAmount > 0));
        // Offers without equipment parts must fill the daily places by themselves, and there must
        // be at least 8 even if fewer are drawn.
        Assert.True(priced.Count(offer => !Gives(offer, RewardType.EQUIPMENT_PART).Any()) >= Math.Max(8, ShopManager.Instance.m_DailyCurrencyOfferCount));
        Assert.True(offers.OfType<ShopOfferData_DailyRV>().Count() >= ShopManager.Instance.m_DailyRVOfferCount);
        Assert.All(
            offers,
            offer =>
            {
                // An offer that is not a daily one must be a ShopOfferData_IAP, or the cast throws
                // and fails the test.
                var visuals = (offer as ShopOfferData_Daily)?.m_RewardVisuals ?? ((ShopOfferData_IAP)offer).m_RewardVisuals;
                Assert.All(visuals, visual => Assert.True(visual.m_RewardIcon is not null && visual.GetRewardTitle() != "Undefined"));
                // Visuals without an amount are skipped; the others must match the rewards in
                // number and order. The upper end of a range is exclusive, so a range of 2 to 6
                // has to read "2-5".
                Assert.Equal(offer.m_Rewards.Select(Promise), visuals.Select(visual => visual.m_RewardAmount).Where(amount => amount != ""));
            }
        );
    }

    [Fact]
    public void TheDesktopSellsNothingAndGivesTicketsEveryDay()
    {
        using var game = new TestGame().Start();

        Assert.DoesNotContain(Assets.LoadAll<ShopOfferData>("Shop"), offer => offer is ShopOfferData_IAP or ShopOfferData_DailyRV);
        // The sum runs over all the free gifts together: two gifts of 2 tickets make 4 and pass.
        Assert.InRange(Assets.LoadAll<ShopOfferData_DailyFree>("Shop").SelectMany(gift => Gives(gift, RewardType.VIDEO_TICKET)).Sum(), 3, 5);
    }

    [Fact]
    public void EveryPaidOfferThatIsNamedExists()
    {
        // The sandbox is needed here, since the desktop loads no ShopOfferData_IAP and the lookups
        // below would have nothing to find.
        using var game = new TestGame { Publisher = PublisherKind.Sandbox }.Start();
        var offers = Assets.LoadAll<ShopOfferData_IAP>("Shop");
        var (pills, accessories) = (PillManager.Instance, AccessoryManager.Instance);
        // Gathers the keys by which popups, other offers, pills and accessories refer to an offer;
        // a wrong one would point to nothing.
        string?[] named =
        [
            .. DailyRecoPopup.Instance.m_OfferKeys,
            .. offers.SelectMany(offer => offer.m_IAPDependencies.Concat(offer.m_IAPToDisableWhenBought)),
            .. pills.GetPills().SelectMany(pill => new[] { pill.m_IAPOfferKey, pill.m_PremiumIAPOfferKey }),
            accessories.m_PremiumOfferKey,
        ];

        // A null or empty key means that no offer is named, so it is skipped.
        Assert.All(named.Where(key => !string.IsNullOrEmpty(key)), key => Assert.Contains(offers, offer => offer.m_OfferKey == key));
        Assert.All(offers.Where(offer => offer.m_TitleLocaId != ""), offer => Assert.NotEqual("Undefined", offer.GetTitle()));
        Assert.All(offers.SelectMany(offer => offer.m_Rewards).Where(reward => reward.m_PillKey != ""), reward => Assert.NotNull(pills.GetPillData(reward.m_PillKey)));

        // A countdown does not show whole days.
        Assert.All([pills.m_PremiumIAPOffersDuration, accessories.m_PremiumOfferDuration], seconds => Assert.InRange(seconds, 1, 24 * 3600 - 1));
    }

    private static IEnumerable<int> Gives(ShopOfferData offer, RewardType type) =>
        offer.m_Rewards.Where(reward => reward.m_RewardType == type).Select(reward => reward.m_Amount);

    /// <summary>The amount that a tile must show to tell the truth about a reward.</summary>
    private static string Promise(ShopOfferReward reward) =>
        reward switch
        {
            { m_RewardType: RewardType.SKILL } => "+1",
            { m_HasAmountRange: true } => $"{reward.m_AmountRange.x}-{reward.m_AmountRange.y - 1}",
            _ => $"{reward.m_Amount}",
        };
}
