namespace Tebrovan.Tests;

public class BattleFlowContentTests
{
    [Fact]
    public void GoalsLanesOffersAndPricesKeepTheirRules()
    {
        using var game = new TestGame().Start();
        var flow = GameManager.Instance;

        Assert.True(flow.m_PosIntervalCount >= 2);
        Assert.All([flow.m_XPPointOffsets, flow.m_FirstVariantXPPointOffsets, flow.m_SecondVariantXPPointOffsets], Assert.NotEmpty);
        Assert.All(flow.m_EndCurrencyRVs, offer => Assert.True(offer.GetAmount(0) > 0, offer.m_RVName));
        Assert.All([.. ReviveView.Instance.m_ReviveCosts, .. RestoreLifePopup.Instance.m_RestoreCosts], (int price) => Assert.True(price > 0));
    }
}
