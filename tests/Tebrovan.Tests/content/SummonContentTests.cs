/*
 * Checks the prices of summons and that the keys named by the pill and accessory managers point at
 * content that exists. Both tests read the managers of a started game and compare their settings
 * with each other or with the loaded assets.
 */
namespace Tebrovan.Tests;

public class SummonContentTests
{
    [Fact]
    public void SummonsHavePricesAndTheBigOneIsTheBetterDeal()
    {
        using var game = new TestGame().Start();
        var summons = InvocationManager.Instance;
        // The upper bound counts as exclusive: a range of 10 to 21 draws 10 to 20, and (10 + 21 -
        // 1) / 2 is 15.
        static float Mean(IntRange range) => (range.x + range.y - 1) / 2;

        Assert.True(summons.m_SmallPillInvokePrice > 0 && summons.m_SmallAccessoryInvokePrice > 0);
        // The amount must grow by more than the price: 10 times the pills for 9 times the price
        // passes, for 10 times it fails.
        Assert.True(
            (float)summons.m_BigPillInvokeAmount / summons.m_SmallPillInvokeAmount
                > (float)summons.m_BigPillInvokePrice / summons.m_SmallPillInvokePrice
        );
        Assert.True(
            Mean(summons.m_BigAccessoryInvokeAmountRange) / Mean(summons.m_SmallAccessoryInvokeAmountRange)
                > (float)summons.m_BigAccessoryInvokePrice / summons.m_SmallAccessoryInvokePrice
        );
        Assert.True(AccessoryManager.Instance.m_UnlockReward >= summons.m_SmallAccessoryInvokePrice);
    }

    [Fact]
    public void EveryKeyThatTheManagersNameLeadsSomewhere()
    {
        using var game = new TestGame { Publisher = PublisherKind.Sandbox }.Start();
        var (pills, accessories) = (PillManager.Instance, AccessoryManager.Instance);
        var timedOffers = Assets.LoadAll<ShopOfferData>("Shop/IAPTimedOffers").Select(offer => offer.m_OfferKey);
        // An empty key means that the pill has no premium offer, so it is not looked up.
        var premiumOffers = pills.GetPills().Select(pill => pill.m_PremiumIAPOfferKey).Where(key => key.Length > 0);

        Assert.NotNull(pills.GetPillData(pills.m_IAPPillLevelRefKey));
        Assert.Empty(premiumOffers.Append(accessories.m_PremiumOfferKey).Except(timedOffers));
        Assert.Empty(Assets.LoadAll<AccessoryData>("Accessories").Except(accessories.GetRawAccessories()));
    }
}
